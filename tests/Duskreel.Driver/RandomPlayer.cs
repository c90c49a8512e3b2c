namespace Duskreel.Driver;

/// <summary>
/// A player who does anything at all, chosen by a seed: walks and looks about, taps whatever shows, double-clicks and
/// drags, uses keys, dies, travels, quits and comes back, and sets the clock on and back. After every act it checks that
/// the inventory holds together, and now and then that the game view can still be reached with keys and taps.
/// </summary>
public sealed class RandomPlayer(int seed, string language = "en")
{
    private const string SlideButton = "IntermissionButton";

    private static readonly string[] Places = ["Base", "Mansion", "OldHouse", "Hotel"];
    private static readonly Key[] Keys =
        [Key.E, Key.I, Key.Tab, Key.Escape, Key.Space, Key.Enter, Key.F, Key.H, Key.C, Key.J, Key.M, Key.B, Key.Digit1, Key.Digit2, Key.Digit3];
    private static readonly Key[] Walking = [Key.W, Key.A, Key.S, Key.D];

    private readonly Random _random = new(seed);
    private readonly List<string> _acts = [];
    private bool _checksClicks;
    private long _lastInput;

    public long Frames { get; private set; }

    /// <summary>Every act so far, oldest first.</summary>
    public IReadOnlyList<string> Acts => _acts;

    /// <summary>Plays for at least so many frames. A fault names the seed and the last acts before it.</summary>
    public void Play(int frames)
    {
        using var game = GameDriver.NewGame(seed).WithLanguage(language);
        game.At(Places[_random.Next(Places.Length)]);
        try
        {
            for (var act = 1; Frames < frames; act++)
            {
                Act(game);
                CheckInventory(game);
                game.CheckWordsDrawn();
                if (act % 8 == 0) ReturnToHud(game);
                Frames = game.FramesRun;
            }

            ReturnToHud(game);
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            throw new ScenarioException(
                $"The random player with seed {seed} failed after {Frames} frames.\nLast acts: {string.Join(", ", _acts.TakeLast(12))}\n{fault}");
        }

    }

    /// <summary>
    /// Plays for about so many seconds with keys, clicks, drags and walks alone: no death, journey, restart or clock. A click
    /// on a button must act or say why; <paramref name="check"/>, if given, is called after every act.
    /// </summary>
    public void Fiddle(GameDriver game, float seconds, Action? check = null)
    {
        _checksClicks = true;
        try
        {
            for (var end = game.FramesRun + (long)(seconds * GameTime.FramesPerSecond); game.FramesRun < end;)
            {
                // The rolls from 80 to 97 stand for the acts of the world; the hands take the rest.
                var roll = _random.Next(92);
                Act(game, roll < 80 ? roll : roll + 18);
                CheckInventory(game);
                game.CheckWordsDrawn();
                check?.Invoke();
            }
        }
        finally
        {
            _checksClicks = false;
        }
    }

    private void Act(GameDriver game) => Act(game, _random.Next(110));

