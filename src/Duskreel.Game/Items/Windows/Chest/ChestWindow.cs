/*
 * Declares the chest window and the presenter through which its parts talk. Open only stores the
 * chest's id; the panels come from AddPanelBuilders, where ChestBuilder connects the views and
 * ChestModel to ChestPresenter.
 */
namespace Duskreel.Items;

/// <summary>The player's storage at home, side by side with the inventory.</summary>
[Install("Stations")]
public sealed class ChestWindow(ChestPresenter presenter) : APrebuildWindow(EWindowName.Chest), IOpenWindow<Id>
{
    /// <summary>
    /// The id must be stored before the model's OnShow, which draws and counts the chest's cells by
    /// it.
    /// </summary>
    public void Open(Id chest) => presenter.CurrentChest.Value = chest;

    protected override void AddPanelBuilders()
    {
        AddBuilder<TopOrganizerBuilder>();
        AddBuilder<TopCurrencyBuilder>();
        AddBuilder<EmptyBackgroundBuilder>();
        AddBuilder<ChestBuilder>();
        AddBuilder<DraggableBuilder>();
    }
}

/// <summary>
/// The map pairs each kind of cells with a container type and the area that shows it. Pockets and
/// Spine both lead to the Common area, so the backpack's cells appear beside those of the pockets.
/// </summary>
[Install("Stations")]
public sealed class ChestPresenter() : AContainerPresenter(new()
{
    [EUiContainerType.Chest] = new(EContainerType.Container, EUiContainerType.Chest),
    [EUiContainerType.Common] = new(EContainerType.Pockets, EUiContainerType.Common),
    [EUiContainerType.Backpack] = new(EContainerType.Spine, EUiContainerType.Common),
})
{
    public Signal OnTakeAll { get; } = new();
    public Signal OnPutAll { get; } = new();
    public Signal OnRemove { get; } = new();
    public Signal OnSplit { get; } = new();
    public Signal OnUse { get; } = new();
    public Signal UpdateCellsCount { get; } = new();
    public EventProperty<Id> CurrentChest { get; } = new(Id.None);
    public EventProperty<ECanUseType> IsUseButtonState { get; } = new();
    public EventProperty<LocalizationKey> UseButtonLabel { get; } = new(LocalizationKey.None);
    // Starts as the model leaves it when nothing is selected: enabled, with the plain label below.
    public EventProperty<bool> CanRemove { get; } = new(true);
    public EventProperty<LocalizationKey> RemoveLabel { get; } = new(ItemDescriptionModel.RemoveLabel);
    public EventProperty<(int Filled, int Total)> BackpackCellsCount { get; } = new();
    public EventProperty<(int Filled, int Total)> ChestCellsCount { get; } = new();

    /// <summary>Of the chest's side; 1 is the top.</summary>
    public EventProperty<float> ScrollValue { get; } = new();
}
