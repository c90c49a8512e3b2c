namespace Ecs.Common;

/// <summary>Cuts a door leaf out of the walkable surface while it stands wide open.</summary>
public sealed class ObstacleByAngleBehaviour : Behaviour
{
    public NavObstacle Obstacle = null!;
    public float MaxRotationAngle = 90;

    protected override void Update() =>
        Obstacle.IsCarving = MathF.Abs(Maths.DeltaAngle(0, Object.LocalEulerAngles.Y)) >= MaxRotationAngle;
}
