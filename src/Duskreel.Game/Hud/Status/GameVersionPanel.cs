/*
 * Builds the version panel once, at initialization, and fills its label as the views are bound.
 * The text key is the one that the settings window uses for its version, so a change to that text
 * shows in both places.
 */
namespace Duskreel.Hud;

/// <summary>The version label, which stays on screen over every window.</summary>
[InstallUiPrefab("Game")]
public sealed class GameVersionBuilder(SystemServices system) : APanelBuilder
{
    protected override void BindViews(UiEntity panel) =>
        Find("VersionText").ReplaceLocalization(new LocalizationKey("Ui.Options.Version", system.Version));
}

[Install("Game")]
public sealed class GameVersionPresenter;

[Install("Game")]
public sealed class GameVersionModel;

[Install("Game")]
public sealed class GameVersionPanelInitializer(GameVersionBuilder builder, UiContext ui)
    : AMessagePanelInitializer<GameVersionBuilder>(builder, ui), IInitializable
{
    public void Initialize() => Build();
}
