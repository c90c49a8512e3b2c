/*
 * Shows or hides an offer's ribbon and colours it by the kind of offer. The widget looks the kind
 * up in States and leaves the rest to SlotState.Show, which the shop card uses too.
 */
namespace Ecs.Ui.Widgets;

/// <summary>How the ribbon of one kind of offer looks.</summary>
public sealed record SlotState(bool IsActive, Color LineColor = default, Color TextColor = default)
{
    /// <summary>
    /// The colours are assigned even when the ribbon goes off, so an inactive state can leave them
    /// out.
    /// </summary>
    public void Show(SceneObject ribbon, Graphic line, Graphic text) =>
        (ribbon.IsActive, line.Color, text.Color) = (IsActive, LineColor, TextColor);
}

/// <summary>An offer's ribbon. Its words come from an add-on.</summary>
public sealed class OfferLineWidget : RectWidget, IOnShopShelfOfferTypeChangeEventListener
{
    public required SceneObject Container { get; init; }

    public required UiImage Line { get; init; }

    public required UiText Text { get; init; }

    public required Dictionary<EShopShelfOfferType, SlotState> States { get; init; }

    public override UiEntity Build(UiContext ui, UiEntity parent)
    {
        var element = base.Build(ui, parent);
        element.AddOnShopShelfOfferTypeChangeEventListener(this);
        return element;
    }

    /// <summary>
    /// A kind without an entry in States throws.
    /// </summary>
    public void OnChangeShopShelfOfferType(UiEntity element) =>
        States[element.ShopShelfOfferType.Value].Show(Container, Line, Text);
}
