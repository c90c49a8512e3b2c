namespace Duskreel.World;

/// <summary>Carries whatever motion its object is given, by an animation for instance, over to the object's parent.</summary>
public sealed class RepositionBehaviour : Behaviour
{
    protected override void Update()
    {
        if (Object.Parent is not { } parent || (Object.LocalPosition == default && Object.LocalRotation.IsIdentity)) return;

        (parent.Position, parent.Rotation) = (Object.Position, Object.Rotation);
        (Object.LocalPosition, Object.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }
}
