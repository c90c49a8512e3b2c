namespace Duskreel.Structures;

/// <summary>
/// Finds the structure under the crosshair as the player sees it: on its solid body, or on the shapes its outline goes round
/// and a few pixels past their edges, where the ray would otherwise fall on the floor or on the chair behind.
/// </summary>
[Install("Game")]
public sealed class CrosshairAim(StructureContext structures, GameContext game, CameraRig cameras, PhysicsWorld physics)
{
    /// <summary>How far past a drawn edge the crosshair still meets it, as a share of the picture's height.</summary>
    public const float Margin = 6f / 720;

    /// <summary>Metres beyond which no shape is looked at: far past any reach.</summary>
    private const float Range = 8;

    /// <summary>
    /// Metres by which a drawn part may lie behind the first surface the ray meets and still be seen: a padlock flush with
    /// its frame.
    /// </summary>
    private const float Flush = 0.03f;

    /// <summary>Metres from its origin to the farthest point of any structure.</summary>
    private const float Size = 3;

    /// <summary>Rays round the crosshair, at the margin, besides the one through its middle.</summary>
    private const int Around = 8;

    private readonly Group<StructureEntity> _tappable = structures.GetGroup(StructureMatcher.TapShape);
    private readonly List<RayHit> _hits = [];
    private readonly Vector3[] _rays = new Vector3[Around + 1];
    private readonly float[] _seen = new float[Around + 1];
    private Camera? _camera;
    private Vector2 _middle;

    /// <summary>
    /// The structure drawn under the crosshair, or a few pixels from it, in front of whatever else the eye meets there;
    /// without one, the agent under the crosshair, as the Guard. A structure's solid body alone, its box, names nothing:
    /// the tap means what the player sees. <paramref name="inReach"/> looks only at what the player could use from where
    /// he stands; <paramref name="at"/>, a point of the screen, looks under a finger there in place of the crosshair.
    /// </summary>
    public (StructureEntity? Structure, GameEntity? Agent) Find(bool inReach = false, Vector2? at = null)
    {
        if (cameras.Main is not { } camera)
            return default;

        var eye = camera.Object.Position;
        _middle = at ?? camera.ViewportSize / 2;
        _rays[0] = at is { } point ? camera.ScreenToRay(point).Direction : camera.Object.Forward;
        _camera = null;

        var first = FirstHit(eye, _rays[0], byShape: true);
        _seen[0] = first?.Distance ?? float.MaxValue;
        var agent = (first?.Collider.Object.GetInParents<IPointerDownListener>() as InteractedMouseClickGameChildBehaviour)?.Agent;

        var spread = 1.5f * Margin * camera.ViewportSize.Y / camera.FocalLength;
        var feet = game.PlayerEntity?.Position.Value ?? eye;
        var (nearest, found, isUnder) = (float.MaxValue, (StructureEntity?)null, false);
        foreach (var structure in _tappable)
        {
            var near = inReach ? structure.InteractDistance.Value + Size : Range;
            if (Vector3.DistanceSquared(structure.Position.Value, inReach ? feet : eye) > near * near || inReach && !structure.IsWithinReach(feet))
                continue;

            foreach (var renderer in structure.TapShape.Value)
            {
                // What the middle itself is on goes before what is met only a few pixels off.
                if (Meets(renderer, camera, spread) is (var distance, var middle) && (middle, -distance).CompareTo((isUnder, -nearest)) > 0)
                    (nearest, found, isUnder) = (distance, structure, middle);
            }
        }

        // The Guard under the very middle goes before a shape met only a few pixels off, behind or beside him.
        return found is not null && (isUnder || agent is null) ? (found, null) : (null, agent);
    }

    // The first thing met beyond the player, whose body the eye may stand in; past the structures that have a drawn shape
    // too, when those are met by it.
    private RayHit? FirstHit(Vector3 eye, Vector3 direction, bool byShape = false)
    {
        if (!physics.Raycast(eye, direction, out var nearest, Range))
            return null;

        var player = game.PlayerEntity is { HasCollider: true } me ? me.Collider.Value : null;
        if (nearest.Collider != player && !(byShape && IsShaped(nearest)))
            return nearest;

        physics.RaycastAll(eye, direction, _hits, Range);
        foreach (var hit in _hits)
        {
            if (hit.Collider != player && !(byShape && IsShaped(hit)))
                return hit;
        }

        return null;
    }

    private static bool IsShaped(RayHit hit) => hit.Object.GetInParents<InteractedMouseClickStructureChildBehaviour>() is not null;

    // The distance at which the middle ray meets a triangle of the renderer that faces it, where nothing else is met first;
    // if it meets none, the nearest at which one of the rays round it does. Its box, widened past the rays' spread, lets most renderers off
    // without a look at their triangles.
    private (float Distance, bool Middle)? Meets(Renderer renderer, Camera camera, float spread)
    {
        if (!renderer.IsRunning || renderer.Mesh is not { } mesh || !Matrix4x4.Invert(renderer.Object.LocalToWorld, out var toLocal))
            return null;

        var eye = camera.Object.Position;
        var origin = Vector3.Transform(eye, toLocal);
        var middle = Vector3.TransformNormal(_rays[0], toLocal);
        var widening = spread * Vector3.Distance(eye, Vector3.Transform(mesh.Extent.Center, renderer.Object.LocalToWorld)) * middle.Length();
        if (!DrawnTriangles.Crosses(mesh.Extent, widening, origin, middle))
            return null;

        AimAround(camera);
        var triangles = DrawnTriangles.Of(mesh);
        float? nearest = null;
        for (var ray = 0; ray <= Around; ray++)
        {
            var along = Vector3.TransformNormal(_rays[ray], toLocal);
            if (!DrawnTriangles.Crosses(mesh.Extent, 0, origin, along) || triangles.Nearest(origin, along) is not { } distance || distance >= nearest)
                continue;
            if (float.IsNaN(_seen[ray]))
                _seen[ray] = FirstHit(eye, _rays[ray], byShape: true)?.Distance ?? float.MaxValue;
            if (distance >= _seen[ray] + Flush)
                continue;
            if (ray == 0)
                return (distance, true);
            nearest = distance;
        }

        return nearest is { } off ? (off, false) : null;
    }

    // The rays round the middle, and how far each sees, are found once a look, and only when a shape is near it.
    private void AimAround(Camera camera)
    {
        if (_camera == camera)
            return;

        _camera = camera;
        for (var ray = 1; ray <= Around; ray++)
        {
            var turn = MathF.Tau * ray / Around;
            _rays[ray] = camera.ScreenToRay(_middle + new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * Margin * camera.ViewportSize.Y).Direction;
            _seen[ray] = float.NaN;
        }
    }
}
