namespace Duskreel.Items;

/// <summary>The panel beside the cells that tells of the selected stack.</summary>
[Install("Game")]
public sealed class ItemDescriptionPresenter
{
    public Signal OnUse { get; } = new();
    public Signal OnRemove { get; } = new();
    public Signal OnSplit { get; } = new();
    public Signal OnHide { get; } = new();

    /// <summary>The key of the item's name.</summary>
    public Signal<string> ItemCaption { get; } = new();

    public Signal<string> Description { get; } = new();
    public Signal<string> IconId { get; } = new();
    public Signal<bool> SetVisible { get; } = new();
    public EventProperty<CellId> CurrentCell { get; } = new(CellId.None);
    /// <summary>Discard is offered for what may be thrown away, and greyed with its reason for what is kept for now.</summary>
    public EventProperty<ECanUseType> RemoveState { get; } = new();

    public EventProperty<LocalizationKey> RemoveLabel { get; } = new(ItemDescriptionModel.RemoveLabel);
    public EventProperty<bool> Splittable { get; } = new();
    public EventProperty<bool> IsActivePanel { get; } = new();
    public EventProperty<ECanUseType> IsUseButtonState { get; } = new();
    public EventProperty<EItemUseType> UseButtonLabel { get; } = new();
}