    private void Act(GameDriver game, int roll)
    {
        // A slide holds the game still: nothing harms the player, and no one walks or taps anything but the slide's button.
        var isLive = game.IsPlaying && !IsSlideShown(game);
        switch (roll)
        {
            case >= 100 when game.IsPlaying && game.Get<UiContext>().IsCurrent(EWindowName.Hud):
                // The way out is a roll of its own, a trip: a walk into its doorway asks to go home, and at the lessons' end leaves.
                var structures = game.Get<StructureContext>().Entities
                    .Where(each => each.HasName && each.HasInteractDistance && each.StructureType.Value != EStructureType.Exit).ToList();
                if (structures.Count == 0) break;
                var structure = structures[_random.Next(structures.Count)].Name.Value;
                Note($"use {structure}");
                Use(game, structure);
                break;
            case < 25:
                Note("walk");
                game.Runtime.Input.MouseDelta = new Vector2(_random.Next(-300, 300), _random.Next(-60, 60));
                game.Hold(Walking[_random.Next(Walking.Length)], _random.NextSingle() * 1.5f);
                break;
            case < 50 when game.CanClick(SlideButton):
                Note("tap the slide's button");
                game.Click(SlideButton);
                break;
            case < 50 when Controls(game) is { Count: > 0 } controls:
                var control = controls[_random.Next(controls.Count)];
                Note($"tap {control.Name.Value}");
                Tap(game, control);
                break;
            case < 58 when Controls(game) is { Count: > 0 } controls:
                var twice = controls[_random.Next(controls.Count)];
                Note($"double-click {twice.Name.Value}");
                game.DoubleClick(twice);
                _lastInput = game.FramesRun;
                break;
            case < 66 when Controls(game) is { Count: > 1 } controls:
                var (from, to) = (controls[_random.Next(controls.Count)], controls[_random.Next(controls.Count)]);
                Note($"drag {from.Name.Value} to {to.Name.Value}");
                game.Drag(from, to);
                _lastInput = game.FramesRun;
                break;
            case < 80:
                var key = Keys[_random.Next(Keys.Length)];
                Note($"press {key}");
                game.Press(key);
                _lastInput = game.FramesRun;
                break;
            // A blow that takes all the nerve, landed as the Guard's land: queued for the frame's changes of psyche.
            case < 84 when isLive && game.Get<CharacterContext>().PlayerEntity is { HasPsyche: true } player:
                Note("die");
                player.AddModifier(ECharacterStat.Psyche, -player.Psyche.Value);
                game.Player.IsTakeDamage = true;
                game.Wait(1);
                break;
            // Stands for the map or a door.
            case < 90 when isLive:
                var place = Places[_random.Next(Places.Length)];
                Note($"travel to {place}");
                game.TravelTo(place);
                break;
            case < 93:
                Note("restart");
                game.Restart(TimeSpan.FromMinutes(_random.Next(0, 600)));
                break;
            case < 96:
                var on = TimeSpan.FromMinutes(_random.Next(1, 3 * 24 * 60));
                Note($"clock on {on}");
                game.AdvanceClock(on);
                break;
            case < 98:
                var back = TimeSpan.FromMinutes(_random.Next(1, 3 * 24 * 60));
                Note($"clock back {back}");
                game.SetClockBack(back);
                break;
            default:
                Note("wait");
                game.Wait(_random.NextSingle() * 3);
                break;
        }
    }

    /// <summary>
    /// Taps the element; one that is a button that can be used must change what shows, or say why it does not. A chosen one,
    /// such as the page of the shop on show or the bar's button of the window open, shows already what it would bring about.
    /// </summary>
    private void Tap(GameDriver game, UiEntity control)
    {
        // A second press hard on the first is the end of a double click, which may count once.
        var isButton = _checksClicks && game.FramesRun - _lastInput > GameTime.FramesPerSecond / 2 && !control.IsSelected
            && control.RectTransform.Value.Object.Get<UiButton>() is { IsInteractable: true };
        var (before, toast) = isButton ? (Seen(game), ToastLeft(game)) : ("", 0);
        game.Click(control);
        if (isButton && game.Wait(0.3f).IsPlaying && Seen(game) == before && !IsToastRenewed(game, toast))
            throw new ScenarioException($"A click on {control.Name.Value} neither acted nor said why, over {string.Join(" | ", game.Screen.Texts)}");
        _lastInput = game.FramesRun;
    }

    /// <summary>
    /// Whether a toast shows that has more seconds left than the one before the click would have: shown anew over the same
    /// words, it says them again.
    /// </summary>
    private static bool IsToastRenewed(GameDriver game, float before) => ToastLeft(game) is > 0 and var left && left > before - 0.25f;

    /// <summary>The seconds that the toast on show has left, or 0.</summary>
    private static float ToastLeft(GameDriver game) =>
        game.Container.TryResolve<PopupMessagePresenter>() is { IsVisible.Value: true } toast ? toast.Duration.Value : 0;

    /// <summary>
    /// What the player sees and holds: words and those still being written out, pictures, the window on top, what is chosen,
    /// and the pockets.
    /// </summary>
    private static string Seen(GameDriver game)
    {
        var ui = game.Get<UiContext>();
        var cells = game.Container.TryResolve<StorekeeperContext>()?.Entities
            .Where(cell => cell is { HasCellModel: true } && cell.CellModel.Value.Item is not null)
            .Select(cell => $"{cell.CellId.Value}:{cell.CellModel.Value.ItemId}x{cell.CellModel.Value.Quantity}") ?? [];
        return string.Join("\n", game.Screen.Texts.Concat(game.Screen.Revealing.Select(text => $"writing out {text}")).Concat(game.Screen.Pictures)
            .Concat(ui.GetGroup(UiMatcher.WindowName).Where(each => each.IsActive).Select(each => $"{each.WindowName.Value}"))
            .Concat(ui.Entities.Where(each => each is { HasName: true, IsSelected: true }).Select(each => $"chosen {each.Name.Value}"))
            .Order().Concat(cells.Order()).Append($"{game.System.OpenedAddresses.Count} pages opened"));
    }

