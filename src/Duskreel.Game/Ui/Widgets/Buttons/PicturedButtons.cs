namespace Halvex.Widgets;

/// <summary>A button that shows its element's sprite, if there is one.</summary>
public class ButtonWithImageWidget : ButtonWidget, Ecs.Ui.IOnSpriteChangeEventListener
{
    public required UiImage Icon { get; init; }

    public override UiEntity Build(UiContext ui, UiEntity parent)
    {
        var element = base.Build(ui, parent);
        element.AddOnSpriteChangeEventListener(this);
        return element;
    }

    public void OnChangeSprite(UiEntity element) => Icon.ShowOrHide(element.Sprite.Value);
}

/// <summary>A button that shows an item and how many there are.</summary>
public class ResourceButtonWidget : ButtonWithImageWidget, IOnIntChangeEventListener
{
    public required UiText Count { get; init; }

    public override UiEntity Build(UiContext ui, UiEntity parent)
    {
        var element = base.Build(ui, parent);
        element.AddOnIntChangeEventListener(this);
        return element;
    }

    public void OnChangeInt(UiEntity element) => Count.ShowQuantity(element.Int.Value);
}

/// <summary>A quick slot: it also shows its item's cooldown, and whether the item is in hand.</summary>
public sealed class QuickButtonWidget : ResourceButtonWidget, IOnCooldownChangeEventListener, IOnSelectedUiChangeEventListener
{
    public required UiImage ActiveImage { get; init; }
    public required UiImage Cooldown { get; init; }
    public required Color ActiveColor { get; init; }
    public required Color InactiveColor { get; init; }

    public override EUiType Type => EUiType.QuickButton;

    public override UiEntity Build(UiContext ui, UiEntity parent)
    {
        var element = base.Build(ui, parent);
        element.AddOnCooldownChangeEventListener(this);
        element.AddOnSelectedChangeEventListener(this);
        OnChangeOnSelected(element);
        return element;
    }

    public void OnChangeCooldown(UiEntity element) => Cooldown.FillAmount = element.Cooldown.Value;

    public void OnChangeOnSelected(UiEntity element) => ActiveImage.Color = element.IsSelected ? ActiveColor : InactiveColor;
}
