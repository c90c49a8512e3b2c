using System.Text.RegularExpressions;

namespace Duskreel.Driver;

/// <summary>
/// Where each lesson line is true: the windows on top of which its keys and buttons do as it says, the place it names for a
/// thing, the moment it speaks of, and the acts it asks for, which some key must do. A dialog is named by the texts of its
/// header and of a button that must show on it, such as "Popup:Ui.QuestMark.Header:Ui.Shared.Free"; a chest's window by the
/// chest, "Chest@Plan.Base.Trunk", and a search by what is searched. A line named with no window at all speaks of none; a
/// line not named here is untrue anywhere, since nobody has said where it is true.
/// </summary>
public static class LessonLines
{
    private const string Hud = "Hud";
    private const string HintDialog = "Popup:Ui.QuestMark.Header:Ui.Shared.Free";
    private const string Ambush = "Plan.Mansion.TutorialPositions.Ambush";
    private const string FarEnd = "Plan.Mansion.TutorialPositions.GalleryEnd";
    private const string HurryDialog = "Popup:Ui.Popup.Blueprint.Boost.Header:Ui.Shared.Free";
    private const string Door = FirstEvening.Door;
    private const string Room = "Plan.Mansion.TutorialTriggers.Room";

    /// <summary>The lines that tell what happens, and name no window and no key.</summary>
    private static readonly string[] Told =
    [
        "Tutorial.Mansion.Wake", "Tutorial.Mansion.Guard", "Tutorial.Mansion.HoldStill", "Tutorial.Mansion.Lingers",
        "Tutorial.Mansion.Gone", "Tutorial.Mansion.Caught", "Tutorial.Base.Arrive",
    ];

    /// <summary>The lines that say where a thing is, with the chest that must hold it and be outlined.</summary>
    private static readonly Dictionary<string, (string Holder, string Item)> Places = new()
    {
        ["Tutorial.Base.Fetch.Chest"] = ("Plan.Base.Chest", "Consumable.Salts"),
        ["Tutorial.Base.Fetch.Trunk"] = ("Plan.Base.Trunk", "Consumable.Salts"),
    };

    /// <summary>The lines that speak of how things stand, with what makes them untrue, as the player would say it.</summary>
    private static readonly Dictionary<string, (string While, Func<GameDriver, bool> Holds)> Moments = new()
    {
        ["Tutorial.Mansion.Noise"] = ("the door is shut and the player is out in the gallery", game => IsShut(game, Door) && !IsInside(game, Room)),
        ["Tutorial.Mansion.Noise.Shut"] = ("the player may go through the door", game => !IsShut(game, Door) || IsInside(game, Room)),
        ["Tutorial.Mansion.Bureau"] = ("the bureau's window is open", game => IsSearching(game, FirstEvening.Bureau)),
        ["Tutorial.Base.ToBench"] = ("the salts brew on the bench", game => IsOnBench(game, "Recipe.Salts")),
        ["Tutorial.Base.Brewing"] = ("nothing brews on the bench", game => !IsOnBench(game, "Recipe.Salts")),
    };

    /// <summary>
    /// The acts a line may ask for, by the words that ask for them in either language (the bare verb, or the Russian
    /// imperative and infinitive, and not a telling such as "he is walking away"), and the button whose keys do them, which
    /// work only while it is on the screen. An act with no button is one that no key does: the player has one pace, and no
    /// jump.
    /// </summary>
    private static readonly (string Act, Regex Words, string? Button)[] Acts =
    [
        ("walk", Words(@"\bwalk\b|\bидите\b|\bидти\b"), "MovementJoystick.MovementJoystick"),
        ("crouch or stand up", Words(@"\bcrouch\b|\bstand up\b|\bпригн(итесь|уться)\b|\bвстаньте\b|\bвстать\b"), "ActionButtons.CrouchButton"),
        ("run", Words(@"\brun\b|\bsprint\b|\bdash\b|\b(по|у|вы)?бег(ите|айте|ом)\b|\b(по|у|вы)?бежать\b"), null),
        ("jump", Words(@"\bjump\b|\bпрыг(ните|айте|нуть|ать)\b"), null),
    ];

    private static readonly Whereabouts[] About = [Whereabouts.Elsewhere, Whereabouts.Coming, Whereabouts.Watching];

    /// <summary>
    /// The lines that say where the Guard is and what he does, with the places and deeds where they are true: that he is
    /// still about is true wherever he is, so long as he is after nobody.
    /// </summary>
    private static readonly Dictionary<string, Whereabouts[]> Guard = new()
    {
        ["Tutorial.Mansion.Run"] = [Whereabouts.Coming], ["Tutorial.Mansion.RunOn"] = [Whereabouts.Coming],
        ["Tutorial.Mansion.Run.Watching"] = [Whereabouts.Watching], ["Tutorial.Mansion.RunOn.Watching"] = [Whereabouts.Watching],
        ["Tutorial.Mansion.Run.After"] = [Whereabouts.After], ["Tutorial.Mansion.RunOn.After"] = [Whereabouts.After],
        ["Tutorial.Mansion.Run.About"] = About, ["Tutorial.Mansion.RunOn.About"] = About,
    };

