namespace Duskreel.World;

/// <summary>Flashes the damage overlay when the player is hit. A hit during a flash does not restart it.</summary>
[Install("Game")]
public sealed class PlayerTakeDamageEffectSystem(GameContext game, TakeDamagePresenter overlay, Tweener tweener)
    : ReactiveSystem<GameEntity>(game.On(GameMatcher.TakeDamage.Added()))
{
    private Tween? _flash;

    protected override bool Filter(GameEntity agent) => agent.IsTakeDamage && agent.IsPlayer;

    protected override void Execute(GameEntity player)
    {
        if (_flash is { IsPlaying: true }) return;

        _flash = tweener.Sequence()
            .Then(tweener.Float(0, 1, 0.1f, amount => overlay.VisibleAmount.Value = overlay.BloodVisibleAmount.Value = amount))
            .Then(tweener.Float(1, 0, 0.4f, amount => overlay.VisibleAmount.Value = amount))
            .Wait(0.1f)
            .Then(tweener.Float(1, 0, 0.8f, amount => overlay.BloodVisibleAmount.Value = amount));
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
