/*
 * Puts the inventory window together from panel builders and ties its main panel to the model. The
 * builder names the scene nodes that hold each cell area, then passes the presenter's activate,
 * close, show and hide signals on to the model. Cells are created through that signal path, not by
 * the builder itself.
 */
namespace Duskreel.Items;

/// <summary>Everything that the player carries.</summary>
[Install("Game")]
public sealed class PlayerInventoryWindow() : APrebuildWindow(EWindowName.PlayerInventory)
{
    protected override void AddPanelBuilders()
    {
        AddBuilder<TopOrganizerBuilder>();
        AddBuilder<TopCurrencyBuilder>();
        AddBuilder<EmptyBackgroundBuilder>();
        AddBuilder<PlayerInventoryBuilder>();
        AddBuilder<ItemDescriptionBuilder>();
        AddBuilder<DraggableBuilder>();
    }
}

/// <summary>
/// Backpack is paired with the Spine container and the Common area, QuickSlots with the Belt
/// container and its own area. The builder binds both areas, so a change to either pairing has to
/// be matched there.
/// </summary>
[Install("Game")]
public sealed class PlayerInventoryPresenter() : AContainerPresenter(new()
{
    [EUiContainerType.Backpack] = new(EContainerType.Spine, EUiContainerType.Common),
    [EUiContainerType.QuickSlots] = new(EContainerType.Belt, EUiContainerType.QuickSlots),
})
{
    public Signal OnActivate { get; } = new();
}

[InstallUiPrefab("Game")]
public sealed class PlayerInventoryBuilder(PlayerInventoryPresenter presenter, PlayerInventoryModel model)
    : AContainerBuilder<PlayerInventoryPresenter>(presenter)
{
    protected override void BindViews(UiEntity panel)
    {
        base.BindViews(panel);
        BindArea(EUiContainerType.Common, "CellsContainer");
        BindArea(EUiContainerType.QuickSlots, "QuickCellsContainer");
        BindArea(EUiContainerType.Spine, "SpineCellContainer");
        BindArea(EUiContainerType.Belt, "BeltCellContainer");
    }

    protected override void BindModels()
    {
        Presenter.OnActivate.AddListener(model.CreateCells);
        Presenter.OnClose.AddListener(model.OnClose);
        Presenter.OnShow.AddListener(model.OnShow);
        Presenter.OnHide.AddListener(model.OnHide);
    }

    /// <summary>
    /// Reaches model.CreateCells only through the listener added in BindModels, so the binding has
    /// to come first.
    /// </summary>
    protected override void Activate() => Presenter.OnActivate.Fire();
}