    private static readonly Dictionary<string, string[]> TrueOver = new()
    {
        ["Tutorial.Mansion.Look"] = [Hud], ["Tutorial.Mansion.Walk"] = [Hud], ["Tutorial.Mansion.Search"] = [Hud],
        ["Tutorial.Mansion.TakeAll"] = ["Crate"], ["Tutorial.Mansion.Gallery"] = [Hud], ["Tutorial.Mansion.Crouch"] = [Hud],
        ["Tutorial.Mansion.Sneak"] = [Hud], ["Tutorial.Mansion.OpenBag"] = [Hud], ["Tutorial.Mansion.QuickSlot"] = ["PlayerInventory"],
        ["Tutorial.Mansion.UnlockDoor"] = ["PlayerInventory"], ["Tutorial.Mansion.PickLock"] = [Hud], ["Tutorial.Mansion.Noise"] = [Hud],
        ["Tutorial.Mansion.BackUnder"] = [Hud], ["Tutorial.Mansion.HideAgain"] = [Hud], ["Tutorial.Mansion.ComeOut"] = ["Shelter"],
        ["Tutorial.Mansion.Hint"] = [Hud], ["Tutorial.Mansion.HintFree"] = [HintDialog], ["Tutorial.Mansion.Bureau"] = [Hud, "Crate"], ["Tutorial.Mansion.Run"] = [Hud],
        ["Tutorial.Mansion.Run.Watching"] = [Hud], ["Tutorial.Mansion.Run.After"] = [Hud], ["Tutorial.Mansion.RunOn"] = [Hud],
        ["Tutorial.Mansion.RunOn.Watching"] = [Hud], ["Tutorial.Mansion.RunOn.After"] = [Hud], ["Tutorial.Mansion.Noise.Shut"] = [Hud],
        ["Tutorial.Mansion.Run.About"] = [Hud], ["Tutorial.Mansion.RunOn.About"] = [Hud],
        ["Tutorial.Mansion.Bureau.Open"] = [$"Crate@{FirstEvening.Bureau}"], [ShowTutorialMessageTutorialCommand.OutOfHiding] = ["Shelter"],
        ["Tutorial.Base.Chest"] = [Hud], ["Tutorial.Base.Store"] = ["Chest"], ["Tutorial.Base.Bench"] = ["Chest"],
        ["Tutorial.Base.ToBench"] = [Hud], ["Tutorial.Base.Brewing"] = [Hud], ["Tutorial.Base.Recipe"] = ["Station"], ["Tutorial.Base.Brew"] = ["Station"],
        ["Tutorial.Base.Hurry"] = ["Station", HurryDialog], ["Tutorial.Base.Take"] = ["Station"], ["Tutorial.Base.OpenBag"] = ["Station"],
        ["Tutorial.Base.ToBag"] = [Hud], ["Tutorial.Base.Drink"] = ["PlayerInventory"], ["Tutorial.Base.Journal"] = ["PlayerInventory"],
        ["Tutorial.Base.ToJournal"] = [Hud], ["Tutorial.Base.Map"] = ["Quest"], ["Tutorial.Base.ToMap"] = [Hud],
        ["Tutorial.Base.Mansion"] = ["Map"], ["Tutorial.Base.Enter"] = ["Map"],
        ["Tutorial.Mansion.MakeRoom"] = [Hud, "PlayerInventory", "Crate"], ["Tutorial.Base.MakeRoom"] = [Hud, "Station", "Chest", "PlayerInventory"],
        ["Tutorial.Base.Room"] = ["Chest", "PlayerInventory"], ["Tutorial.Base.Return"] = [Hud], ["Tutorial.Base.Fetch"] = [Hud, "Chest", "PlayerInventory"],
        ["Tutorial.Base.Fetch.Chest"] = [Hud, "Chest@Plan.Base.Chest", "PlayerInventory"],
        ["Tutorial.Base.Fetch.Trunk"] = [Hud, "Chest@Plan.Base.Trunk", "PlayerInventory"],
    };

