namespace Duskreel.Driver;

/// <summary>
/// A new player who follows the lessons, but as each step comes up first plays about for five to twenty seconds, as the
/// random player does with its hands alone: keys, clicks, drags and walks. Then he steps back out of any window he opened
/// and carries on as the line on the screen says. Whatever he did, the lessons must still lead him to the tram back to
/// the mansion.
/// </summary>
public sealed class CarelessPlayer(int seed, string language = "en")
{
    private readonly Random _random = new(seed);
    private readonly RandomPlayer _hands = new(seed);
    private List<LayoutFault> _unsettled = [];

    /// <summary>The steps met, in order.</summary>
    public List<string> Steps { get; } = [];

    /// <summary>
    /// Plays one evening, careless at every step, or at those named by <paramref name="steps"/>: a step's name, or the start
    /// of the names followed by "*". A fault names the seed, the step, and what was done there.
    /// </summary>
    public void Play(string steps = "*")
    {
        var only = steps.TrimEnd('*');
        bool IsCareless(string step) => steps.EndsWith('*') ? step.StartsWith(only, StringComparison.Ordinal) : step == steps;

        using var game = GameDriver.NewGame(seed).WithLanguage(language).Start();
        var judge = new LayoutJudge(game) { JudgesContrast = false };
        var (careless, from) = ("", 0);
        try
        {
            new FirstEvening(game).PlayThrough(each =>
            {
                Steps.Add(each);
                CheckLines(game);
                if (!IsCareless(each)) return;
                (careless, from) = (each, _hands.Acts.Count);
                var windows = Open(game);
                _hands.Fiddle(game, 5 + 15 * _random.NextSingle(), () =>
                {
                    CheckLines(game);
                    CheckLayout(game, judge);
                });
                StepBack(game, windows);
                CheckLines(game);
            });
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            throw new ScenarioException(
                $"The careless player with seed {seed} was careless last at {careless}: {string.Join(", ", _hands.Acts.Skip(from))}\n"
                + $"{fault.Message}\nIn {game.Location}, bound for {game.Shared.SceneEntity?.NextLocation.Value}; on the screen, {string.Join(", ", Open(game))}: {string.Join(" | ", game.Screen.Texts)}");
        }
    }

    /// <summary>
    /// Sits out a slide, then presses Escape until the windows open before the play about are on top again, or the game
    /// view is; a player who took the tram while playing about has finished the lessons, wherever he fell after.
    /// </summary>
    private static void StepBack(GameDriver game, HashSet<EWindowName> before)
    {
        game.Until(() => game.IsPlaying, 30, "the game to be playing");
        RandomPlayer.SitOutSlide(game);
        for (var presses = 0; !Open(game).SetEquals(before) && !game.IsOpen(EWindowName.Hud) && !new FirstEvening(game).IsOver; presses++)
        {
            if (presses == 40)
                throw new ScenarioException($"No way back to {string.Join(", ", before)} from: {string.Join(" | ", game.Screen.Texts)}");
            game.Press(Key.Escape).Wait(0.5f);
        }
    }

    /// <summary>
    /// Fails where the line names a window that is not on top, a key that does nothing there or an act no key does, where
    /// it tells the player he has all it takes while the bench shows him short of something, and where the bench's list of
    /// recipes is not whole.
    /// </summary>
    private static void CheckLines(GameDriver game)
    {
        // The line follows the window on top in the frame after it changes.
        if (LessonLines.Untrue(game) is [_, ..] && LessonLines.Untrue(game.Frames(2)) is [var untrue, ..])
            throw new ScenarioException($"The line is untrue: {untrue}");
        // A list dragged past its end runs back within a second.
        if (BenchList.Fault(game) is not null && BenchList.Fault(game.Wait(1)) is { } partial)
            throw new ScenarioException($"The bench's list is not whole: {partial}");

        var line = game.Words("Tutorial.Base.Brew");
        if (game.IsOpen(EWindowName.Station) && game.Screen.Shows(line)
            && game.Get<StationPresenter>().Ingredients.Value.Find(each => each.MinMax.Min < each.MinMax.Max) is { } lacking)
            throw new ScenarioException($"\"{line}\" beside {lacking.IconId.Value} {lacking.MinMax.Min}/{lacking.MinMax.Max}");
    }

    /// <summary>
    /// Fails where the window on top is laid out broken. A window that moved while it stayed on top is a fault at once; any
    /// other fault must still be there after the next act, for what a window does in the frames it opens or changes in
    /// passes. The judge looks without running a frame, so the player plays on as he would without it.
    /// </summary>
    private void CheckLayout(GameDriver game, LayoutJudge judge)
    {
        var faults = judge.Faults();
        var lasting = faults.Where(fault => fault.Kind == "moved" || _unsettled.Exists(was => (was.Window, was.Kind) == (fault.Window, fault.Kind))).ToList();
        if (lasting.Count > 0) throw new ScenarioException($"The layout is broken: {string.Join("\n", lasting)}");
        _unsettled = faults;
        if (faults.Count > 0) judge.Forget();
    }

    private static HashSet<EWindowName> Open(GameDriver game) =>
        [.. game.Get<UiContext>().GetGroup(UiMatcher.WindowName).Where(each => each.IsActive).Select(each => each.WindowName.Value)];
}
