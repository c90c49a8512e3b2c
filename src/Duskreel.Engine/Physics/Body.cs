namespace Duskreel.Engine.Physics;

/// <summary>
/// A door leaf, hinged on its object's y axis. While kinematic it stays wherever it is put. Left free, it springs back shut, and
/// gives way to an agent who walks into it.
/// </summary>
public sealed class Body : Behaviour
{
    // Short of a right angle, where an open leaf starts to carve the floor that the pushing agent stands on.
    private const float WidestPush = 86;
    private const float ShutWithin = 0.05f;

    // Less than an agent's radius, so that standing against a locked door does not stir it.
    private const float Shoulder = 0.24f;

    private float _shutYaw;
    private float _turnSpeed;
    private Collider? _leaf;

    public bool IsKinematic { get; set; } = true;

    /// <summary>The spring's natural frequency: the leaf is all but shut after five seconds divided by this.</summary>
    public float Spring { get; init; } = 5;

    /// <summary>The rotation the hinge has when the leaf stands open by so many degrees.</summary>
    internal Quaternion RotationAt(float opening) =>
        (Object.Parent?.Rotation ?? Quaternion.Identity)
        * Rotations.FromEuler(Object.LocalEulerAngles with { Y = _shutYaw + opening });

    protected override void OnCreated() => _shutYaw = Object.LocalEulerAngles.Y;

    protected override void OnStart() => _leaf = Object.GetInChildren<Collider>();

    protected internal override void LateUpdate()
    {
        if (IsKinematic)
        {
            _turnSpeed = 0;
            return;
        }

        SpringBack();
        var agents = Runtime.Navigation.Agents;
        for (var i = 0; _leaf is { IsRunning: true } && i < agents.Count; i++)
            GiveWay(_leaf, agents[i].Object.Position);
    }

    private float Opening
    {
        get => Maths.DeltaAngle(_shutYaw, Object.LocalEulerAngles.Y);
        set => Object.LocalEulerAngles = Object.LocalEulerAngles with { Y = Maths.WrapAngle(_shutYaw + value) };
    }

    private void SpringBack()
    {
        _turnSpeed -= (Spring * Spring * Opening + 2 * Spring * _turnSpeed) * Time.DeltaTime;
        var opening = Opening + _turnSpeed * Time.DeltaTime;
        if (MathF.Abs(opening) < ShutWithin)
            opening = _turnSpeed = 0;
        Opening = opening;
    }

    private void GiveWay(Collider leaf, Vector3 agent)
    {
        var toEdge = (leaf.Shape.Center - Object.Position).Flat() * 2;
        var toAgent = (agent - Object.Position).Flat();
        var (width, distance) = (toEdge.Length(), toAgent.Length());
        if (distance >= width + Shoulder || distance <= Shoulder || width <= Shoulder)
            return;

        // The leaf's face rests on the agent while it reaches that far, and its edge after that.
        var touch = MathF.Min(width, MathF.Sqrt(distance * distance - Shoulder * Shoulder));
        var clearance = float.RadiansToDegrees(
            MathF.Acos(MathF.Min(1, (touch * touch + distance * distance - Shoulder * Shoulder) / (2 * touch * distance))));
        var gap = Maths.DeltaAngle(Bearing(toAgent), Bearing(toEdge));
        if (MathF.Abs(gap) >= clearance)
            return;

        Opening = Math.Clamp(Opening + MathF.CopySign(clearance, gap) - gap, -WidestPush, WidestPush);
        _turnSpeed = 0;
    }

    private static float Bearing(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));
}
