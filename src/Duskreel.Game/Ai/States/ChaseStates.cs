/*
 * Moves an NPC towards a hostile: AlertState follows the current target, and
 * CheckLastPositionHostileTargetState goes once to where the last one was. Both speed up through
 * Hurry and undo it with Halt on exit.
 */
namespace Duskreel.Ai;

/// <summary>Runs at what it perceives, with sharpened senses.</summary>
[Install("Game")]
public sealed class AlertState() : ANpcState(EAiState.Alert)
{
    private const float Slack = 0.2f;

    public override void Enter(GameEntity npc)
    {
        CharacterOf(npc).AddBuff(CharacterOf(npc).AlertBuffs.Sensors);
        Hurry(npc, ArmsLength);
    }

    public override void Update(GameEntity npc)
    {
        if (npc.HasCurrentCommand || !npc.HasHostileTarget) return;

        npc.ResetPause();
        var target = npc.HostileTarget.Value;
        // On arrival only the flag is cleared, and a new destination waits for a later update.
        // With a stopping distance of 1.2, a target at 1.3 gives no new destination and one at 1.5
        // does, which avoids needless small corrections.
        if (npc.IsDestinationReached) npc.IsDestinationReached = false;
        else if (target.Distance > npc.NavMeshAgent.Value.StoppingDistance + Slack) npc.ReplaceDestination(target.LastPosition);
    }

    public override void Exit(GameEntity npc)
    {
        // Sensors and movement are separate buffs: this removes the first, and Halt the second.
        CharacterOf(npc).RemoveBuff(CharacterOf(npc).AlertBuffs.Sensors.Id);
        Halt(npc);
        npc.ResetPause();
    }
}

/// <summary>Runs to where the lost target was last perceived.</summary>
[Install("Game")]
public sealed class CheckLastPositionHostileTargetState() : ANpcState(EAiState.CheckLastPositionHostileTarget)
{
    public override void Enter(GameEntity npc)
    {
        // Id.None means there is no last target, so the NPC gets no destination and does not speed
        // up.
        if (npc.LastHostileTarget.Value.Id == Id.None) return;

        npc.ReplaceDestination(npc.LastHostileTarget.Value.LastPosition);
        Hurry(npc);
    }

    public override void Exit(GameEntity npc) => Halt(npc);
}
