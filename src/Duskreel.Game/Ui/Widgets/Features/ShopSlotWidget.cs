/*
 * Fills a shop card from the single ShopElement value of its element. Each change rewrites the
 * texts, icons and ribbon, then shows either the price container or the button label, depending on
 * the purchase method. Time arrives through a listener of its own and is written to the same Count
 * text.
 */
namespace Ecs.Ui.Widgets;

/// <summary>A card of the shop. A running time takes the place of its count.</summary>
public sealed class ShopSlotWidget : ButtonWidget, IOnShopElementChangeEventListener, IOnTimeChangeEventListener
{
    public required LocalizationBehaviour Caption { get; init; }

    public required LocalizationBehaviour Description { get; init; }

    public required LocalizationBehaviour ButtonLabel { get; init; }

    public required UiText Count { get; init; }

    public required UiImage Icon { get; init; }

    public required UiImage SubIcon { get; init; }

    public required UiImage StateLine { get; init; }

    public required UiText StateText { get; init; }

    public required Dictionary<EShopShelfOfferType, SlotState> States { get; init; }

    public required SceneObject PaidContainer { get; init; }

    public required UiText FakePrice { get; init; }

    public required UiText RealPrice { get; init; }

    /// <summary>From a plain price to one that undercuts a crossed-out price.</summary>
    public required Gradient ColorPrice { get; init; }

    public override UiEntity Build(UiContext ui, UiEntity parent)
    {
        var element = base.Build(ui, parent);
        // The element starts with empty lists, added before the listeners are registered.
        element.AddLocalizations([]);
        element.AddStringArray([]);
        element.AddOnShopElementChangeEventListener(this);
        element.AddOnTimeChangeEventListener(this);
        return element;
    }

    public void OnChangeShopElement(UiEntity element)
    {
        var card = element.ShopElement.Value;
        Caption.SetKey(card.Name);
        Description.SetKey(card.Description);
        ButtonLabel.SetKey(card.ButtonLabel);
        // OnChangeTime writes here too, so the text shows whichever of the two events came last.
        Count.Text = card.ValueLabel;
        StateText.Text = card.LineText;
        Icon.Sprite = card.Icon;
        SubIcon.Sprite = card.SubIcon;
        // A card without a second icon has the image turned off, not just its sprite cleared.
        SubIcon.Enabled = card.SubIcon is not null;
        // States must hold each offer type that a card can have, as a missing key throws.
        States[card.Type].Show(StateLine.Object, StateLine, StateText);

        var isPaid = card.PurchaseMethod == EPurchaseMethod.Paid;
        PaidContainer.IsActive = isPaid;
        ButtonLabel.Object.IsActive = !isPaid;
        // For other purchase methods the price texts keep their old values, while their container
        // is off.
        if (isPaid)
            ShowPrices(card);
    }

    public void OnChangeTime(UiEntity element) => Count.Text = $"{element.Time.Value}";

    private void ShowPrices(in ShopElement card)
    {
        // Null and empty both mean that there is no crossed-out price.
        var isReduced = !string.IsNullOrEmpty(card.FakePrice);
        FakePrice.Object.IsActive = isReduced;
        FakePrice.Text = card.FakePrice;
        RealPrice.Text = card.RealPrice;
        // Only the two ends of the gradient are used: a card with a FakePrice takes the colour at
        // 1, and one without takes the colour at 0.
        RealPrice.Color = ColorPrice.Evaluate(isReduced ? 1 : 0);
    }
}
