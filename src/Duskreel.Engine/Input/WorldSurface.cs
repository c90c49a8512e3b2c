namespace Duskreel.Engine.Input;

/// <summary>Lets the pointer land on the colliders that the main camera sees.</summary>
internal sealed class WorldSurface(CameraRig cameras, PhysicsWorld physics) : IPointerSurface
{
    private readonly List<RayHit> _found = [];

    public void FindHits(Vector2 point, List<SceneObject> hits)
    {
        if (cameras.Main is not { } camera)
            return;

        var (origin, direction) = camera.ScreenToRay(point);
        physics.RaycastAll(origin, direction, _found, camera.FarPlane);
        foreach (var hit in _found)
            hits.Add(hit.Object);
    }
}
