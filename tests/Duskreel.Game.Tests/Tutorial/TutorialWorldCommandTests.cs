/*
 * Runs single tutorial commands against the live game and checks their effect on the Guard,
 * camera, player and interface. Run fetches a command and takes it through Enter, Execute and,
 * unless told otherwise, Exit, with Q1 as its step. Where an effect should end with the step, the
 * test holds back Exit, checks the effect, then calls Exit itself and checks again.
 */
namespace Duskreel.Tests.Tutorial;

public sealed class TutorialWorldCommandTests : IDisposable
{
    /// <summary>
    /// Test.Mark is begun so that Q1 exists as a step to hand to the commands.
    /// </summary>
    private readonly GameDriver _game = TutorialRoom.Enter().Begin("Test.Mark");

    private TutorialEntity Step => _game.Named("Q1");

    private GameEntity Boss => _game.Get<GameContext>().GetFirstBoss();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_buff_on_the_Guard_lasts_for_its_step_unless_kept(bool keep, bool stays)
    {
        var buff = Run<BossBuffTutorialCommand>(new() { Type = ETutorialStepType.BossBuff, String = "Buff.Guard.Slowed", Bool = keep }, exit: false);
        _game.Frames(2);
        Assert.True(HasSlow());

        // Exit reads Bool from the data it is given, so it must match what Enter received for the
        // buff to stay or go.
        buff.Exit(Step, new() { Type = ETutorialStepType.BossBuff, String = "Buff.Guard.Slowed", Bool = keep });
        _game.Frames(2);
        Assert.Equal(stays, HasSlow());

        // Buffs sit on the character entity, which shares its id with the boss, and it is looked
        // up afresh on both calls.
        bool HasSlow() => _game.Get<CharacterContext>().GetEntityWithId(Boss.Id.Value)!.Buffs.Values.Exists(each => each.Id.Value == "Buff.Guard.Slowed");
    }

    [Fact]
    public void Sent_home_from_his_post_the_Guard_is_there_already_and_the_camera_follows_him_only_for_the_step()
    {
        // Cleared first, so a true value afterwards must come from the command.
        Boss.IsDestinationReached = false;
        Run<SetBossMoveToInitialPositionTutorialCommand>(new() { Type = ETutorialStepType.SetBossMoveToInitialPosition });
        Assert.True(Boss.IsDestinationReached);

        var camera = _game.Get<GameContext>().CameraEntity!;
        var follow = Run<ChangeGameCameraTargetCommand>(new() { Type = ETutorialStepType.ChangeGameCameraTarget, String = "Guard" }, exit: false);
        Assert.Equal(Boss.Id.Value, camera.CameraTarget.Value);
        // Empty data is enough: Exit returns the camera to the player without needing the target's
        // name.
        follow.Exit(Step, new());
        Assert.Equal(_game.Player.Id.Value, camera.CameraTarget.Value);
    }

    [Fact]
    public void Psyche_is_set_outright_and_a_marker_counter_never_goes_past_one()
    {
        Run<SetPlayerPsycheTutorialCommand>(new() { Type = ETutorialStepType.SetPlayerPsyche, Int = 30 });
        var marker = new TutorialCommandData { Type = ETutorialStepType.IncrementStatisticsToOne, String = "first.session" };
        Run<IncrementStatisticsToOneTutorialCommand>(marker);
        // The second run finds the counter at one and leaves it there.
        Run<IncrementStatisticsToOneTutorialCommand>(marker);

        Assert.Equal(30f, _game.Get<CharacterContext>().PlayerEntity!.Psyche.Value);
        Assert.Equal(1, _game.Counted("first.session"));
    }

    [Fact]
    public void A_lifted_button_stands_above_the_dark_background_for_its_step_and_the_movement_keys_wait()
    {
        var lift = new TutorialCommandData { Type = ETutorialStepType.HighlightUiElement, String = "ActionButtons.CrouchButton", Int = 40 };
        var dark = new TutorialCommandData { Type = ETutorialStepType.ShowBlackBackground };
        var still = new TutorialCommandData { Type = ETutorialStepType.ResetJoystick };
        var (lifter, background, joystick) = (Run<HighlightUiElementTutorialCommand>(lift, exit: false), Run<ShowBlackBackgroundTutorialCommand>(dark, exit: false),
            Run<ResetJoystickTutorialCommand>(still, exit: false));
        var before = _game.Player.Position.Value;
        _game.Frames(2);

        // The second button shows that the background really blocks clicks, so the first is
        // reachable because it was lifted.
        Assert.True(_game.CanClick("ActionButtons.CrouchButton"));
        Assert.False(_game.CanClick("ActionButtons.QuestTipsButton"));
        _game.Hold(Key.W, 0.5f);
        // Half a second of W would move the player, as the same hold does after the exits below.
        Assert.Equal(before, _game.Player.Position.Value);

        lifter.Exit(Step, lift);
        background.Exit(Step, dark);
        joystick.Exit(Step, still);
        _game.Frames(2).Hold(Key.W, 0.5f);
        Assert.True(_game.CanClick("ActionButtons.QuestTipsButton"));
        Assert.NotEqual(before, _game.Player.Position.Value);
    }

    /// <summary>
    /// With `exit: false` the caller must call Exit on the returned command, the same instance that
    /// was entered.
    /// </summary>
    private T Run<T>(TutorialCommandData action, bool exit = true) where T : class, ITutorialCommand
    {
        var command = _game.Get<T>();
        command.Enter(Step, action);
        command.Execute(Step, action);
        if (exit) command.Exit(Step, action);
        return command;
    }
}
