namespace Duskreel.Scenarios.Places;

/// <summary>Every spot of a running location, a short step apart, to which the player can walk from the start.</summary>
internal sealed class Survey
{
    private const float Step = 0.25f;
    private const float EyeHeight = 1.6f;

    private readonly Runtime _runtime;
    private readonly NavPath _path = new();
    private readonly Vector3 _start;

    public Survey(GameDriver game)
    {
        _runtime = game.Runtime;
        Structures = [.. game.Get<StructureContext>().Entities];
        _start = Structures.Single(each => each.HasSpawnPoint && each.SpawnPoint.Value == ESpawnPointType.Player).Position.Value;
        Spots = [.. Scene.FindAll<RoomPlan>().SelectMany(Grid).Where(CanWalkTo)];
    }

    public List<StructureEntity> Structures { get; }

    public List<Vector3> Spots { get; }

    private Scene Scene => _runtime.Scenes.Active;

    /// <summary>The survey of a location in which every lock and barricade has given way.</summary>
    public static Survey Unbarred(GameDriver game)
    {
        game.Runtime.Scenes.Active.FindAll<NavRegion>().ForEach(region => region.IsIgnored = true);
        game.Runtime.Scenes.Active.FindAll<NavSurface>().ForEach(surface => surface.Rebuild());
        return new Survey(game);
    }

    public bool CanWalkTo(Vector3 spot) =>
        _runtime.Navigation.TrySnap(spot, out _, reach: 0.01f) && float.IsFinite(Walk(_start, spot));

    public float Walk(Vector3 from, Vector3 to) =>
        _runtime.Navigation.CalculatePath(from, to, _path) ? _path.Length : float.PositiveInfinity;

    /// <summary>Whether the player can tap the structure or, if it is not for tapping, stand at it.</summary>
    public bool CanUse(StructureEntity structure) => structure.HasInteractDistance
        ? Spots.Exists(spot => CanTapFrom(spot, structure))
        : Spots.Exists(spot => Vector3.Distance(spot, structure.Position.Value) < 1);

    public bool CanTapFrom(Vector3 spot, StructureEntity structure)
    {
        if (!structure.IsWithinReach(spot))
            return false;

        // A quest's pick-up is hidden until the quest opens, so it is enough that nothing stands before it. The way out has no
        // body of its own: its door is looked at over its threshold, at the height of the eye.
        var eye = spot + Vector3.UnitY * EyeHeight;
        var collider = structure.HasCollider ? structure.Collider.Value : null;
        var gaze = (collider?.ClosestPoint(eye) ?? structure.Position.Value + Vector3.UnitY * EyeHeight) - eye;
        return !_runtime.Physics.Raycast(eye, gaze, out var hit, gaze.Length() - 0.01f, Layer.Default)
            || hit.Collider == collider;
    }

    private static IEnumerable<Vector3> Grid(RoomPlan room) =>
        from x in Enumerable.Range(0, (int)(room.Size.X / Step))
        from z in Enumerable.Range(0, (int)(room.Size.Y / Step))
        select room.Object.ToWorld(new Vector3(x, 0, z) * Step);
}
