namespace Duskreel.Ai;

/// <summary>
/// Walks the route round and round, and waits at each waypoint for the pause of the next. Without a route it stands, and
/// one told to rest stays where it is until the rest is over.
/// </summary>
[Install("Game")]
public sealed class PatrolState() : ANpcState(EAiState.Patrol)
{
    public override void Enter(GameEntity npc)
    {
        if (HasRoute(npc)) NextWaypoint(npc);
    }

    public override void Update(GameEntity npc)
    {
        if (!npc.IsDestinationReached || !HasRoute(npc) || npc is { HasRestUntil: true } && Now < npc.RestUntil.Value) return;

        if (!npc.HasPause)
        {
            npc.AddPause(Now, npc.Waypoints.Values[npc.WaypointIndex.Value].Pause);
        }
        else if (npc.Pause.Complete(Now))
        {
            npc.RemovePause();
            NextWaypoint(npc);
        }
    }

    public override void Exit(GameEntity npc)
    {
        npc.MovementStop();
        npc.ResetPause();
    }

    private static bool HasRoute(GameEntity npc) => npc is { HasWaypoints: true, Waypoints.Values.Count: > 0 };

    private static void NextWaypoint(GameEntity npc)
    {
        var (route, index) = (npc.Waypoints.Values, npc.WaypointIndex.Value);
        npc.ReplaceWaypointIndex((index + 1) % route.Count);
        npc.HeadFor(route[index].Position);
    }
}
