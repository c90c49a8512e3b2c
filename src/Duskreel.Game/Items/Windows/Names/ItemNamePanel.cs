namespace Duskreel.Items;

/// <summary>The small label that names the item in the cell pointed at or chosen, over every item window.</summary>
[Install("Game")]
public sealed class ItemNamePresenter
{
    public EventProperty<bool> IsVisible { get; } = new(false);
    public EventProperty<LocalizationKey> Name { get; } = new(LocalizationKey.None);
}

[Install("Game")]
public sealed class ItemNameModel;

[InstallUiPrefab("Game")]
public sealed class ItemNameBuilder(ItemNamePresenter presenter) : APanelBuilder
{
    /// <summary>The label's plate around its caption, once the panel is built.</summary>
    public UiRect? Label { get; private set; }

    protected override void BindViews(UiEntity panel)
    {
        var caption = Find("Caption");
        Label = caption.RectTransform.Value.Object.Parent?.Get<UiRect>();
        presenter.IsVisible.AddListener(panel.SetVisible);
        presenter.Name.AddListener(caption.ReplaceLocalization);
    }

    protected override void Activate() => presenter.IsVisible.Fire();
}

[Install("Game")]
public sealed class ItemNamePanelInitializer(ItemNameBuilder builder, UiContext ui)
    : AMessagePanelInitializer<ItemNameBuilder>(builder, ui), IInitializable
{
    public void Initialize() => Build();
}