    /// <summary>
    /// The lines on the screen that speak of a window not on top, of a key that does nothing there, of a place where the
    /// thing is not, of how things stood a moment ago, or of an act no key does. The way back with Escape is no lesson over
    /// the game view, where Escape opens the settings, nor in hiding, where no window is up to go back from.
    /// </summary>
    public static List<string> Untrue(GameDriver game)
    {
        if (!game.IsPlaying || game.Container.TryResolve<TutorialMessagePresenter>() is not { IsVisible.Value: true } line) return [];
        var key = line.Message.Value.Key;
        if (!game.Screen.Shows(game.Words(key))) return [];

        var top = Enum.GetValues<EWindowName>().Where(game.IsOpen).ToList();
        bool Shows(string text) => game.Screen.Texts.Contains(game.Words(text), StringComparer.OrdinalIgnoreCase);
        bool IsTrueOver(string window) => window.Split('@') is [var kind, var holder]
            ? kind == "Crate" ? IsSearching(game, holder)
                : top.Contains(Enum.Parse<EWindowName>(kind)) && game.Container.TryResolve<ChestPresenter>()?.CurrentChest.Value == game.Structure(holder).Id.Value
            : window.Split(':') is [var name, .. var shown]
                ? top.Contains(Enum.Parse<EWindowName>(name)) && shown.All(Shows)
                : top.Contains(Enum.Parse<EWindowName>(window));

        var said = $"\"{game.Words(key)}\"";
        if (Places.TryGetValue(key, out var place)
            && (!game.Structure(place.Holder).IsHighlighted || !Holds(game, place.Holder, place.Item)))
            return [$"{said} while {place.Holder} {(Holds(game, place.Holder, place.Item) ? "is not outlined" : $"holds no {place.Item}")}"];
        if (Moments.TryGetValue(key, out var moment) && moment.Holds(game)) return [$"{said} while {moment.While}"];
        if (Guard.TryGetValue(key, out var whereabouts) && GuardIs(game) is var seen && !whereabouts.Contains(seen))
            return [$"{said} while the Guard is {seen}: {Boss(game).CurrentState.Value} at {Boss(game).Position.Value}"];
        if (Acts.FirstOrDefault(act => act.Words.IsMatch(game.Words(key))) is { Act: not null } asked
            && (asked.Button is null || game.Get<UiContext>().GetEntityWithName(asked.Button) is not { HasRectTransform: true } button
                || !button.RectTransform.Value.Object.IsActiveInHierarchy))
            return [$"{said} asks the player to {asked.Act}, {(asked.Button is null ? "which no key does" : "while the button for it, and so its key, is not on the screen")}"];
        if (key == ShowTutorialMessageTutorialCommand.GoBack)
            return top.Contains(EWindowName.Hud) ? [$"{said} over the game view"] : top.Contains(EWindowName.Shelter) ? [$"{said} in hiding"] : [];
        if (Told.Contains(key)) return [];
        if (!TrueOver.TryGetValue(key, out var over)) return [$"{said}, which names no window where it is true, over {string.Join(", ", top)}"];
        return over.Any(IsTrueOver) ? [] : [$"{said} over {string.Join(", ", top)}"];
    }

    private static Regex Words(string pattern) => new(pattern, RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);

    private static bool IsShut(GameDriver game, string door) => game.Structure(door).StructureState.Value != EStructureState.Opened;

    private static bool IsInside(GameDriver game, string trigger) =>
        game.Structure(trigger) is { HasTargetsInTrigger: true } zone && zone.TargetsInTrigger.Value.Contains(game.Player.InstanceId.Value);

    private static bool IsSearching(GameDriver game, string holder) =>
        game.IsOpen(EWindowName.Crate) && game.Get<CratePresenter>().CurrentContainer.Value == game.Structure(holder).Id.Value;

    private static bool IsOnBench(GameDriver game, string recipe) =>
        game.Container.TryResolve<BlueprintContext>() is { } crafts && crafts.GetGroup(BlueprintMatcher.State).AsEnumerable().Any(craft => craft is { HasBlueprintId: true } && craft.BlueprintId.Value.Value == recipe);

    // He comes from the passage along the gallery to its far end, where he stops; once he has seen the player he may be
    // anywhere.
    private static Whereabouts GuardIs(GameDriver game)
    {
        var guard = Boss(game);
        if (guard.HasHostileTarget
            || guard.CurrentState.Value is EAiState.SawAlertTag or EAiState.Alert or EAiState.CheckLastPositionHostileTarget or EAiState.CheckShelter)
            return Whereabouts.After;
        var (at, from, end) = (guard.Position.Value, game.Structure(Ambush).Position.Value, game.Structure(FarEnd).Position.Value);
        if (Vector3.Distance(at, end) < 1 && guard.NavMeshAgent.Value.Velocity.Length() < 0.05f) return Whereabouts.Watching;
        var along = Math.Clamp(Vector3.Dot(at - from, end - from) / Vector3.DistanceSquared(from, end), 0, 1);
        return Vector3.Distance(at, Vector3.Lerp(from, end, along)) < 1 ? Whereabouts.Coming : Whereabouts.Elsewhere;
    }

    private static GameEntity Boss(GameDriver game) => game.Get<GameContext>().GetFirstBoss();

    private static bool Holds(GameDriver game, string structure, string item)
    {
        var storekeeper = game.Get<StorekeeperContext>();
        var cells = storekeeper.CellsOf(storekeeper.OnCollectCommonContainers(game.Structure(structure).Id.Value));
        return cells.Exists(cell => cell.CellModel.Value is { IsEmpty: false } model && model.ItemId.Value == item);
    }
}

/// <summary>Where the Guard is on the way out of the first house, as a line may tell it: judged by where he stands and whom he hunts.</summary>
public enum Whereabouts
{
    /// <summary>Nowhere that a line of the chase speaks of: out of the passage and the gallery, and after nobody.</summary>
    Elsewhere,

    /// <summary>In the passage or the gallery, short of its far end, after nobody.</summary>
    Coming,

    /// <summary>Standing at the far end of the gallery, after nobody.</summary>
    Watching,

    /// <summary>After the player: he has seen him, and has him in sight, looks where he saw him last or where he hides.</summary>
    After,
}
