namespace Ui.Common;

/// <summary>The backdrop of the full-screen windows.</summary>
[InstallUiPrefab("Game")]
public sealed class EmptyBackgroundBuilder : APanelBuilder, IKeepsPlace;
