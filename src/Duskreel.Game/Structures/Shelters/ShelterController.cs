/*
 * Takes an agent out of play by switching off its collider, navigation and visibility, and keeps
 * its id on the structure as ShelterTarget, from which Exit finds whom to bring back.
 */
namespace Duskreel.Structures;

[Install("Game")]
public sealed class ShelterController(GameContext game) : IShelterController
{
    public void Enter(StructureEntity structure, GameEntity agent)
    {
        SetPresent(agent, false);
        agent.IsFlashlight = false;
        agent.ReplaceNewPosition(structure.InteractedPosition.Value);
        agent.ReplaceNewRotation(structure.InteractedRotation.Value);
        structure.ReplaceShelterTarget(agent.Id.Value);
    }

    public void Exit(StructureEntity structure)
    {
        if (!structure.HasShelterTarget)
            return;

        // The id may no longer name an entity; the target is still removed, so a later Exit
        // returns early.
        if (game.GetEntityWithId(structure.ShelterTarget.Value) is { } agent)
            SetPresent(agent, true);
        structure.RemoveShelterTarget();
    }

    private static void SetPresent(GameEntity agent, bool isPresent)
    {
        if (agent.HasCollider)
            agent.Collider.Value.Enabled = isPresent;
        agent.NavMeshAgent.Value.Enabled = isPresent;
        agent.IsVisible = isPresent;
    }
}
