namespace Duskreel.Hud;

/// <summary>When the player last had the Guard in plain view: on the screen, and with nothing between.</summary>
[Install("Game")]
public sealed class GuardSighting(GameContext game, CameraRig cameras, PhysicsWorld physics, IClock clock) : IUpdateSystem
{
    private const int PauseFrames = 5;
    private const float ChestHeight = 1;

    private readonly Group<GameEntity> _npcs =
        game.GetGroup(GameMatcher.AllOf(GameMatcher.Npc, GameMatcher.InstanceId).NoneOf(GameMatcher.Dead));

    private readonly List<RayHit> _hits = [];
    private float _lastSeen = float.NegativeInfinity;
    private int _rested;

    /// <summary>Whether the player saw him within the last <paramref name="seconds"/>.</summary>
    public bool WasSeenWithin(float seconds) => clock.Time - _lastSeen <= seconds;

    public void Update()
    {
        if (_rested++ < PauseFrames) return;

        _rested = 0;
        // A fallen player's camera looks where he fell, not where he was looking.
        if (game.PlayerEntity is not { IsDead: false, HasInstanceId: true } player || cameras.Main is not { } eye) return;

        foreach (var npc in _npcs)
        {
            if (InView(eye, npc, player.InstanceId.Value)) _lastSeen = clock.Time;
        }
    }

    private bool InView(Camera eye, GameEntity npc, int player)
    {
        var chest = npc.Position.Value + Vector3.UnitY * ChestHeight;
        var onScreen = eye.WorldToScreen(chest);
        if (onScreen.Z <= 0 || onScreen.X < 0 || onScreen.Y < 0 || onScreen.X > eye.ViewportSize.X || onScreen.Y > eye.ViewportSize.Y)
            return false;

        var from = eye.Object.Position;
        physics.RaycastAll(from, chest - from, _hits, Vector3.Distance(from, chest) + 1);
        // The eyes are inside the player's own body.
        return _hits.Find(hit => hit.Object.InstanceId != player) is { Collider: not null } first
            && first.Object.InstanceId == npc.InstanceId.Value;
    }
}
