/*
 * Walks an NPC to the shelter in its StructureTarget, which must be set from Enter until Exit. On
 * arrival it either fires the presenter's OnClose or starts a pause. CheckShelterStateSystem
 * requests this state when a shelter becomes the target.
 */
namespace Duskreel.Ai;

/// <summary>Goes to a shelter and pulls out whoever hides there, or else stares at it for a while.</summary>
[Install("Game")]
public sealed class CheckShelterState(StructureContext structures, ShelterPresenter presenter) : ANpcState(EAiState.CheckShelter)
{
    private const float Reach = 2.5f;
    private const float StareSeconds = 2;

    public override void Enter(GameEntity npc)
    {
        if (ShelterOf(npc) is { } shelter) npc.ReplaceDestination(GetStructurePosition(shelter));
        Hurry(npc, ArmsLength);
    }

    public override void Update(GameEntity npc)
    {
        // The pause keeps the arrival from being handled again, and a shelter that no longer
        // exists ends the update here.
        if (npc.HasCurrentCommand || npc.HasPause || !npc.IsDestinationReached || ShelterOf(npc) is not { } shelter) return;

        // Cleared so that one arrival is handled once.
        npc.IsDestinationReached = false;
        var way = GetStructurePosition(shelter) - npc.Position.Value;
        // Someone must be hiding there and the NPC must be closer than 2.5; failing either, it
        // pauses for 2 seconds.
        if (way.Length() < Reach && shelter.HasShelterTarget)
        {
            presenter.OnClose.Fire();
            npc.ReplaceNewRotation(Rotations.Looking(way));
        }
        else
        {
            npc.AddPause(Now, StareSeconds);
        }
    }

    public override void Exit(GameEntity npc)
    {
        npc.ResetPause();
        // NpcSetStructureTargetSystem skips NPCs that have a structure target, so while this one
        // remained no other shelter could be chosen.
        npc.RemoveStructureTarget();
        Halt(npc);
    }

    private static Vector3 GetStructurePosition(StructureEntity shelter) =>
        shelter.HasInteractedPosition ? shelter.InteractedPosition.Value : shelter.Position.Value;

    private StructureEntity? ShelterOf(GameEntity npc) => structures.GetEntityWithId(npc.StructureTarget.Value);
}
