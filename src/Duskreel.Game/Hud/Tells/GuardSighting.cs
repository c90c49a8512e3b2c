namespace Duskreel.Hud;

/// <summary>When the player last had the Guard in plain view: on the screen, and with nothing between.</summary>
[Install("Game")]
public sealed class GuardSighting(GameContext game, CameraRig cameras, PhysicsWorld physics, IClock clock) : IUpdateSystem
{
    private const int PauseFrames = 5;

    // Metres short of a point on him within which what the ray meets is his own outline, not something before him.
    private const float Grazing = 0.1f;

    // Where on him to look, in his own frame: down his middle and both sides from the knees to the head, and the lantern
    // low in his left hand. Any of them at the edge of the picture is enough to have seen him.
    private static readonly Vector3[] Parts =
    [
        new(0, 0.4f, 0), new(0, 1, 0), new(0, 1.7f, 0), new(-0.4f, 0.4f, 0), new(-0.4f, 1.2f, 0), new(0.4f, 0.4f, 0), new(0.4f, 1.2f, 0),
        new(-0.3f, 0.5f, 0.1f), new(-0.3f, 0.8f, 0.1f),
    ];

    private readonly Group<GameEntity> _npcs =
        game.GetGroup(GameMatcher.AllOf(GameMatcher.Npc, GameMatcher.InstanceId).NoneOf(GameMatcher.Dead));

    private readonly List<RayHit> _hits = [];
    private float _lastSeen = float.NegativeInfinity;
    private float? _fellAt;
    private int _rested;

    /// <summary>Whether the player saw him within <paramref name="seconds"/> before he fell, or before now while he stands.</summary>
    public bool WasSeenWithin(float seconds) => (_fellAt ?? clock.Time) - _lastSeen <= seconds;

    public void Update()
    {
        // A fallen player's camera looks where he fell, not where he was looking.
        if (game.PlayerEntity is { IsDead: true })
        {
            _fellAt ??= clock.Time;
            return;
        }

        _fellAt = null;
        if (_rested++ < PauseFrames) return;

        _rested = 0;
        if (game.PlayerEntity is not { HasInstanceId: true } player || cameras.Main is not { } eye) return;

        foreach (var npc in _npcs)
        {
            if (InView(eye, npc, player.InstanceId.Value)) _lastSeen = clock.Time;
        }
    }

    private bool InView(Camera eye, GameEntity npc, int player)
    {
        var pose = npc.HasRotation ? npc.Rotation.Value : Quaternion.Identity;
        foreach (var part in Parts)
        {
            if (InView(eye, npc, player, npc.Position.Value + pose.Rotate(part))) return true;
        }

        return false;
    }

    private bool InView(Camera eye, GameEntity npc, int player, Vector3 point)
    {
        var onScreen = eye.WorldToScreen(point);
        if (onScreen.Z <= 0 || onScreen.X < 0 || onScreen.Y < 0 || onScreen.X > eye.ViewportSize.X || onScreen.Y > eye.ViewportSize.Y)
            return false;

        // Seen where nothing stands before the point but him; the eyes are inside the player's own body.
        var (from, distance) = (eye.Object.Position, Vector3.Distance(eye.Object.Position, point));
        physics.RaycastAll(from, point - from, _hits, distance);
        return !_hits.Exists(hit => hit.Object.InstanceId != player && hit.Object.InstanceId != npc.InstanceId.Value && hit.Distance < distance - Grazing);
    }
}
