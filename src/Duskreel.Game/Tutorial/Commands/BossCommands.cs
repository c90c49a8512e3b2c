/*
 * Tutorial steps that steer the Guard: his buffs, his animations, his walks and his place. They do
 * not move or animate him themselves, but write components on his entity or create commands under
 * his id for other systems to act on. Most of the work happens in Enter; the buff and the held
 * pose also have an Exit, where the step's flag decides whether the effect is undone. The walking
 * steps share SendTo, and find their destination among the structures by name or by spawn point.
 */
namespace Duskreel.Tutorial;

/// <summary>
/// Gives the Guard a timed buff; unless kept, it is taken off again as the step ends. Given again while he still has it,
/// it starts afresh instead of adding to itself.
/// </summary>
[Install("Tutorial")]
public sealed class BossBuffTutorialCommand(GameContext game, CharacterContext characters, IBuffsDatabase buffs, IClock clock) : ITutorialCommand
{
    public ETutorialStepType Type => ETutorialStepType.BossBuff;

    public void Enter(TutorialEntity entity, TutorialCommandData step)
    {
        var entry = buffs.Get(new BuffId(step.String));
        // The buff stores the moment it ends, not its length: given at time 100 with a duration of
        // 30, it ends at 130.
        var buff = new CharacterBuff(entry.Id, entry.GetBuffEffects(), entry.Type, clock.Time + entry.Duration);
        var boss = Boss();
        // The removal is queued before the addition. The other way round, a removal matched by id
        // could take off the buff just given.
        TakeOff(boss, step.String);
        boss.BuffModifier.Values.Add(new BuffModifier(buff, EBuffModifier.Added));
        // The list was changed in place, so it is set again through Replace to mark the component
        // as changed.
        boss.ReplaceBuffModifier(boss.BuffModifier.Values);
    }

    public void Exit(TutorialEntity entity, TutorialCommandData step)
    {
        // A set flag means the buff outlives the step and runs until its own end time.
        if (step.Bool)
            return;
        var boss = Boss();
        TakeOff(boss, step.String);
        boss.ReplaceBuffModifier(boss.BuffModifier.Values);
    }

    /// <summary>
    /// Queues a removal only if the Guard has the buff now, so one that has already run out is
    /// passed over. It does not call ReplaceBuffModifier; the caller does that once its own entries
    /// are in the list.
    /// </summary>
    private static void TakeOff(CharacterEntity boss, string id)
    {
        if (boss.Buffs.Values.Find(buff => buff.Id.Value == id) is { } found)
            boss.BuffModifier.Values.Add(new BuffModifier(found, EBuffModifier.Removed));
    }

    public void Execute(TutorialEntity entity, TutorialCommandData step) { }

    /// <summary>
    /// The Guard is a game entity and his buffs sit on a character entity with the same id, which
    /// must exist by the time the step runs.
    /// </summary>
    private CharacterEntity Boss() => characters.GetEntityWithId(game.GetFirstBoss().Id.Value)!;
}

[Install("Tutorial")]
public sealed class PlayBossAlertTutorialCommand(GameContext game, CommandContext commands, IdGenerator ids, IRandom random) : AEnterTutorialCommand
{
    public override ETutorialStepType Type => ETutorialStepType.PlayBossAlert;

    public override void Enter(TutorialEntity entity, TutorialCommandData step)
    {
        var boss = game.GetFirstBoss();
        commands.CreateStanding(ids, boss.Id.Value, ECommandType.EnemyDetected).AddAnimation(boss.Animations.Random(EAnimationType.Alert, random));
    }
}

/// <summary>Holds the Guard in his frightening pose; with the flag set, only for the step.</summary>
[Install("Tutorial")]
public sealed class PlayBossAnimationCommandTutorialCommand(GameContext game, CommandContext commands, IdGenerator ids, IRandom random) : ITutorialCommand
{
    public ETutorialStepType Type => ETutorialStepType.PlayBossIdleScaryAnimationCommand;

    public void Enter(TutorialEntity entity, TutorialCommandData step)
    {
        var boss = game.GetFirstBoss();
        commands.CreateStanding(ids, boss.Id.Value, ECommandType.LoopedAnimation).AddAnimation(boss.Animations.Random(EAnimationType.IdleScary, random));
    }

