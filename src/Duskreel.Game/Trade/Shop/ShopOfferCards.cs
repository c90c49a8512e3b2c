/*
 * Keeps the shop's strip in step with the running offers. A change of offer state reaches
 * RedrawOfferSlotSystem, which fires the presenter's OnRedraw; ShopBuilder ties that signal to
 * ShopOfferModel, which first drops the cards of offers no longer active and then makes the
 * missing ones. Each card stands in two collections, the dictionary here by offer id and the list
 * in ShopPresenter, and both must change together. Showing the shop also rewrites price, ribbon
 * text and end time on cards that already exist.
 */
namespace Duskreel.Trade;

[Install("Game")]
public sealed class ShopOfferPresenter : IDisposable
{
    public Signal OnRedraw { get; } = new();
    public EventProperty<Dictionary<OfferId, UiEntity>> Cards { get; } = new([]);

    public void Dispose()
    {
        OnRedraw.Dispose();
        Cards.Dispose();
    }
}

/// <summary>Keeps one card at the front of the shop's strip for every running offer; a tap opens the offer's window.</summary>
[Install("Game")]
public sealed class ShopOfferModel(
    ShopOfferPresenter presenter,
    ShopPresenter shop,
    OfferContextProvider offers,
    IShopSlotPool pool,
    IProductDatabase products,
    IIconsDatabase icons,
    IWindowOpener windows,
    ILocalizationProvider texts)
{
    private const string TimerIcon = "Product.Timer";

    public void OnRedraw() => Redraw();

    public void Redraw()
    {
        OnClear();
        OnCreateAndRedraw();
    }

    /// <summary>
    /// A card stays only while its offer is found and Active; a missing offer counts as ended.
    /// </summary>
    public void OnClear()
    {
        var cards = presenter.Cards.Value;
        // Walks a copy, because the loop removes entries from the dictionary it reads.
        foreach (var (id, card) in cards.ToList())
        {
            if (offers.Context.GetEntityWithOfferId(id) is { OfferState.Value: EOfferState.Active }) continue;

            pool.Return(card);
            // Left in the shared list, a pooled card would still be shown, hidden and measured
            // with the page's cards.
            shop.Cards.Value.Remove(card);
            cards.Remove(id);
        }
    }

    public void OnCreateAndRedraw()
    {
        // Before the panel exists there is nowhere to put a card; its first showing draws them anyway.
        if (shop.Container.Value is not { } container) return;

        var cards = presenter.Cards.Value;
        var made = false;
        foreach (var offer in offers.Context.GetEntitiesWithOfferState(EOfferState.Active))
        {
            // A card already made is left untouched, so repeated redraws add no duplicates.
            if (cards.ContainsKey(offer.OfferId.Value)) continue;

            var card = pool.Get(shop.PanelId.Value, container, EShopSlotType.Default, offer.OfferId.Value);
            OnUpdateCard(card, offer);

            // It belongs to the first page, and shows on no other until the page changes.
            card.IsVisible = shop.CurrentCategory.Value == EShopCategoryType.Hot;
            cards[offer.OfferId.Value] = card;
            shop.Cards.Value.Add(card);
            made = true;
        }

        presenter.Cards.Value = cards;
        if (made) OnUpdatePositions();
    }

    /// <summary>
    /// Numbers the offer cards from 0 in the order of the offers, which pushes the shelf's cards
    /// behind them. Two cards take 0 and 1; an offer without a card uses up no number.
    /// </summary>
    public void OnUpdatePositions()
    {
        var index = 0;
        foreach (var offer in offers.Context.GetEntitiesWithOfferState(EOfferState.Active))
            if (presenter.Cards.Value.TryGetValue(offer.OfferId.Value, out var card))
                card.RectTransform.Value.Object.SiblingIndex = index++;
    }

    public void OnUpdateCard(UiEntity card, OfferEntity offer)
    {
        var product = products.Get(offer.ProductId.Value)!;
        card.SubscribeOnClicked(OnClickSlot);
        card.ReplaceProductId(product.Id);
        card.ReplaceShopCategory(EShopCategoryType.Hot);
        // This id is what a tap opens, and it also keeps ShopModel.OnRefreshPrices off the card.
        card.ReplaceTargetOfferId(offer.OfferId.Value);

        var line = offer.OfferTypeLine.Value;
        var id = offer.OfferId.Value.Value;
        card.ReplaceShopShelfOfferType(line);
        card.ReplaceShopElement(new ShopElement(
            new LocalizationKey($"{id}.Name"),
            icons.Has(id) ? icons.SpriteOf(id) : null,
            offer.HasEndTime ? icons.SpriteOf(TimerIcon) : null,
            new LocalizationKey($"{id}.Shop.Description"),
            ShopModel.GetButtonText(product),
            "",
            OfferTexts.LineText(line, product, texts),
            line,
            product.Price.PurchaseMethod,
            ShopTexts.FakePrice(product, products),
            ShopTexts.RealPrice(product, texts)));
        if (offer.HasEndTime) card.ReplaceEndTime(offer.EndTime.Value);
    }

    public void OnClickSlot(UiEntity card) => windows.OpenWindow(EWindowName.Offer, card.TargetOfferId.Value, EOpenWindowType.Default);

    public void OnShow()
    {
        foreach (var (id, card) in presenter.Cards.Value)
        {
            // An offer that is gone leaves its card as it was; the redraw that ShopBuilder fires
            // next removes it.
            if (offers.Context.GetEntityWithOfferId(id) is not { } offer) continue;

            var product = products.Get(offer.ProductId.Value)!;
            // The element is a value, so the changed copy must be written back to the card.
            var shown = card.ShopElement.Value with
            {
                RealPrice = ShopTexts.RealPrice(product, texts), LineText = OfferTexts.LineText(offer.OfferTypeLine.Value, product, texts),
            };
            if (!offer.HasEndTime)
            {
                card.ReplaceShopElement(shown);
                continue;
            }

            card.ReplaceEndTime(offer.EndTime.Value);
            card.ReplaceShopElement(shown with { SubIcon = icons.SpriteOf(TimerIcon) });
        }
    }
}

/// <summary>Redraws the offer cards once for every batch of offers that changed state, whether the shop is open or not.</summary>
[Install("Game")]
public sealed class RedrawOfferSlotSystem(OfferContextProvider offers, ShopOfferPresenter presenter)
    : BatchReactiveSystem<OfferEntity>(offers.Context.On(OfferMatcher.OfferState.AddedOrRemoved()))
{
    /// <summary>
    /// Removal of the state also triggers the system, but only offers that still have one pass.
    /// </summary>
    protected override bool Filter(OfferEntity offer) => offer.HasOfferState;

    protected override void Execute(List<OfferEntity> offers) => presenter.OnRedraw.Fire();
}
