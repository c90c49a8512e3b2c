namespace Duskreel.Hud;

/// <summary>One button for each quick slot and each cell of the belt.</summary>
[Install("Game")]
public sealed class QuickButtonsPresenter
{
    public Signal OnRedrawCells { get; } = new();

    /// <summary>Only for the keys of <see cref="Cells"/>.</summary>
    public Signal<CellId> OnRefreshCell { get; } = new();

    /// <summary>An item's cooldown has moved on.</summary>
    public Signal<ItemsEntity> CooldownItem { get; } = new();

    /// <summary>The panel, which is the buttons' parent.</summary>
    public EventProperty<Id> ParentCellId { get; } = new(Id.None);

    public EventProperty<UiRect> Container { get; } = new();

    /// <summary>The button of each cell that has one.</summary>
    public EventProperty<Dictionary<CellId, UiEntity>> Cells { get; } = new([]);
}
