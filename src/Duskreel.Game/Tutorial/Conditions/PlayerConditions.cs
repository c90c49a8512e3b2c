/*
 * Answers the tutorial's questions about the player and the first boss: movement, stance, death,
 * psyche, nearness and AI state. Most conditions read live state in Check alone. The moved and
 * rotated ones compare with a reading that Enter stores in the entity's Vector and Exit removes,
 * so for them Enter has to come before Check. Both use that one slot, so the last Enter decides
 * what is compared. Names in String that stand for enum members must match exactly, or parsing
 * throws.
 */
namespace Duskreel.Tutorial;

/// <summary>Holds while the player stands away from where the step found them.</summary>
[Install("Tutorial")]
public sealed class HasPlayerMovedTutorialCondition(GameContext game) : ATutorialCondition
{
    public override ETutorialConditionType Type => ETutorialConditionType.HasPlayerMoved;

    /// <summary>
    /// Records the starting point, replacing any older reading. The player entity must exist by
    /// now.
    /// </summary>
    public override void Enter(TutorialEntity entity, TutorialConditionEntry step) => entity.ReplaceVector(game.PlayerEntity!.Position.Value);

    public override void Exit(TutorialEntity entity, TutorialConditionEntry step)
    {
        if (entity.HasVector) entity.RemoveVector();
    }

    /// <summary>
    /// Nothing is remembered between checks: a player who walks back to the starting point makes
    /// this false again. Without a stored reading it is false too.
    /// </summary>
    public override bool Check(TutorialEntity entity, TutorialConditionEntry step) =>
        entity.HasVector && !TutorialExtensions.IsAbout(game.PlayerEntity!.Position.Value, entity.Vector.Value);
}

/// <summary>Holds while the player faces away from where the step found them facing.</summary>
[Install("Tutorial")]
public sealed class HasPlayerRotatedTutorialCondition(GameContext game) : ATutorialCondition
{
    public override ETutorialConditionType Type => ETutorialConditionType.HasPlayerRotated;

    /// <summary>
    /// The slot that holds a position for HasPlayerMovedTutorialCondition holds Euler angles here.
    /// </summary>
    public override void Enter(TutorialEntity entity, TutorialConditionEntry step) => entity.ReplaceVector(Facing());

    public override void Exit(TutorialEntity entity, TutorialConditionEntry step)
    {
        if (entity.HasVector) entity.RemoveVector();
    }

    /// <summary>
    /// Turning back to the first facing makes this false again, as walking back does for movement.
    /// </summary>
    public override bool Check(TutorialEntity entity, TutorialConditionEntry step) =>
        entity.HasVector && !TutorialExtensions.IsAbout(Facing(), entity.Vector.Value);

    /// <summary>
    /// Enter and Check both take the facing from here, so the two readings are always in the same
    /// form.
    /// </summary>
    private Vector3 Facing() => game.PlayerEntity!.Rotation.Value.ToEuler();
}

[Install("Tutorial")]
public sealed class IsPlayerCrouchingTutorialCondition(GameContext game) : ATutorialCondition
{
    public override ETutorialConditionType Type => ETutorialConditionType.IsPlayerCrouching;

    /// <summary>
    /// With no player entity the answer is false, not an error.
    /// </summary>
    public override bool Check(TutorialEntity entity, TutorialConditionEntry step) => game.PlayerEntity is { IsCrouched: true };
}

[Install("Tutorial")]
public sealed class IsPlayerDeadTutorialCondition(CharacterContext characters) : ATutorialCondition
{
    public override ETutorialConditionType Type => ETutorialConditionType.IsPlayerDead;

    public override bool Check(TutorialEntity entity, TutorialConditionEntry step) => characters.PlayerEntity is { IsDead: true };
}

[Install("Tutorial")]
public sealed class CheckPsycheTutorialCondition(CharacterContext characters) : ATutorialCondition
{
    public override ETutorialConditionType Type => ETutorialConditionType.CheckPsyche;

    /// <summary>
    /// String names the comparison, the psyche is the value tested, and Float is what it is tested
    /// against. This one needs a player entity to exist.
    /// </summary>
    public override bool Check(TutorialEntity entity, TutorialConditionEntry step) =>
        TutorialExtensions.Check(Enum.Parse<ECondition>(step.String), characters.PlayerEntity!.Psyche.Value, step.Float);
}

[Install("Tutorial")]
public sealed class PlayerNearStructureTutorialCondition(GameContext game, StructureContext structures) : ATutorialCondition
{
    public override ETutorialConditionType Type => ETutorialConditionType.PlayerNearStructure;

    /// <summary>
    /// Squares are compared to spare a root: with a Float of 3, a structure 2.5 away gives 6.25
    /// &lt;= 9 and holds. A distance of exactly 3 holds as well.
    /// </summary>
    public override bool Check(TutorialEntity entity, TutorialConditionEntry step) =>
        structures.GetEntityWithName(step.String) is { } structure
        && Vector3.DistanceSquared(game.PlayerEntity!.Position.Value, structure.Position.Value) <= step.Float * step.Float;
}

[Install("Tutorial")]
public sealed class PlayerInsideTriggerTutorialCondition(GameContext game, StructureContext structures) : ATutorialCondition
{
    public override ETutorialConditionType Type => ETutorialConditionType.IsPlayerInsideTrigger;

    /// <summary>
    /// The trigger keeps the instance ids of what is inside it, so the player is matched by
    /// InstanceId and not by Id. If the structure has no target list or the player no instance id,
    /// the answer is false.
    /// </summary>
    public override bool Check(TutorialEntity entity, TutorialConditionEntry step) =>
        structures.GetEntityWithName(step.String) is { HasTargetsInTrigger: true } structure
        && game.PlayerEntity is { HasInstanceId: true } player
        && structure.TargetsInTrigger.Value.Contains(player.InstanceId.Value);
}

[Install("Tutorial")]
public sealed class CheckBossHasStateTutorialCondition(GameContext game) : ATutorialCondition
{
    public override ETutorialConditionType Type => ETutorialConditionType.CheckBossHasState;

    /// <summary>
    /// String is parsed only once a boss with a state is found, so a misspelt state name goes
    /// unnoticed until then and throws afterwards.
    /// </summary>
    public override bool Check(TutorialEntity entity, TutorialConditionEntry step) =>
        game.GetFirstBoss() is { HasCurrentState: true } boss && boss.CurrentState.Value == Enum.Parse<EAiState>(step.String);
}

/// <summary>Holds while the Guard stands still within the entry's distance of the named structure.</summary>
[Install("Tutorial")]
public sealed class BossStandingNearTutorialCondition(GameContext game, StructureContext structures) : ATutorialCondition
{
    public override ETutorialConditionType Type => ETutorialConditionType.IsBossStandingNear;

    /// <summary>
    /// Standing still is asked first, so a boss that merely walks past the spot does not count. The
    /// distance is tested as for the player, by squares and with the edge included: a Float of 2
    /// allows up to 4.
    /// </summary>
    public override bool Check(TutorialEntity entity, TutorialConditionEntry step) =>
        game.FindFirstBoss() is { IsMoving: false } boss
        && structures.GetEntityWithName(step.String) is { } spot
        && Vector3.DistanceSquared(boss.Position.Value, spot.Position.Value) <= step.Float * step.Float;
}
