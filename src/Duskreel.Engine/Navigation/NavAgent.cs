namespace Duskreel.Engine.Navigation;

/// <summary>Keeps its object on the walkable surface, following a path by itself or else driven by a velocity.</summary>
public sealed class NavAgent : Behaviour
{
    // A written position this near is walked to, so that a leap cannot pass through a wall. A farther one is jumped to.
    private const float LongestStride = 1;

    private NavSurface? _surface;
    private int _surfaceVersion;
    private NavSpot _spot;
    private Vector3 _placedAt;
    private Vector3 _drive;
    private Vector3 _velocity;
    private float _pace;
    private int _nextCorner;

    /// <summary>Metres a second along a path.</summary>
    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 8;

    /// <summary>Degrees a second at which it turns towards the way it follows. An agent that is driven never turns.</summary>
    public float TurnSpeed { get; set; } = 360;

    public float StoppingDistance { get; set; }

    public float Height { get; set; } = 1.8f;

    /// <summary>How fast it last moved. Writing it drives an agent that has no path, until it is written again.</summary>
    public Vector3 Velocity
    {
        get => _velocity;
        set => _velocity = _drive = value;
    }

    /// <summary>The path being followed. It keeps its corners after the arrival, until it is reset.</summary>
    public NavPath Path { get; } = new();

    public bool HasPath => Path.Points.Count > 0;

    public Vector3 PathEnd => HasPath ? Path.Points[^1] : Object.Position;

    public float RemainingDistance => _nextCorner < Path.Points.Count
        ? Vector3.Distance(Object.Position, Path.Points[_nextCorner]) + Path.LengthFrom(_nextCorner)
        : 0;

    public bool CalculatePath(Vector3 target, NavPath path) => Runtime.Navigation.CalculatePath(Object.Position, target, path);

    /// <summary>Follows a copy of the path from now on, at the pace it already has.</summary>
    public bool SetPath(NavPath path)
    {
        if (path.Points.Count == 0 || !IsRunning || !Settle())
            return false;

        if (path != Path)
        {
            Path.Clear();
            Path.Points.AddRange(path.Points);
        }

        _nextCorner = 0;
        return true;
    }

    public void ResetPath()
    {
        Path.Clear();
        Velocity = default;
    }

    /// <summary>
    /// Jumps to the nearest walkable point and plans again. An agent that is switched off goes exactly where it is sent.
    /// </summary>
    public void Warp(Vector3 position)
    {
        Object.Position = position;
        _surface = null;
        if (IsRunning)
            Settle();
    }

    internal void Step(float seconds)
    {
        if (seconds <= 0 || !Settle())
            return;

        var start = _placedAt;
        if (HasPath)
        {
            FollowPath(seconds);
        }
        else
        {
            _pace = 0;
            _spot = _surface!.Walkable.Slide(_spot, _drive.OnPlan() * seconds);
        }

        Place();
        _velocity = (_placedAt - start) / seconds;
        if (HasPath)
            TurnTowards(_velocity.Flat(), seconds);
    }

    protected override void OnEnabled() => Runtime.Navigation.AgentList.Add(this);

    protected override void OnDisabled()
    {
        Runtime.Navigation.AgentList.Remove(this);
        (_surface, _pace, Velocity) = (null, 0, default);
    }

    /// <summary>
    /// Catches up with a position written from outside and with changes of the surface. False while off any surface.
    /// </summary>
    private bool Settle()
    {
        var position = Object.Position;
        var isOnSurface = _surface is { IsRunning: true } && _surface.Version == _surfaceVersion;
        if (isOnSurface && position == _placedAt)
            return true;

        if (isOnSurface && Vector3.Distance(position, _placedAt) <= LongestStride)
            _spot = _surface!.Walkable.Slide(_spot, position.OnPlan() - _spot.Point);
        else if (!Runtime.Navigation.TryFind(position, NavWorld.SnapDistance, out _surface, out _spot))
            return false;

        _surfaceVersion = _surface.Version;
        Place();

        // With its old end out of reach the path ends where the agent stands, so that whoever waits for it sees an arrival.
        if (HasPath && !_surface.FindPath(_spot, PathEnd, Path))
            Path.Points.Add(_placedAt);
        _nextCorner = 0;
        return true;
    }

    private void Place()
    {
        Object.Position = _surface!.Lift(_spot.Point);
        _placedAt = Object.Position;
    }

    private void FollowPath(float seconds)
    {
        var left = MathF.Max(RemainingDistance - StoppingDistance, 0);
        var brakingPace = MathF.Sqrt(2 * Acceleration * left);
        _pace = MathF.Min(Maths.MoveTowards(_pace, Speed, Acceleration * seconds), brakingPace);

        for (var stride = MathF.Min(_pace * seconds, left); stride > 0 && _nextCorner < Path.Points.Count; _nextCorner++)
        {
            var toCorner = Path.Points[_nextCorner].OnPlan() - _spot.Point;
            var distance = toCorner.Length();
            _spot = _surface!.Walkable.Slide(_spot, distance > stride ? toCorner * (stride / distance) : toCorner);
            if (distance > stride)
                break;

            stride -= distance;
        }
    }

    private void TurnTowards(Vector3 motion, float seconds)
    {
        if (motion.LengthSquared() < 1e-4f)
            return;

        var yaw = Object.EulerAngles.Y;
        var turn = Maths.DeltaAngle(yaw, float.RadiansToDegrees(MathF.Atan2(motion.X, motion.Z)));
        Object.EulerAngles = Vector3.UnitY * (yaw + Maths.MoveTowards(0, turn, TurnSpeed * seconds));
    }
}