    // The way there may be barred, or the walk cut short: that is the game's right, and no fault.
    private static void Use(GameDriver game, string structure)
    {
        try
        {
            game.WalkTo(structure);
        }
        catch (ScenarioException walk) when (walk.Message.StartsWith("There is no") || walk.Message.StartsWith("Stuck"))
        {
            return;
        }

        if (game.Get<UiContext>().IsCurrent(EWindowName.Hud)) game.Press(Key.E).Wait(1);
    }

    /// <summary>What a finger could land on now.</summary>
    private List<UiEntity> Controls(GameDriver game) =>
        game.Container.TryResolve<UiContext>() is { } ui
            ? [.. ui.Entities.Where(element => element is { HasName: true, HasRectTransform: true }
                && game.Runtime.Pointers.PointOn(element.RectTransform.Value.Object) is not null).OrderBy(element => element.Name.Value)]
            : [];

    /// <summary>Every stack lies in one cell, and holds at least one thing.</summary>
    private static void CheckInventory(GameDriver game)
    {
        if (!game.IsPlaying || game.Container.TryResolve<StorekeeperContext>() is not { } cells) return;

        var held = cells.Entities.Where(cell => cell is { HasCellModel: true } && cell.CellModel.Value.Item is not null).ToList();
        var faults = held.Where(cell => cell.CellModel.Value.Quantity < 1)
            .Select(cell => $"{cell.CellId.Value} holds {cell.CellModel.Value.Quantity} of {cell.CellModel.Value.ItemId}")
            .Concat(held.GroupBy(cell => cell.CellModel.Value.Target).Where(group => group.Count() > 1)
                .Select(group => $"{group.Key} lies in {string.Join(" and ", group.Select(cell => cell.CellId.Value))}"))
            .ToList();
        if (faults.Count > 0) throw new ScenarioException($"The inventory is broken: {string.Join("; ", faults)}");
    }

    /// <summary>
    /// Gets back to the game view as a player would: keys that close windows, then the buttons on show, those not yet tried
    /// first, as when the player is down and only one of the buttons leads on.
    /// </summary>
    private void ReturnToHud(GameDriver game)
    {
        var tried = new HashSet<string>();
        UntilPlaying(game);
        for (var attempt = 0; !game.Get<UiContext>().IsCurrent(EWindowName.Hud) || IsSlideShown(game); attempt++)
        {
            if (attempt == 30)
                throw new ScenarioException($"No way back to the game view from: {string.Join(" | ", game.Screen.Texts)}");

            if (attempt % 3 == 0) game.Press(Key.Escape).Wait(0.5f);
            else if (Controls(game) is { Count: > 0 } controls)
            {
                var untried = controls.Where(control => !tried.Contains(control.Name.Value)).ToList();
                var control = untried.Count > 0 ? untried[_random.Next(untried.Count)] : controls[_random.Next(controls.Count)];
                tried.Add(control.Name.Value);
                game.Click(control).Wait(0.5f);
            }
            else game.Wait(0.5f);
            UntilPlaying(game);
        }
    }

    // The way to another place may lead through an interval slide, which holds the curtain still until it is closed: the
    // player watches it to its end and closes it.
    private static void UntilPlaying(GameDriver game) => game.Until(() =>
    {
        if (game.Container.TryResolve<IntermissionAds>() is { IsWatched: true } && game.CanClick(SlideButton))
            game.Click(SlideButton);
        return game.IsPlaying;
    }, 30, "the game to be playing");

    /// <summary>Watches an interval slide on the screen to its end, and closes it.</summary>
    public static void SitOutSlide(GameDriver game) => game.Until(() =>
    {
        if (game.Container.TryResolve<IntermissionAds>() is { IsWatched: true } && game.CanClick(SlideButton))
            game.Click(SlideButton);
        return !IsSlideShown(game);
    }, 60, "the slide to end");

    private static bool IsSlideShown(GameDriver game) => game.Container.TryResolve<IntermissionAds>()?.Slide is not null;

    private void Note(string act) => _acts.Add(act);
}
