namespace Duskreel.World;

/// <summary>Jolts the view when its agent is hit.</summary>
public sealed class CameraShakeGameChildBehaviour : AGameChildBehaviour, IOnTakeDamageChangeEventListener
{
    public required SceneObject Target;
    public float PositionDuration;
    public float RotationDuration;
    public int PositionVibrato = 10;
    public int RotationVibrato = 10;
    public Vector3 PositionStrength;
    public Vector3 RotationStrength;

    public override void Link(GameEntity entity) => entity.AddOnTakeDamageChangeEventListener(this);

    public void OnChangeTakeDamage(GameEntity entity)
    {
        // A shake ends where it began, so one must not begin in the middle of another.
        Tweener.Complete(Target);
        Tweener.ShakePosition(Target, PositionDuration, PositionStrength, PositionVibrato);
        Tweener.ShakeRotation(Target, RotationDuration, RotationStrength, RotationVibrato);
    }
}

/// <summary>Shows the entity's number as the weight of a stain over the picture.</summary>
public sealed class VolumeGameChildBehaviour : AGameChildBehaviour, Ecs.Game.IOnFloatChangeEventListener
{
    public required PostVolume Volume;

    public override void Link(GameEntity entity)
    {
        entity.AddOnFloatChangeEventListener(this);
        OnChangeFloat(entity);
    }

    public void OnChangeFloat(GameEntity entity) => Volume.Weight = entity.Float.Value;
}
