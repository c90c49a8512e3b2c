namespace Duskreel.Hud;

/// <summary>A panel that a host adds to the HUD, above the HUD's own.</summary>
public interface IExtraHudPanel : IPanelBuilder;

/// <summary>The interface through which the game is played. Every other window opens over it and falls back to it.</summary>
[Install("Game")]
public sealed class HudWindow(List<IExtraHudPanel> extras) : APrebuildWindow(EWindowName.Hud), IMainWindow
{
    protected override void AddPanelBuilders()
    {
        AddBuilder<HudBuilder>();
        AddBuilder<TakeDamageBuilder>();
        AddBuilder<ProgressBarBuilder>();
        AddBuilder<RotationTouchpadBuilder>();
        AddBuilder<WorldCanvasBuilder>();
        AddBuilder<MovementJoystickBuilder>();
        AddBuilder<QuickButtonsBuilder>();
        AddBuilder<ActionButtonsBuilder>();
        AddBuilder<TopOrganizerBuilder>();
        AddBuilder<TopCurrencyBuilder>();
        AddBuilder<MessageBuilder>();
        extras.ForEach(AddBuilder);
    }
}

/// <summary>Shows nothing: opening it only takes the HUD away.</summary>
[Install("Game")]
public sealed class EmptyWindow() : APrebuildWindow(EWindowName.Empty)
{
    protected override void AddPanelBuilders()
    {
    }
}
