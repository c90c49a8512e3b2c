/*
 * Plays the opening pages and the first mansion lessons with scripted keys, clicks and mouse
 * moves, and checks the words on the screen against the current step of the tutorial entity. Each
 * test starts and disposes a game of its own, so nothing carries over between them. ReadThePages
 * has to come before Wake, because the waking line shows only once the pages are done or skipped.
 * From there a mouse move leads from Mansion.Look to Mansion.Walk, and the trunk leads through
 * Mansion.Search and Mansion.TakeAll to Mansion.Gallery. Waiting for each lesson to show before
 * the next input keeps the script in step with the game.
 */
namespace Duskreel.Scenarios.Tutorial;

/// <summary>A new player's first minutes in the mansion, done as the screen says.</summary>
public sealed class OpeningTests
{
    /// <summary>
    /// The walking lesson outlines this structure, and the searching and taking lessons are done at
    /// it.
    /// </summary>
    private const string Trunk = "Plan.Mansion.Holders.ChestHolder_3";

    /// <summary>
    /// Goes through the whole chain once, with each input sent only after the lesson that asks for
    /// it is on the screen.
    /// </summary>
    [Fact]
    public void A_new_player_reads_the_pages_wakes_looks_walks_and_empties_the_trunk()
    {
        using var game = GameDriver.NewGame().Start();
        ReadThePages(game);
        Wake(game);

        Assert.True(game.Screen.Shows("Move the mouse"));
        game.MoveMouse(40, 0).Until(() => game.Screen.Shows("W A S D"), what: "the walking lesson");

        // While walking is being taught the trunk is already outlined as the place to go, but E
        // must not open it yet. The block has to be gone by the time the searching lesson shows.
        Assert.True(game.Structure(Trunk).IsHighlighted);
        Assert.True(game.Structure(Trunk).IsInteractionBlocked);

        game.WalkTo(Trunk).Until(() => game.Screen.Shows("press E to search"), what: "the searching lesson");
        Assert.False(game.Structure(Trunk).IsInteractionBlocked);
        game.Interact().Until(() => game.Screen.Shows("Take all"), what: "the taking lesson");
        game.Click("Crate.TakeAllButton").Until(() => game.Screen.Shows("into the gallery"), what: "the way on");

        Assert.True(game.Carried("Tool.Picklock") > 0);
        Assert.Equal("Mansion.Gallery", Tutorial(game).CurrentStep.Value);
    }

    // A continue hard on the last is not taken, so for that short pause the buttons are greyed rather than deaf.
    [Fact]
    public void The_pages_continue_buttons_are_greyed_for_the_pause_in_which_a_click_would_not_be_taken()
    {
        using var game = GameDriver.NewGame().Start();
        game.Until(() => game.Screen.Shows("cut his last film"), what: "the first page").Wait(4);
        string[] buttons = ["TutorialScreen.ContinueButton", "TutorialScreen.ContinueFullscreenButton"];
        Assert.All(buttons, button => Assert.True(game.Element(button).IsInteractable));

        // Two frames are enough for the second page to come up and few enough to still be inside
        // the pause, so both buttons must be found greyed here.
        game.Click("TutorialScreen.ContinueButton").Frames(2);
        Assert.True(game.Screen.Shows("kept by the Guard"));
        Assert.All(buttons, button => Assert.False(game.Element(button).IsInteractable));

        // The pause has to end within a second. Both buttons are expected to come back together,
        // so the second is checked without a wait of its own.
        game.Until(() => game.Element(buttons[0]).IsInteractable, 1, "Continue to be usable again");
        Assert.True(game.Element(buttons[1]).IsInteractable);
        game.Wait(4).Click("TutorialScreen.ContinueButton").Until(() => game.Screen.Shows("woke up on the floor"), what: "the third page");
    }

    /// <summary>
    /// Saves in the walking lesson and restarts. The pages are not read again after the restart, so
    /// the wait for the walking words succeeds only if the game comes back at that lesson.
    /// </summary>
    [Fact]
    public void Restarted_part_way_the_game_goes_on_from_the_step_it_was_at_and_skips_the_pages()
    {
        using var game = GameDriver.NewGame().Start();
        ReadThePages(game);
        Wake(game);
        game.MoveMouse(40, 0).Until(() => game.Screen.Shows("W A S D"), what: "the walking lesson").Save();

        game.Restart().Until(() => game.Screen.Shows("W A S D"), what: "the walking lesson after a restart");

        Assert.False(game.Element("Window.TutorialScreen").IsActive);
        Assert.Equal("Mansion.Walk", Tutorial(game).CurrentStep.Value);
    }

