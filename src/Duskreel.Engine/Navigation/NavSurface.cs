/*
 * Bakes floor outlines, solid footprints and cut footprints into one triangle mesh, then opens or
 * closes triangles as cuts switch on and off. The bake is lazy: the first read of the mesh after
 * creation or after a floor is added runs it. From then on, each update refreshes the obstacle
 * cuts, while region cuts wait for an explicit rebuild. Searching and path finding happen on the
 * flat plan, and heights are put back on the resulting points. While enabled, the surface is
 * listed with the navigation world, which asks it for spots and paths.
 */
namespace Duskreel.Engine.Navigation;

/// <summary>
/// Where agents may walk in a scene: its floors, less the solid colliders that stand still on them. Bakes at load.
/// </summary>
public sealed class NavSurface : Behaviour
{
    private const float StepHeight = 0.25f;
    private const float Headroom = 1.8f;

    // How near an obstacle must be to a place that was cut for it.
    private const float InPlace = 0.3f;

    [Authored] private readonly List<Vector3[]> _floors = [];
    /// <summary>
    /// An entry's index is its cut number: the baked triangles' cut lists and the switch array both
    /// use it, so the order must hold until the next bake.
    /// </summary>
    private readonly List<(NavCut Source, Shape Shape)> _cuts = [];
    private readonly List<Vector2> _corners = [];
    private bool[] _isCut = [];
    private Baked? _baked;

    public float AgentRadius { get; init; } = 0.3f;

    public int Area { get; init; }

    public int TriangleCount => Walkable.Triangles.Length;

    /// <summary>Changes whenever a part of the surface opens or closes.</summary>
    internal int Version { get; private set; }

    internal WalkableArea Walkable => Current.Walkable;

    private Baked Current => _baked ?? Bake();

    /// <summary>Adds a flat piece of floor, by its corners in the world. Pieces may touch or overlap.</summary>
    public void AddFloor(IEnumerable<Vector3> corners)
    {
        _floors.Add([.. corners]);
        // Drops mesh, finder and heights together; the next read bakes again from all the floors.
        _baked = null;
    }

    /// <summary>Opens and closes the regions as they now stand. It only flips switches, so it is cheap.</summary>
    public void Rebuild() => SwitchCuts(Walkable, includingRegions: true);

    internal Vector3 Lift(Vector2 point) => Current.Heights.Lift(point);

    internal bool TryFind(Vector3 point, float reach, out NavSpot spot) =>
        Walkable.TryFindNearest(point.OnPlan(), reach, out spot);

    internal bool FindPath(NavSpot start, Vector3 target, NavPath path)
    {
        // Cleared first, so that a failed search leaves no stale points.
        path.Clear();
        if (!TryFind(target, NavWorld.SnapDistance, out var end) || !Current.Finder.Find(start, end, _corners))
            return false;

        foreach (var corner in _corners)
            path.Points.Add(Lift(corner));
        return true;
    }

    protected override void OnEnabled() => Runtime.Navigation.SurfaceList.Add(this);

    protected override void OnDisabled() => Runtime.Navigation.SurfaceList.Remove(this);

    protected internal override void Update() => SwitchCuts(Walkable, includingRegions: false);

    private Baked Bake()
    {
        var heights = new FloorHeights(_floors);
        _cuts.Clear();
        // An obstacle gets one cut for each of its places, any other cut just one.
        foreach (var cut in Object.Scene.FindAll<NavCut>())
            _cuts.AddRange((cut is NavObstacle obstacle ? obstacle.Places() : [cut.Shape]).Select(shape => (cut, shape)));

        var solids =
            Object.Scene.FindAll<Collider>().Where(collider => IsFixture(collider) && StandsOn(heights, collider.Bounds));
        var walkable = new WalkableArea(NavMeshBaker.Bake(new NavOutlines(
            AgentRadius,
            _floors.ConvertAll(corners => Array.ConvertAll(corners, FromAbove.OnPlan)),
            [.. solids.Select(collider => collider.Shape.Footprint())],
            _cuts.ConvertAll(cut => cut.Shape.Footprint()))));

        _isCut = new bool[_cuts.Count];
        Version++;
        // The new mesh is passed in because reading the property here, with nothing stored yet,
        // would start another bake.
        SwitchCuts(walkable, includingRegions: true);
        return _baked = new Baked(walkable, new PathFinder(walkable), heights);
    }

    private static bool IsFixture(Collider collider) =>
        collider is { Enabled: true, Object.IsActiveInHierarchy: true, IsTrigger: false, BlocksWalking: true }
        && collider.Object.GetInParents<NavCut>() is null
        && collider.Object.GetInParents<Body>() is null
        && collider.Object.GetInParents<NavAgent>() is null;

    private static bool StandsOn(FloorHeights heights, Bounds bounds)
    {
        var floor = heights.Lift(bounds.Center.OnPlan()).Y;
        // With the floor at 0, a top at 0.2 is stepped over and an underside at 1.9 is walked
        // beneath; neither blocks.
        return bounds.Max.Y > floor + StepHeight && bounds.Min.Y < floor + Headroom;
    }

    private void SwitchCuts(WalkableArea walkable, bool includingRegions)
    {
        var changed = false;
        for (var i = 0; i < _cuts.Count; i++)
        {
            var (source, shape) = _cuts[i];
            var isCut = source switch
            {
                NavRegion region when includingRegions => region is { IsRunning: true, IsIgnored: false },
                NavObstacle obstacle => obstacle is { IsRunning: true, IsCarving: true }
                    && Vector3.Distance(obstacle.Shape.Center, shape.Center) < InPlace,
                _ => _isCut[i],
            };
            changed |= isCut != _isCut[i];
            _isCut[i] = isCut;
        }

        // Overlapping cuts can swap without altering any triangle, so the version rises only if
        // one really changed.
        if (changed && walkable.Close(_isCut))
            Version++;
    }

    private sealed record Baked(WalkableArea Walkable, PathFinder Finder, FloorHeights Heights);
}
