namespace Duskreel.Ai;

/// <summary>A window over the HUD cancels what the player is doing.</summary>
[Install("Game")]
public sealed class OpenWindowBreakPlayerCommandSystem(UiContext ui, GameContext game, CommandContext commands)
    : ReactiveSystem<UiEntity>(ui.On(UiMatcher.Active.AddedOrRemoved()))
{
    protected override bool Filter(UiEntity window) => window is { IsActive: false, HasWindowName: true, WindowName.Value: EWindowName.Hud };

    protected override void Execute(UiEntity hud) => game.PlayerEntity?.ResetCurrentCommand(commands);
}

/// <summary>Crouching or standing up cancels what the player is doing.</summary>
[Install("Game")]
public sealed class CrouchBreakPlayerCommandSystem(GameContext game, CommandContext commands)
    : ReactiveSystem<GameEntity>(game.On(GameMatcher.Crouched.AddedOrRemoved()))
{
    protected override bool Filter(GameEntity agent) => agent.IsPlayer;

    protected override void Execute(GameEntity player) => player.ResetCurrentCommand(commands);
}
