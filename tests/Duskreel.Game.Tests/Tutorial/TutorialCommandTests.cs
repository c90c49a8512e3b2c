/*
 * Tests tutorial commands and the dialogue screen where timing matters: a message held back by a
 * notice, an icon that arrives late, a double click, quick key presses. Most tests enter the room
 * from TutorialRoom and act through its test tutorials or by opening a window; one calls a
 * command's Enter by hand. SlowIcons replaces the icon factory so that a test decides when an icon
 * arrives. The arrow test needs no game and calls a static method.
 */
namespace Duskreel.Tests.Tutorial;

public sealed class TutorialCommandTests
{
    [Fact]
    public void A_message_whose_step_ends_while_a_notice_holds_it_back_does_not_come_back()
    {
        using var game = TutorialRoom.Enter().Begin("Test.Back").Wait(0.5f);
        Assert.True(game.Screen.Shows("Move the mouse"));

        game.Get<HudMessagesController>().Show(new LocalizationKey("Ui.Tutorial.Skip"), LocalizationKey.None);
        game.Wait(0.5f);
        Assert.False(game.Screen.Shows("Move the mouse"));

        // The counter ends R1 while the notice still covers its message. The wait is longer than
        // the one after which the message returns in the next test, so its absence means it was
        // dropped.
        game.Count("go.R1").Wait(3);
        Assert.False(game.Screen.Shows("Move the mouse"));
        // The stored message is cleared too, not just hidden from the screen.
        Assert.Equal(LocalizationKey.None, game.Get<TutorialMessagePresenter>().Message.Value);
    }

    [Fact]
    public void A_message_held_back_while_its_step_runs_comes_back_when_the_notice_goes()
    {
        using var game = TutorialRoom.Enter().Begin("Test.Back").Wait(0.5f);

        game.Get<HudMessagesController>().Show(new LocalizationKey("Ui.Tutorial.Skip"), LocalizationKey.None);
        game.Wait(0.5f);
        Assert.False(game.Screen.Shows("Move the mouse"));

        // Three seconds after the notice was shown it has gone, and R1 is still running because
        // go.R1 was never counted.
        game.Wait(2.5f);
        Assert.True(game.Screen.Shows("Move the mouse"));
    }

    [Fact]
    public void A_quest_mark_that_arrives_after_its_step_is_returned_at_once_unless_it_is_kept()
    {
        var icons = new SlowIcons();
        using var game = TutorialRoom.Enter(container => container.BindInstance<IWorldIconFactory>(icons).Overriding()).Begin("Test.Mark");
        // Q1 ends here while both of its icons are still on their way.
        game.Count("go.Q1");
        Assert.Equal("Q2", game.Named("Test.Mark").CurrentStep.Value);

        var (ui, ids) = (game.Get<UiContext>(), game.Get<IdGenerator>());
        var (loose, kept) = (icons.Arrive(ui, ids, "Icon.Loose"), icons.Arrive(ui, ids, "Icon.Kept"));

        // Checked with no frame in between, so the return happens while the icon's job completes.
        // Icon.Kept has `bool: true` in the table, which spares it.
        Assert.Equal([loose], icons.Returned);
        Assert.True(kept.IsQuestMark);
    }

    [Fact]
    public void The_way_home_is_taken_once_however_often_its_button_is_pressed()
    {
        using var game = TutorialRoom.Enter();
        var leave = game.Get<OpenExitWindowTutorialCommand>();
        // Entered by hand with Q1 as its step, because no tutorial in the test tables uses this
        // command.
        leave.Enter(game.Begin("Test.Mark").Named("Q1"), new TutorialCommandData { Type = ETutorialStepType.OpenExitWindow });
        game.Until(() => game.Screen.Shows("Go home?"), what: "the leave dialog");
        Assert.False(game.CanClick("Popup.CloseButton"));

        // The dialog goes with the first press, so the second of a double click finds it gone or taken already.
        game.DoubleClick(game.Element("Popup.PopupButton_0"));
        Assert.False(game.CanClick("Popup.PopupButton_0"));
        game.UntilAt("Base");

        // Leaving twice would count the location as finished twice.
        Assert.Equal(1, game.Counted("Location.Finished.Mansion"));
    }