    public void Exit(TutorialEntity entity, TutorialCommandData step)
    {
        // Without the flag the looped pose stays after the step, until something else completes
        // the Guard's commands, as RemoveBossCommandsTutorialCommand does.
        if (step.Bool) commands.Complete(game.GetFirstBoss().Id.Value);
    }

    public void Execute(TutorialEntity entity, TutorialCommandData step) { }
}

[Install("Tutorial")]
public sealed class RemoveBossCommandsTutorialCommand(GameContext game, CommandContext commands) : AEnterTutorialCommand
{
    public override ETutorialStepType Type => ETutorialStepType.RemoveBossCommands;
    public override void Enter(TutorialEntity entity, TutorialCommandData step) => commands.Complete(game.GetFirstBoss().Id.Value);
}

[Install("Tutorial")]
public sealed class SetBossMoveToInitialPositionTutorialCommand(GameContext game, StructureContext structures) : AEnterTutorialCommand
{
    public override ETutorialStepType Type => ETutorialStepType.SetBossMoveToInitialPosition;

    public override void Enter(TutorialEntity entity, TutorialCommandData step)
    {
        // The first enemy spawn point found is taken as his initial position; a place without one
        // throws.
        var spawn = structures.GetEntitiesWithSpawnPoint(ESpawnPointType.Enemy).FirstOrDefault()
            ?? throw new InvalidOperationException("Array is empty");
        var boss = game.GetFirstBoss();
        // Within one unit he counts as arrived and gets no new destination: at 0.8 he stays where
        // he is, at 1.5 he is sent walking.
        if (Vector3.Distance(boss.Position.Value, spawn.Position.Value) <= 1)
        {
            boss.IsDestinationReached = true;
            return;
        }
        SendTo(boss, spawn.Position.Value);
    }

    /// <summary>Sends the Guard walking to a place, which he has not yet reached.</summary>
    internal static void SendTo(GameEntity boss, Vector3 destination)
    {
        // Cleared along with the new destination, since a flag left from an earlier walk would
        // read as having arrived at this one.
        boss.IsDestinationReached = false;
        boss.ReplaceTargetDestination(destination);
    }
}

[Install("Tutorial")]
public sealed class SetBossMoveToPositionTutorialCommand(GameContext game, StructureContext structures) : AEnterTutorialCommand
{
    public override ETutorialStepType Type => ETutorialStepType.SetBossMoveToPosition;

    public override void Enter(TutorialEntity entity, TutorialCommandData step)
    {
        // An unknown name leaves the Guard as he was, with any earlier destination still in force.
        if (structures.GetEntityWithName(step.String) is not { } spot) return;
        SetBossMoveToInitialPositionTutorialCommand.SendTo(game.GetFirstBoss(), spot.Position.Value);
    }
}

[Install("Tutorial")]
public sealed class SetBossMoveToStructurePositionTutorialCommand(GameContext game, StructureContext structures) : AEnterTutorialCommand
{
    public override ETutorialStepType Type => ETutorialStepType.SetBossMoveToStructurePosition;

    public override void Enter(TutorialEntity entity, TutorialCommandData step)
    {
        if (structures.GetEntityWithName(step.String) is not { } spot) return;
        // A structure's interaction position is preferred where it has one, and its own position
        // serves otherwise.
        SetBossMoveToInitialPositionTutorialCommand.SendTo(
            game.GetFirstBoss(), spot.HasInteractedPosition ? spot.InteractedPosition.Value : spot.Position.Value);
    }
}

[Install("Tutorial")]
public sealed class TeleportBossTutorialCommand(GameContext game, StructureContext structures) : AEnterTutorialCommand
{
    public override ETutorialStepType Type => ETutorialStepType.TeleportBoss;

    public override void Enter(TutorialEntity entity, TutorialCommandData step)
    {
        if (structures.GetEntityWithName(step.String) is not { } spot) return;
        var boss = game.GetFirstBoss();
        // Position and rotation are both requested, so he ends up facing as the spot does. A
        // walking destination set earlier is not cleared here.
        boss.ReplaceNewPosition(spot.Position.Value);
        boss.ReplaceNewRotation(spot.Rotation.Value);
    }
}
