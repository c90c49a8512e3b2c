namespace Duskreel.World;

/// <summary>Puts the player and the boss back on their marks, and raises the player.</summary>
[Install("Tutorial")]
public sealed class TutorialPlayerReviveController(
    GameContext game,
    StructureContext structures,
    TutorialContext tutorials,
    ITutorialDatabase table,
    CommandContext commands,
    ActionButtonsPresenter buttons,
    ICharacterReviveController characters,
    IWindowOpener windows,
    IdGenerator ids,
    IRandom random,
    Waits waits)
{
    // Where a fall leaves the player once the lesson has reached each step: at the picked door, out in the gallery; and,
    // on the way out, just inside the room behind it, out of the Guard's sight and facing the way out.
    private static readonly (string Step, string Mark)[] Checkpoints =
        [("UnlockDoor", "Plan.Mansion.TutorialPositions.Position0_1"), ("Mansion.Ambush", "Plan.Mansion.TutorialPositions.Retake")];

    private const string BossPost = "Plan.EnemySpawnPoint";
    private const float SecondsOnTheFloor = 2;

    public async Job<bool> OnRevive()
    {
        var player = game.PlayerEntity!;
        player.IsCrouched = false;
        buttons.IsCrouch.Value = false;
        await waits.Seconds(SecondsOnTheFloor);

        // He goes back to his post as the card comes; the player is moved only under it, so that he reads why before he
        // finds himself at the door again.
        SetBossIdleState();
        await windows.ShowReviveCard("Ui.Dead.TutorialRevive.Message.Description", waits);
        TeleportPlayerToSpawnPoint(player);

        characters.OnRevive(player);
        return true;
    }

    public void TeleportPlayerToSpawnPoint(GameEntity player)
    {
        var reached = Checkpoints.LastOrDefault(checkpoint => IsReached(checkpoint.Step)).Mark;
        var mark = reached is null ? structures.GetEntitiesWithSpawnPoint(ESpawnPointType.Player).ToList().Random(random) : Named(reached);

        player.NavMeshAgent.Value.Enabled = false;
        (player.Transform.Value.Position, player.Transform.Value.Rotation) = (mark.Position.Value, mark.Rotation.Value);
        commands.Complete(player.Id.Value);
        player.NavMeshAgent.Value.Enabled = true;
    }

    public void SetBossIdleState()
    {
        var (boss, post) = (game.GetFirstBoss(), Named(BossPost));
        boss.ReplaceNewPosition(post.Position.Value);
        boss.ReplaceNewRotation(post.Rotation.Value);
        boss.RequestState(EAiState.Idle);
        if (boss.HasAttackTarget) boss.RemoveAttackTarget();

        commands.Complete(boss.Id.Value);
        commands.CreateStanding(ids, boss.Id.Value, ECommandType.LoopedAnimation)
            .AddAnimation(boss.Animations.Random(EAnimationType.IdleScary, random));
    }

    // A step left back for the one before it (the bag opened again) has been reached all the same. A restart brings no
    // status back, and then where the lesson stands says it.
    private bool IsReached(string name)
    {
        var step = tutorials.GetEntityWithName(name) ?? throw new ContentException($"there is no step '{name}'");
        var lesson = table.Get(TutorialConstants.MansionTutorial);
        var current = tutorials.GetEntityWithName(TutorialConstants.MansionTutorial) is { HasCurrentStep: true } owner ? owner.CurrentStep.Value : "";
        return step is { HasTutorialStepStatus: true, TutorialStepStatus.Value: not ETutorialStatus.None } || lesson.IndexOf(current) >= lesson.IndexOf(name);
    }

    private StructureEntity Named(string path) =>
        structures.GetEntityWithName(path) ?? throw new ContentException($"there is no structure '{path}'");
}
