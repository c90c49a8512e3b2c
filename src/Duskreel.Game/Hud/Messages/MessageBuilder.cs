namespace Duskreel.Hud;

[InstallUiPrefab("Game")]
public sealed class MessageBuilder(MessagePresenter presenter) : APanelBuilder, IKeepsPlace
{
    protected override void BindViews(UiEntity panel)
    {
        presenter.Visible.AddListener(Find("Container").SetVisible);
        presenter.Caption.AddListener(Find("Caption").ReplaceLocalization);
        presenter.Description.AddListener(Find("Description").ReplaceLocalization);
    }

    // The HUD is on top, and so takes notices, a moment before this panel is there to show them.
    protected override void Activate()
    {
        presenter.Visible.Fire();
        presenter.Caption.Fire();
        presenter.Description.Fire();
    }
}

[Install("Game")]
public sealed class MessageModel;

[Install("Game")]
public sealed class UpdateHudMessageDurationSystem(MessagePresenter presenter, GameTime time)
    : ANoticeDurationSystem(presenter.Visible, presenter.Duration, time);
