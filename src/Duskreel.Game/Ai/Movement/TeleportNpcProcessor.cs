namespace Duskreel.Ai;

/// <summary>
/// Puts every living NPC on the waypoint of its route that is a given walk away from a point, and can keep it there
/// for a while.
/// </summary>
[Install("Game")]
public sealed class TeleportNpcProcessor(GameContext game, NavWorld navigation, IClock clock)
{
    private readonly Group<GameEntity> _npcs =
        game.GetGroup(GameMatcher.AllOf(GameMatcher.Npc, GameMatcher.Waypoints).NoneOf(GameMatcher.Dead));

    private readonly Group<GameEntity> _living = game.GetGroup(GameMatcher.AllOf(GameMatcher.Npc).NoneOf(GameMatcher.Dead));

    private readonly NavPath _path = new();

    /// <summary>The shortest walk that is long enough, or else the longest. Of equal ones the later wins.</summary>
    public static int FindNearest(List<float> distances, float targetDistance) =>
        distances.LastIndexOf(distances.Where(distance => distance >= targetDistance).DefaultIfEmpty(distances.Max()).Min());

    public void Execute(Vector3 sourcePosition, float distance, float rest = 0)
    {
        foreach (var npc in _npcs)
        {
            if (WaypointFor(npc, sourcePosition, distance) is not { } index) continue;

            npc.ReplaceNewPosition(npc.Waypoints.Values[index].Position);
            npc.ReplaceWaypointIndex(index);
            npc.ReplaceRestUntil(clock.Time + rest);
        }
    }

    /// <summary>Where every living NPC would stand after <see cref="Execute"/>: an NPC without a route stays where it is.</summary>
    public IEnumerable<Vector3> Destinations(Vector3 sourcePosition, float distance)
    {
        foreach (var npc in _living)
        {
            yield return npc.HasWaypoints && WaypointFor(npc, sourcePosition, distance) is { } index
                ? npc.Waypoints.Values[index].Position
                : npc.Position.Value;
        }
    }

    private int? WaypointFor(GameEntity npc, Vector3 sourcePosition, float distance) =>
        npc.Waypoints.Values is { Count: > 0 } route
            ? FindNearest(route.ConvertAll(waypoint => Walk(sourcePosition, waypoint.Position)), distance)
            : null;

    private float Walk(Vector3 from, Vector3 to) => navigation.CalculatePath(from, to, _path) ? _path.Length : 0;
}
