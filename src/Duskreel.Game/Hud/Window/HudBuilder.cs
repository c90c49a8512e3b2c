namespace Duskreel.Hud;

/// <summary>The HUD's backdrop and crosshair.</summary>
[InstallUiPrefab("Game")]
public sealed class HudBuilder : APanelBuilder;

[Install("Game")]
public sealed class HudPresenter;

[Install("Game")]
public sealed class HudModel;
