namespace Duskreel.World;

/// <summary>
/// Flashes the damage overlay when the player is hit. A hit during a flash does not restart it, but a blow from outside
/// the view always marks the edge of the overlay towards the one who struck it.
/// </summary>
[Install("Game")]
public sealed class PlayerTakeDamageEffectSystem(GameContext game, TakeDamagePresenter overlay, Tweener tweener, CameraRig cameras)
    : ReactiveSystem<GameEntity>(game.On(GameMatcher.TakeDamage.Added()))
{
    private const float ChestHeight = 1;

    private Tween? _flash;
    private Tween? _mark;

    protected override bool Filter(GameEntity agent) => agent.IsTakeDamage && agent.IsPlayer;

    protected override void Execute(GameEntity player)
    {
        if (player.HasHitFrom) MarkUnseenBlow(player.HitFrom.Value);
        if (_flash is { IsPlaying: true }) return;

        _flash = tweener.Sequence()
            .Then(tweener.Float(0, 1, 0.1f, amount => overlay.VisibleAmount.Value = overlay.BloodVisibleAmount.Value = amount))
            .Then(tweener.Float(1, 0, 0.4f, amount => overlay.VisibleAmount.Value = amount))
            .Wait(0.1f)
            .Then(tweener.Float(1, 0, 0.8f, amount => overlay.BloodVisibleAmount.Value = amount));
    }

    // A blow that lands from where the player is not looking would otherwise leave only a red screen, and no way to
    // tell which way to run.
    private void MarkUnseenBlow(Vector3 from)
    {
        if (cameras.Main is not { } eye) return;

        var striker = from + Vector3.UnitY * ChestHeight;
        var onScreen = eye.WorldToScreen(striker);
        if (onScreen.Z > 0 && onScreen.X >= 0 && onScreen.X <= eye.ViewportSize.X) return;

        var local = Quaternion.Conjugate(eye.Object.Rotation).Rotate(striker - eye.Object.Position);
        overlay.HitMarkBearing.Value = float.RadiansToDegrees(MathF.Atan2(local.X, local.Z));
        _mark?.Kill();
        _mark = tweener.Sequence()
            .Then(tweener.Float(0, 1, 0.1f, amount => overlay.HitMarkAmount.Value = amount))
            .Wait(0.5f)
            .Then(tweener.Float(1, 0, 0.8f, amount => overlay.HitMarkAmount.Value = amount));
    }
}

/// <summary>Plays the hurt sound of an agent that has one.</summary>
[Install("Game")]
public sealed class TakeDamageSoundSystem(GameContext game, ISoundController sounds)
    : ReactiveSystem<GameEntity>(game.On(GameMatcher.TakeDamage.Added()))
{
    protected override bool Filter(GameEntity agent) => agent.HasTakeDamageSound;

    protected override void Execute(GameEntity agent) => sounds.PlaySpatial(agent.TakeDamageSound.Value, agent.Position.Value);
}

/// <summary>Lowers the flag once everyone has seen it, so that the next hit can raise it.</summary>
[Install("Game")]
public sealed class TakeDamageDisableFlagSystem(GameContext game)
    : ReactiveSystem<GameEntity>(game.On(GameMatcher.TakeDamage.Added()))
{
    protected override bool Filter(GameEntity agent) => agent.IsTakeDamage;

    protected override void Execute(GameEntity agent) => agent.IsTakeDamage = false;
}
