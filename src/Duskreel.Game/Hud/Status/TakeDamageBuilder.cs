/*
 * Binds the damage overlay, the blood layer and the hit mark to the presenter's amounts, and fires
 * each once on activation so that the views start from the values it holds.
 */
namespace Duskreel.Hud;

[InstallUiPrefab("Game")]
public sealed class TakeDamageBuilder(TakeDamagePresenter presenter) : APanelBuilder
{
    protected override void BindViews(UiEntity panel)
    {
        presenter.VisibleAmount.AddListener(Find("Container").ReplaceFloat);
        presenter.BloodVisibleAmount.AddListener(Find("BloodScreen").ReplaceFloat);
        presenter.HitMarkAmount.AddListener(Find("HitMark").ReplaceFloat);
        var mark = Find("HitMark").RectTransform.Value.Object;
        // Bearings run clockwise but a positive turn about Z runs counter-clockwise, hence the
        // minus: a blow from the right, at 90, turns the mark to -90.
        presenter.HitMarkBearing.AddListener(bearing => mark.LocalEulerAngles = new Vector3(0, 0, -bearing));
    }

    protected override void Activate()
    {
        presenter.VisibleAmount.Fire();
        presenter.BloodVisibleAmount.Fire();
        presenter.HitMarkAmount.Fire();
        presenter.HitMarkBearing.Fire();
    }
}

[Install("Game")]
public sealed class TakeDamageModel;
