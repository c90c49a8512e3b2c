/*
 * Widens the NPC's sight on entry, then on each update turns it towards its hostile target and,
 * when it is free, issues an ability command. AbilityPlanner turns that command into a step. Exit
 * restores the sight angle.
 */
namespace Duskreel.Ai;

/// <summary>Turns to the target and casts the first attack that reaches it, seeing all round meanwhile.</summary>
[Install("Game")]
public sealed class AttackAbilityCastState(
    GameContext game, AbilityContext abilities, CommandContext commands, IdGenerator ids, GameTime time)
    : ANpcState(EAiState.AttackAbilityCast)
{
    /// <summary>
    /// Half of this is 180 degrees, so NpcVisionSystem's cone test passes in every direction.
    /// </summary>
    private const float AllRound = 360;

    public override void Enter(GameEntity npc) => npc.ReplaceVision(AllRound, npc.Vision.Range);

    public override void Update(GameEntity npc)
    {
        if (!npc.HasHostileTarget || game.GetEntityWithId(npc.HostileTarget.Value.Id) is not { } target) return;

        var facing = Rotations.Looking(target.Position.Value - npc.Position.Value);
        // The share of the turn made is the frame time: 0.02 seconds covers about 2% of what
        // remains, so the turn slows as it closes.
        npc.ReplaceNewRotation(Quaternion.Lerp(npc.Rotation.Value, facing, time.DeltaTime));
        // The turn comes before this check, so the NPC keeps facing its target during a cast but
        // cannot start a second one.
        if (npc.HasCurrentCommand || abilities.FindReadyAttack(npc, target.Position.Value) is not { } ability) return;

        var cast = commands.CreateStanding(ids, npc.Id.Value, ECommandType.Ability);
        cast.AddTarget(target.Id.Value);
        cast.AddAbility(ability.Id.Value);
    }

    /// <summary>
    /// The angle is read from the buffed character, since the state object stores nothing for an
    /// NPC.
    /// </summary>
    public override void Exit(GameEntity npc) =>
        npc.ReplaceVision(CharacterOf(npc).BuffedCharacter.Value.VisionAngle.Value, npc.Vision.Range);
}