    [Fact]
    public void A_click_on_the_pages_first_completes_the_words_and_a_second_within_a_moment_is_ignored()
    {
        using var game = TutorialRoom.Enter();
        var screen = game.Get<TutorialScreenPresenter>();
        game.Get<IWindowOpener>().OpenWindow(EWindowName.TutorialScreen, "Test.Two");
        game.Until(() => game.Screen.Shows("cut his last film"), what: "the first page");
        // Test.Two has no header in its table, and this key takes its place.
        Assert.Equal("Whitespace", screen.CurrentHeader.Value.Key);

        // The first press shows the whole text at once; the second comes too soon after it to turn
        // the page, so the index stays at 0.
        game.Press(Key.Space).Press(Key.Space);
        Assert.Equal(0, screen.DialogueMessageIndex.Value);
        Assert.True(game.Screen.Shows("houses where it was shot"));

        game.Wait(0.4f).Press(Key.Space);
        Assert.Equal(1, screen.DialogueMessageIndex.Value);
        // Four seconds let the last page's words run out, so a single press closes the window.
        game.Wait(4).Press(Key.Space).Wait(0.5f);
        Assert.False(game.Element("Window.TutorialScreen").IsActive);
    }

    [Fact]
    public void A_dialogue_without_messages_closes_as_soon_as_it_shows()
    {
        using var game = TutorialRoom.Enter();
        game.Get<IWindowOpener>().OpenWindow(EWindowName.TutorialScreen, "Test.None");
        game.Wait(1);
        Assert.True(game.Element("Window.Hud").IsActive);
        Assert.False(game.Element("Window.TutorialScreen").IsActive);
    }

    /// <summary>
    /// The first pair is the target and the second the arrow. In the last row the target is 50 to
    /// the left and just 1 higher, yet the answer is Up.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 100, ETutorialArrowDirection.Down)]
    [InlineData(0, 100, 0, 0, ETutorialArrowDirection.Up)]
    [InlineData(-50, 0, 0, 0, ETutorialArrowDirection.Left)]
    [InlineData(50, 0, 0, 0, ETutorialArrowDirection.Right)]
    [InlineData(-50, 1, 0, 0, ETutorialArrowDirection.Up)]
    public void The_arrow_points_at_its_target_up_or_down_before_sideways(float x, float y, float arrowX, float arrowY, ETutorialArrowDirection direction) =>
        Assert.Equal(direction, TutorialBuilder.GetDirection(new Vector3(x, y, 0), new Vector3(arrowX, arrowY, 0)));

    private sealed class SlowIcons : IWorldIconFactory
    {
        private readonly Dictionary<string, Job<UiEntity?>> _waiting = [];

        public List<UiEntity> Returned { get; } = [];

        /// <summary>
        /// The job stays open until Arrive is called with the same id; asking twice for one id
        /// would replace the first job.
        /// </summary>
        public Job<UiEntity?> Create(WorldIconId id) => _waiting[id.Value] = new Job<UiEntity?>();

        public Job<UiEntity> Create(WorldIconId id, Id target) => new();

        public bool IsTooNear(WorldIconId id, Id target) => false;

        public void Return(UiEntity icon)
        {
            Returned.Add(icon);
            // Clearing the mark lets a test tell a returned icon from one still in use.
            icon.IsQuestMark = false;
        }

        public UiEntity Arrive(UiContext ui, IdGenerator ids, string id)
        {
            var icon = ui.CreateEntity();
            icon.AddId(ids.Next());
            icon.AddName(id);
            // Completed last, so whoever waits receives an entity that already has its id and
            // name. An id that was never requested throws here.
            _waiting[id].Complete(icon);
            return icon;
        }
    }
}
