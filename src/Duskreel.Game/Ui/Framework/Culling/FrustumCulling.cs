/*
 * Keeps a list of objects and, between runs of skipped frames, decides for each whether its
 * renderers should be on. Update picks the camera and paces the passes, Cull chooses which tests
 * apply, and IsAnySeen and IsAhead judge the object's test points. LateUpdate stores the camera's
 * matrix, so a pass works with the view left by an earlier frame.
 */
namespace Duskreel.Ui;

/// <summary>Every few frames, switches off the renderers of objects that lie behind the camera or too far from it.</summary>
public sealed class FrustumCulling : Behaviour
{
    private readonly List<FrustumCullingObject> _objects = [];
    private Matrix4x4 _lastViewProjection;
    private int _frames;

    /// <summary>The main camera unless given.</summary>
    public Camera? Camera { get; set; }

    /// <summary>How nearly straight ahead a test point must lie, as a cosine.</summary>
    public float ActivationDirection { get; init; } = 0.7f;

    /// <summary>Frames skipped between two passes.</summary>
    public int RunEveryFrames { get; init; } = 5;

    public float AlwaysVisibleDistanceByEdge { get; init; } = 2;

    public bool DistanceCulling { get; init; }

    public float DistanceToCull { get; init; }

    /// <summary>An object beyond the distance is hidden without further tests.</summary>
    public bool PrioritizeDistanceCulling { get; init; }

    public bool DistanceCullingOnly { get; init; }

    public void Add(FrustumCullingObject culled) => _objects.Add(culled);

    public void Remove(FrustumCullingObject culled) => _objects.Remove(culled);

    protected override void Update()
    {
        Camera = Camera is { IsDestroyed: false } ? Camera : Runtime.Cameras.Main;
        // With 5, five updates return here and the sixth runs a pass; while there is no camera the
        // count stands still.
        if (Camera is null || _frames++ < RunEveryFrames)
            return;

        _frames = 0;
        foreach (var culled in _objects)
            Cull(culled, Camera.Object.Position);
    }

    protected override void LateUpdate() => _lastViewProjection = Camera?.ViewProjection ?? _lastViewProjection;

    private void Cull(FrustumCullingObject culled, Vector3 eye)
    {
        var position = culled.Object.Position;
        var isNear = !DistanceCulling || eye.CheckDistance(position, DistanceToCull);
        // The order matters: distance alone also decides for inactive objects, while the later
        // tests leave those as they are. An object without edges keeps its state unless distance
        // settles it.
        if (DistanceCulling && DistanceCullingOnly)
            culled.SetActiveObject(isNear);
        else if (!culled.Object.IsActiveInHierarchy)
            return;
        else if (PrioritizeDistanceCulling && !isNear)
            culled.SetActiveObject(false);
        else if (culled.Edges.Length > 0)
            culled.SetActiveObject(IsAnySeen(culled.Edges, position, eye, isNear));
    }

    private bool IsAnySeen(Vector3[] edges, Vector3 position, Vector3 eye, bool isNear)
    {
        foreach (var edge in edges)
        {
            // One point is enough, and a point close to the eye counts even when the object is
            // beyond the culling distance.
            if (eye.CheckDistance(position + edge, AlwaysVisibleDistanceByEdge) || (isNear && IsAhead(position + edge)))
                return true;
        }

        return false;
    }

    private bool IsAhead(Vector3 point)
    {
        var clip = Vector4.Transform(point, _lastViewProjection);
        // The screen centre maps to (0.5, 0.5). There a depth of 10 gives about 0.997 and passes
        // 0.7, while a depth of 0.5 gives about 0.58 and fails; a negative W, behind the camera,
        // gives a negative result.
        var viewport = new Vector3(clip.AsVector2() * 0.5f / clip.W + new Vector2(0.5f), clip.W);
        return clip.W / viewport.Length() >= ActivationDirection;
    }
}
