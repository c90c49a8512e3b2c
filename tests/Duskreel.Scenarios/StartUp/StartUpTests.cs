/*
 * Starts whole games through GameDriver and checks what a start brings up: the place that is
 * loaded, the view behind the curtain, the first dialog and the order of the loading calls. Each
 * test makes its own driver and disposes it on leaving. The last test binds Witness into the
 * container, so that the pipeline calls it as a listener and the test can read back what it noted.
 */
namespace Duskreel.Scenarios.StartUp;

public sealed class StartUpTests
{
    [Fact]
    public void A_new_player_wakes_in_the_tutorial_mansion_and_a_restart_resumes_there()
    {
        using var game = GameDriver.NewGame().Start();
        Assert.Equal(("Mansion", "Tutor"), (game.Location.Value, game.Preset.Value));
        Assert.Equal("MansionTutor", game.Runtime.Scenes.Active.Name);
        Assert.True(game.Shared.GameInfoEntity!.IsFirstRun);
        // The sum runs over all contexts, so an index added to or taken from one of them changes
        // this number.
        Assert.Equal(59, game.Get<Contexts>().AllContexts.Sum(context => context.IndexCount));

        game.Restart();
        Assert.Equal("Mansion", game.Location);
        Assert.False(game.Shared.GameInfoEntity!.IsFirstRun);
    }

    /// <summary>
    /// An unknown location falls back to Base with its Default preset. An unknown preset costs only
    /// the preset: Mansion with Flooded stays Mansion and becomes Default.
    /// </summary>
    [Theory]
    [InlineData("Atlantis", "Default", "Base")]
    [InlineData("Mansion", "Flooded", "Mansion")]
    public void A_saved_place_that_no_longer_exists_gives_way_to_one_that_does(string location, string preset, string expected)
    {
        using var game = GameDriver.NewGame().At(location, preset);
        Assert.Equal((expected, "Default"), (game.Location.Value, game.Preset.Value));
        Assert.Contains(game.Log, entry => entry.Kind == LogKind.Warning);
    }

    /// <summary>
    /// The curtain fades off a view that is all there, with its bar full: the opening pages for a new player, and for one
    /// past the lessons the game view with whatever opens over it at once.
    /// </summary>
    [Theory]
    [InlineData(false, EWindowName.TutorialScreen)]
    [InlineData(true, null)]
    public void The_curtain_lifts_with_its_bar_full_off_a_finished_view(bool isPastTheLessons, EWindowName? beneath)
    {
        using var game = GameDriver.NewGame();
        if (isPastTheLessons) game.WithSaved(SaveKeys.CompletedTutorials, new List<string> { "MansionTutorial", "BaseTutorial" });
        // Launch leaves the waiting to the test, which has to stop in the middle of the start.
        // Until the controller can be resolved, the comparison is with null and so false, and the
        // wait goes on.
        game.Launch().Until(
            () => game.Container.TryResolve<SplashScreenBehaviourController>()?.State == ESplashScreenState.BeginHide,
            what: "the curtain lifting");

        Assert.True(game.Screen.Shows("100%"), string.Join(" | ", game.Screen.Texts));
        var windows = game.Get<IWindowsController>();
        if (beneath is { } name)
        {
            Assert.True(game.IsOpen(name), $"{name} is not on top");
            Assert.False(windows.GetWindow(name).InProcessLoaded, $"{name} is being built");
        }

        Assert.False(windows.GetWindow(EWindowName.Hud).InProcessLoaded, "the game view is being built");
    }

    [Fact]
    public void A_dialog_asked_for_as_the_game_view_first_comes_up_shows_its_words_and_buttons()
    {
        using var game = GameDriver.NewGame().WithSaved(SaveKeys.CompletedTutorials, new List<string> { "MansionTutorial", "BaseTutorial" })
            .Launch();
        game.Until(() => game.Container.TryResolve<UiContext>()?.IsCurrent(EWindowName.Hud) == true, what: "the game view");
        var closed = false;
        game.Get<IPopupController>().Create("Ui.Shared.ExitPopup.LeaveCaption", "Ui.Shared.ExitPopup.LeaveDescription")
            .AddButton(new PopupButtonEntry(EPopupButtonType.Default, "Ui.Shared.ExitPopup.StayButton", () => closed = true))
            .Show();

        // Both texts must show in the same check, so a dialog with its caption alone does not
        // pass.
        game.Until(() => game.Screen.Shows("Go home?") && game.Screen.Shows("The last tram is waiting"), 2, "the dialog's words");
        game.Click("Popup.PopupButton_0");
        Assert.True(closed);
    }

    [Fact]
    public void The_pipeline_calls_its_listeners_in_order_and_saves_only_afterwards()
    {
        using var game = GameDriver.NewGame().WithBindings(container => container.Bind<Witness>()).At("Base");
        Assert.Equal(["0 loaded", "3 first", "3 complete", "8 ui", "8 post"], game.Get<Witness>().Calls);

        // The first start had no save for Base and noted "first". With one in place the pipeline
        // calls Load instead, hence "restored" in the same frame.
        game.Quit().WithSaved("Base", new LocationSave()).Start();
        Assert.Equal(["0 loaded", "3 restored", "3 complete", "8 ui", "8 post"], game.Get<Witness>().Calls);
    }

    public sealed class Witness(GameTime time, SharedContextProvider shared) : IOnSceneLoadedListener, IOnFirstLoadedListener,
        ILocationLoadProcessor, IOnSceneLoadCompleteListener, IInitializeUiListener, IPostInitializeListener
    {
        /// <summary>
        /// Null until the first call, whose frame then becomes zero for the later ones.
        /// </summary>
        private int? _firstFrame;

        public List<string> Calls { get; } = [];

        public void OnSceneLoaded() => Note("loaded");

        public void OnFirstLoaded() => Note("first");

        public void Load(LocationSave data) => Note("restored");

        public void OnSceneLoadComplete() => Note("complete");

        public void InitializeUi() => Note("ui");

        public void PostInitialize() => Note("post");

        /// <summary>
        /// Every listener method goes through here, so a save enabled before the last of them fails
        /// the test. With a first call in frame 40, one in frame 43 is noted as "3 complete".
        /// </summary>
        private void Note(string call)
        {
            Assert.False(shared.Context.IsSaveEnable);
            Calls.Add($"{time.FrameCount - (_firstFrame ??= time.FrameCount)} {call}");
        }
    }
}
