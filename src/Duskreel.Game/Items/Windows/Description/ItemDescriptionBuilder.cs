/*
 * Connects the description panel's views to ItemDescriptionPresenter, and the presenter to
 * ItemDescriptionModel. Clicks travel as signals to the model, whose answers come back as signals
 * and properties that the views listen to. UseButtonExtensions turns a use state into the look of
 * a button, here and in the chest window.
 */
namespace Duskreel.Items;

[InstallUiPrefab("Game")]
public sealed class ItemDescriptionBuilder(ItemDescriptionPresenter presenter, ItemDescriptionModel model) : APanelBuilder
{
    protected override void BindViews(UiEntity panel)
    {
        // The model fills in an item only while this flag is true.
        panel.SubscribeOnActive(_ => presenter.IsActivePanel.Value = panel.IsActive);
        var (container, hint) = (Find("Container"), Find("Hint"));
        // Details and hint are opposites, so exactly one of them is set visible.
        presenter.SetVisible.AddListener(shown =>
        {
            container.SetVisible(shown);
            hint.SetVisible(!shown);
        });
        presenter.IconId.AddListener(Find("ItemIcon").ReplaceIconId);
        presenter.ItemCaption.AddListener(Find("ItemCaption").Localize);
        presenter.Description.AddListener(Find("DescriptionLabel").ReplaceString);

        var use = Find("UseButton");
        use.SubscribeOnClicked(presenter.OnUse.Fire);
        presenter.IsUseButtonState.AddListener(use.ShowUseState);
        // The presenter keeps the use type, not a text key, because the model compares it with
        // Equip.
        presenter.UseButtonLabel.AddListener(type => use.ReplaceLocalization(ItemUseUiHelper.Label(type)));

        var split = Find("SplitButton");
        split.SubscribeOnClicked(presenter.OnSplit.Fire);
        presenter.Splittable.AddListener(split.SetVisible);

        var remove = Find("RemoveButton");
        remove.SubscribeOnClicked(presenter.OnRemove.Fire);
        presenter.RemoveState.AddListener(remove.ShowUseState);
        presenter.RemoveLabel.AddListener(remove.ReplaceLocalization);
    }

    protected override void BindModels()
    {
        presenter.CurrentCell.AddListener(model.OnChangeCell);
        presenter.OnUse.AddListener(model.OnUse);
        presenter.OnRemove.AddListener(model.OnRemove);
        presenter.OnSplit.AddListener(model.OnSplit);
        presenter.OnHide.AddListener(model.OnHide);
    }

    /// <summary>
    /// The model skips an item chosen while the panel is inactive, so the current cell is announced
    /// again here.
    /// </summary>
    protected override void Activate() => presenter.CurrentCell.Fire();

    protected override void OnHide() => presenter.OnHide.Fire();
}

public static class UseButtonExtensions
{
    /// <summary>
    /// None hides the button, Usable shows it enabled, and any other state, such as Locked, shows
    /// it greyed.
    /// </summary>
    public static void ShowUseState(this UiEntity button, ECanUseType state)
    {
        button.IsVisible = state != ECanUseType.None;
        button.IsInteractable = state == ECanUseType.Usable;
    }
}