    /// <summary>
    /// Watches the return to a saved game frame by frame, since a button that flashes up briefly
    /// would be missed by a single look at the end.
    /// </summary>
    [Fact]
    public void Restarted_part_way_the_buttons_still_to_be_taught_stay_out_of_sight_as_the_curtain_lifts()
    {
        string[] untaught =
        [
            "ActionButtons.CrouchButton", "ActionButtons.FlashlightButton", "ActionButtons.QuestTipsButton",
            "TopOrganizer.InventoryButton", "TopOrganizer.JournalButton",
        ];
        using var game = GameDriver.NewGame().Start();
        ReadThePages(game);
        Wake(game);
        game.MoveMouse(40, 0).Until(() => game.Screen.Shows("W A S D"), what: "the walking lesson").Save();

        // The game view comes in as built under a curtain that has just begun to lift, and lets less than a tenth through.
        bool IsCovered() => game.Runtime.Scenes.FindAll<SplashScreenBehaviour>()
            .Exists(curtain => curtain.Object.IsActiveInHierarchy && curtain.Object.Require<UiGroup>().Alpha >= 0.9f);
        // A set, so a button in sight for many frames is named once in the failure.
        var seen = new HashSet<string>();
        void Look()
        {
            // Frames under a nearly opaque curtain do not count. With no such curtain active, the
            // look goes ahead.
            if (IsCovered()) return;
            // This also runs while the game is still launching, when the UI context or a button
            // may not exist yet; either counts as not seen. Being active in the hierarchy is what
            // matters, so a button under a hidden parent is out of sight too.
            seen.UnionWith(untaught.Where(name => game.Container.TryResolve<UiContext>()?.GetEntityWithName(name) is { HasRectTransform: true } button
                && button.RectTransform.Value.Object.IsActiveInHierarchy));
        }

        // Looking inside the condition samples the screen at every check, including the last one,
        // on which play begins.
        game.Quit().Launch().Until(() => { Look(); return game.IsPlaying; }, what: "play after the restart");
        // One more second of game time, a frame at a time, for buttons that would show only after
        // play has begun.
        for (var frame = 0; frame < GameTime.FramesPerSecond; frame++)
        {
            game.Frames();
            Look();
        }

        Assert.Empty(seen);
        // An empty set would also result if the lesson never came up, so the walking words must be
        // there as well.
        Assert.True(game.Screen.Shows("W A S D"));
    }

    /// <summary>
    /// The fall is brought on by setting the psyche to 0 directly, so no enemy has to reach the
    /// player.
    /// </summary>
    [Fact]
    public void Struck_down_during_a_lesson_the_player_comes_to_at_the_start_and_the_lesson_goes_on()
    {
        using var game = GameDriver.NewGame().Start();
        ReadThePages(game);
        Wake(game);
        game.MoveMouse(40, 0).Until(() => game.Screen.Shows("W A S D"), what: "the walking lesson");
        Assert.True(game.Structure(Trunk).IsInteractionBlocked);

        var player = game.Get<CharacterContext>().PlayerEntity!;
        player.ReplacePsyche(0);
        // The fall is awaited first; otherwise the second wait would pass at once on a player who
        // has not fallen yet.
        game.Until(() => player.IsDead, what: "the fall").Until(() => !player.IsDead, seconds: 30, what: "coming to");

        Assert.Equal("Mansion", game.Location.Value);
        game.Until(() => game.Screen.Shows("W A S D"), what: "the walking lesson again");
        Assert.Equal("Mansion.Walk", Tutorial(game).CurrentStep.Value);
    }

    /// <summary>
    /// The step can go backwards: Escape with the trunk's things still in it leads from
    /// Mansion.TakeAll back to Mansion.Search.
    /// </summary>
    [Fact]
    public void Closing_the_crate_before_it_is_empty_goes_back_to_searching_it()
    {
        using var game = GameDriver.NewGame().Start();
        ReadThePages(game);
        Wake(game);
        game.MoveMouse(40, 0).Until(() => game.Screen.Shows("W A S D"), what: "the walking lesson");
        game.WalkTo(Trunk).Until(() => game.Screen.Shows("press E to search"), what: "the searching lesson");
        game.Interact().Until(() => game.Screen.Shows("Take all"), what: "the taking lesson");

        game.Press(Key.Escape).Until(() => game.Screen.Shows("press E to search"), what: "the searching lesson again");
        Assert.Equal("Mansion.Search", Tutorial(game).CurrentStep.Value);
    }

