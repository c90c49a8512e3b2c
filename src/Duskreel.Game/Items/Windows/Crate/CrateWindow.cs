/*
 * Declares the window for searching a container, its presenter and its cell drawer. Open stores
 * the structure's id, which CrateModel reads to draw the cells and to take everything. The
 * presenter maps a single area, the crate's own.
 */
namespace Duskreel.Items;

/// <summary>Searching one world container.</summary>
[Install("Game")]
public sealed class CrateWindow(CratePresenter presenter) : APrebuildWindow(EWindowName.Crate), IOpenWindow<Id>
{
    public void Open(Id structure) => presenter.CurrentContainer.Value = structure;

    protected override void AddPanelBuilders()
    {
        AddBuilder<TopOrganizerBuilder>();
        AddBuilder<TopCurrencyBuilder>();
        AddBuilder<EmptyBackgroundBuilder>();
        AddBuilder<CrateBuilder>();
        AddBuilder<ItemDescriptionBuilder>();
        AddBuilder<DraggableBuilder>();
    }
}

[Install("Game")]
public sealed class CratePresenter() : AContainerPresenter(new()
{
    [EUiContainerType.Crate] = new(EContainerType.Container, EUiContainerType.Crate),
})
{
    public Signal OnTake { get; } = new();
    public Signal OnTakeAll { get; } = new();

    /// <summary>The structure being searched.</summary>
    public EventProperty<Id> CurrentContainer { get; } = new(Id.None);
}

/// <summary>
/// Takes its behaviour whole from the base and only ties it to CratePresenter.
/// </summary>
[Install("Game")]
public sealed class CrateCellsDrawerController(CratePresenter presenter) : ACellsDrawerController(presenter);
