namespace Duskreel.Hud;

/// <summary>
/// Puts the death window up as the player falls, except in the mansion's first lesson, which raises him itself. A second
/// take already paid for, whose revival was cut off, raises him at once.
/// </summary>
[Install("Game")]
public sealed class ShowDeathWindowSystem(
    GameContext game, IWindowOpener windows, TutorialHelper tutorials, IInventory wallet, IPlayerReviveController revival)
    : ReactiveSystem<GameEntity>(game.On(GameMatcher.Dead.Added()))
{
    protected override bool Filter(GameEntity agent) => agent is { IsDead: true, IsPlayer: true };

    protected override void Execute(GameEntity player)
    {
        if (tutorials.IsTutorialActive(TutorialConstants.MansionTutorial)) return;
        if (wallet.Has(ItemId.Resurrection)) revival.OnRevive();
        else windows.OpenWindow(EWindowName.Death);
    }
}

/// <summary>Asks for a save as soon as the player falls.</summary>
[Install("Game")]
public sealed class DeathSaveGameSystem(GameContext game, ISaveController save)
    : ReactiveSystem<GameEntity>(game.On(GameMatcher.Dead.Added()))
{
    protected override bool Filter(GameEntity agent) => agent is { IsDead: true, IsPlayer: true };

    protected override void Execute(GameEntity player) => save.Save(false);
}

/// <summary>
/// Puts the death window back when a window opened from it (the shop, and the settings beyond) returns straight to the HUD
/// while the player is still down: a dead player never recovers by himself.
/// </summary>
[Install("Game")]
public sealed class ReshowDeathWindowSystem(UiContext ui, GameContext game, IWindowOpener windows, TutorialHelper tutorials)
    : ReactiveSystem<UiEntity>(ui.On(UiMatcher.Active.Added()))
{
    protected override bool Filter(UiEntity window) =>
        window is { IsActive: true, HasWindowName: true, WindowName.Value: EWindowName.Hud };

    protected override void Execute(UiEntity hud)
    {
        if (game.PlayerEntity is { IsDead: true } && !tutorials.IsTutorialActive(TutorialConstants.MansionTutorial))
            windows.OpenWindow(EWindowName.Death);
    }
}
