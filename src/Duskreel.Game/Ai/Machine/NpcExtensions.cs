namespace Duskreel.Ai;

public static class NpcExtensions
{
    /// <summary>Asks for a state. A search that this overrules gives up its shelter, or the NPC would never choose another.</summary>
    public static void RequestState(this GameEntity npc, EAiState state)
    {
        var isSearchPending = npc.NewState.Value == EAiState.CheckShelter && npc.CurrentState.Value != EAiState.CheckShelter;
        if (isSearchPending && npc.HasStructureTarget) npc.RemoveStructureTarget();
        npc.ReplaceNewState(state);
    }

    /// <summary>Sets off for a point, forgetting any earlier arrival.</summary>
    public static void HeadFor(this GameEntity npc, Vector3 point)
    {
        npc.ReplaceDestination(point);
        npc.IsDestinationReached = false;
    }
}
