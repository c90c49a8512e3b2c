namespace Halvex.Widgets;

/// <summary>A thing on offer or waiting to be taken: its icon, and a count written beside it.</summary>
public sealed class RewardSlotWidget
    : AWidget, Ecs.Ui.IOnSpriteChangeEventListener, IOnStringChangeEventListener, IOnLocalizationChangeEventListener
{
    public required UiImage Icon { get; init; }
    public required UiText Count { get; init; }

    /// <summary>The thing's name, where the slot has room for one.</summary>
    public LocalizationBehaviour? Caption { get; init; }

    public override EUiType Type => EUiType.Icon;

    public override UiEntity Build(UiContext ui, UiEntity parent)
    {
        var element = base.Build(ui, parent);
        element.AddOnSpriteChangeEventListener(this);
        element.AddOnStringChangeEventListener(this);
        element.AddOnLocalizationChangeEventListener(this);
        return element;
    }

    public void OnChangeSprite(UiEntity element) => Icon.ShowOrHide(element.Sprite.Value);

    public void OnChangeString(UiEntity element)
    {
        Count.Text = element.String.Value;
        Count.Object.IsActive = element.String.Value.Length > 0;
    }

    public void OnChangeLocalization(UiEntity element) => Caption?.SetKey(element.Localization.Value);
}
