namespace Duskreel.Hud;

[InstallUiPrefab("Game")]
public sealed class TakeDamageBuilder(TakeDamagePresenter presenter) : APanelBuilder
{
    protected override void BindViews(UiEntity panel)
    {
        presenter.VisibleAmount.AddListener(Find("Container").ReplaceFloat);
        presenter.BloodVisibleAmount.AddListener(Find("BloodScreen").ReplaceFloat);
    }

    protected override void Activate()
    {
        presenter.VisibleAmount.Fire();
        presenter.BloodVisibleAmount.Fire();
    }
}

[Install("Game")]
public sealed class TakeDamageModel;