    /// <summary>
    /// Closing the first page goes straight to waking, without the other two.
    /// </summary>
    [Fact]
    public void The_pages_can_be_skipped_and_are_reported_as_read_and_skipped()
    {
        using var game = GameDriver.NewGame().Start();
        game.Until(() => game.Screen.Shows("cut his last film"), what: "the first page");

        game.Click("TutorialScreen.CloseButton").Until(() => game.Screen.Shows("Where… where am I"), what: "waking");

        var comic = game.AnalyticsEvents().FindAll(each => each.Contains("comic"));
        // Takes what follows "comic:" and drops the closing brace, so an event ending in
        // "comic:step1}" gives "step1". The comparison is exact: one page read, then finish, then
        // skip, in that order.
        Assert.Equal(["step1", "finish", "skip"], comic.ConvertAll(each => each.Split("comic:")[1].TrimEnd('}')));
    }

    /// <summary>
    /// Follows the lessons by step name and not by their words, because the language varies.
    /// ReadThePages and Wake wait for English phrases and would not do here.
    /// </summary>
    [Theory]
    [InlineData("en", 1024, 576)]
    [InlineData("ru", 1024, 576)]
    [InlineData("ru", 1280, 720)]
    public void Every_lesson_fits_on_the_screen(string language, int width, int height)
    {
        using var game = GameDriver.NewGame().Start();
        game.Runtime.Localizer.Select(language);
        game.Screen.Resize(width, height);
        // Lets the screen settle for 1.2 seconds, then fails with the name of the lesson and the
        // texts that are cut off.
        void Look(string what)
        {
            game.Wait(1.2f);
            Assert.True(game.Screen.CutOffTexts() is [], $"{what}: {string.Join(", ", game.Screen.CutOffTexts())}");
        }

        game.Until(() => game.Element("Window.TutorialScreen").IsActive, what: "the pages");
        // Each page is checked before the two presses of Space that turn it.
        for (var page = 0; page < 3; page++)
        {
            Look("page " + page);
            game.Press(Key.Space).Wait(0.4f).Press(Key.Space).Wait(0.4f);
        }
        game.Until(() => Tutorial(game).CurrentStep.Value == "Mansion.Look", what: "the looking lesson");
        Look("look");
        game.MoveMouse(40, 0).Until(() => Tutorial(game).CurrentStep.Value == "Mansion.Walk", what: "the walking lesson");
        Look("walk");
        game.WalkTo(Trunk).Until(() => Tutorial(game).CurrentStep.Value == "Mansion.Search", what: "the searching lesson");
        Look("search");
        game.Interact().Until(() => Tutorial(game).CurrentStep.Value == "Mansion.TakeAll", what: "the taking lesson");
        Look("take");
        game.Click("Crate.TakeAllButton").Until(() => Tutorial(game).CurrentStep.Value == "Mansion.Gallery", what: "the way on");
        Look("gallery");
    }

    /// <summary>
    /// Needs the game in English and still at the first page. Waiting for each page's own words
    /// proves the pages come in order, and the 0.4 seconds after each press keep the next one from
    /// following too hard to be taken.
    /// </summary>
    private static void ReadThePages(GameDriver game)
    {
        game.Until(() => game.Screen.Shows("cut his last film"), what: "the first page");
        Assert.Contains("Comic.Opening.1", game.Screen.Pictures);
        game.Press(Key.Space).Wait(0.4f).Press(Key.Space).Wait(0.4f);
        game.Until(() => game.Screen.Shows("kept by the Guard"), what: "the second page");
        game.Press(Key.Space).Wait(0.4f).Press(Key.Space).Wait(0.4f);
        game.Until(() => game.Screen.Shows("woke up on the floor"), what: "the third page");
        game.Press(Key.Space).Wait(0.4f).Press(Key.Space).Wait(0.4f);
    }

    /// <summary>
    /// Sends no input: the waking line gives way to the looking lesson by itself.
    /// </summary>
    private static void Wake(GameDriver game) =>
        game.Until(() => game.Screen.Shows("Where… where am I"), what: "waking")
            .Until(() => game.Screen.Shows("Move the mouse"), what: "the looking lesson");

    /// <summary>
    /// Looked up afresh on each call, so it also serves after a restart, when an entity kept from
    /// before would belong to the earlier run.
    /// </summary>
    private static TutorialEntity Tutorial(GameDriver game) => game.Get<TutorialContext>().GetEntityWithName("MansionTutorial")!;
}
