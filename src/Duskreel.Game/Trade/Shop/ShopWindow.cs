/*
 * Runs the shop window: shelf cards, page buttons, scrolling, arrows and the answers to purchases.
 * ShopBuilder stores the panel id and containers in ShopPresenter and ties its signals to
 * ShopModel and ShopOfferModel; OnActivate then creates cards and buttons. After that a page
 * button or Open only writes CurrentCategory, and OnChangeCategory carries it to the buttons, the
 * scroll position, the cards' visibility and the arrows. A tap on a shelf card goes to the store,
 * whose callback ends in OnBuy as a toast.
 */
namespace Duskreel.Trade;

/// <summary>The box office: the shelf's goods by page, and a card for every running offer.</summary>
[Install("Game")]
public sealed class ShopWindow(ShopPresenter presenter) : APrebuildWindow(EWindowName.Shop), IOpenWindow<EShopCategoryType>
{
    public void Open(EShopCategoryType category) => presenter.CurrentCategory.Value = category;

    protected override void AddPanelBuilders()
    {
        AddBuilder<TopCurrencyBuilder>();
        AddBuilder<TopOrganizerBuilder>();
        AddBuilder<EmptyBackgroundBuilder>();
        AddBuilder<ShopBuilder>();
    }
}

/// <summary>
/// ShopOfferModel reads the container, the panel id and the page from here and adds to the same
/// Cards list, so ShopModel cannot count on Cards holding shelf goods alone.
/// </summary>
[Install("Game")]
public sealed class ShopPresenter : IDisposable
{
    public Signal OnActivate { get; } = new();
    public Signal OnClose { get; } = new();
    public Signal OnLeft { get; } = new();
    public Signal OnRight { get; } = new();
    public Signal OnShow { get; } = new();
    public Signal<bool> BlockVisibleArrows { get; } = new();
    public EventProperty<Id> PanelId { get; } = new(Id.None);
    public EventProperty<UiRect?> Container { get; } = new();

    /// <summary>The shelf's cards in shelf order, then the offers' cards.</summary>
    public EventProperty<List<UiEntity>> Cards { get; } = new([]);

    /// <summary>0 at the strip's start, 1 at its end.</summary>
    public EventProperty<float> ScrollPosition { get; } = new(1);

    public EventProperty<EShopCategoryType> CurrentCategory { get; } = new(EShopCategoryType.Hot);
    public EventProperty<UiRect?> CategoryButtonsContainer { get; } = new();
    public EventProperty<List<UiEntity>> CategoryButtons { get; } = new([]);

    public void Dispose()
    {
        foreach (var member in new IDisposable[]
                 {
                     OnActivate, OnClose, OnLeft, OnRight, OnShow, PanelId, Container, Cards, ScrollPosition, CurrentCategory,
                     CategoryButtonsContainer, CategoryButtons,
                 })
            member.Dispose();
    }
}

[InstallUiPrefab("Game")]
public sealed class ShopBuilder(
    ShopPresenter presenter, ShopModel model, ShopOfferModel shopOfferModel, ShopOfferPresenter shopOfferPresenter, TopCurrencyPresenter topBar)
    : APanelBuilder
{
    protected override void BindViews(UiEntity panel)
    {
        Find("CloseButton").SubscribeOnClicked(presenter.OnClose.Fire);
        Find("LeftButton").SubscribeOnClicked(presenter.OnLeft.Fire);
        Find("RightButton").SubscribeOnClicked(presenter.OnRight.Fire);

        var (scrollbar, scroll) = (Find("Scrollbar"), Find("Scroll"));
        presenter.ScrollPosition.AddListener(scrollbar.ReplaceFloat);
        presenter.BlockVisibleArrows.AddListener(scroll.ReplaceFlag);
        presenter.OnLeft.AddListener(() => scroll.ReplaceBool(false));
        presenter.OnRight.AddListener(() => scroll.ReplaceBool(true));

        // Needed before OnActivate fires: cards and buttons are created under this id and inside
        // these containers, which OnCreateCards and OnCreateButton take as not null.
        presenter.PanelId.Value = panel.Id.Value;
        presenter.Container.Value = Find("ContentContainer").RectTransform.Value;
        presenter.CategoryButtonsContainer.Value = Find("CategoryButtonsContainer").RectTransform.Value;
    }

    protected override void BindModels()
    {
        presenter.OnActivate.AddListener(model.OnActivate);
        presenter.OnClose.AddListener(model.OnClose);
        presenter.CurrentCategory.AddListener(model.OnChangeCategory);
        presenter.OnShow.AddListener(model.OnRefreshPrices);
        presenter.OnShow.AddListener(shopOfferModel.OnShow);
        shopOfferPresenter.OnRedraw.AddListener(shopOfferModel.OnRedraw);
        // Added after the redraw, because the arrows depend on the cards that the redraw has just
        // made or removed.
        shopOfferPresenter.OnRedraw.AddListener(model.OnRefreshArrows);
    }

    protected override void Activate() => presenter.OnActivate.Fire();

    protected override void OnShow()
    {
        // Existing cards get fresh texts first; the redraw then removes those of ended offers and
        // makes new ones, whose texts are fresh already.
        presenter.OnShow.Fire();
        shopOfferPresenter.OnRedraw.Fire();
        topBar.IsShopOpen.Value = true;
    }

    protected override void OnHide() => topBar.IsShopOpen.Value = false;
}

/// <summary>Fills the shelf's cards and the page buttons, switches pages and sells.</summary>
[Install("Game")]
public sealed class ShopModel(
    IWindowOpener windows,
    ShopPresenter presenter,
    IShopShelf shelf,
    IShopSlotPool cards,
    IStore store,
    IProductDatabase products,
    IIconsDatabase icons,
    IPopupMessagesController toasts,
    IUiColorsDatabase colors,
    IShopCategoryButtonPool buttons,
    ILocalizationProvider texts,
    IRewardedAdvertise ads)
{
    /// <summary>
    /// Buttons are created in this order. A category missing here, such as Common, gets no button
    /// and is reached only by setting CurrentCategory directly, as Open does.
    /// </summary>
    private static readonly EShopCategoryType[] Pages = [EShopCategoryType.Hot, EShopCategoryType.Coins, EShopCategoryType.Items];

    public void OnActivate()
    {
        OnCreateCards();
        OnCreateCategoryButtons();
    }

    /// <summary>
    /// Must run once per panel: nothing is cleared first, so a second run would add every active
    /// entry again.
    /// </summary>
    public void OnCreateCards()
    {
        foreach (var entry in shelf.Values.Where(entry => entry.IsActive))
        {
            var card = cards.Get(presenter.PanelId.Value, presenter.Container.Value!, EShopSlotType.Default, entry.Id.Value);
            OnUpdateCard(entry, card);
            presenter.Cards.Value.Add(card);
        }
    }

    public void OnUpdateCard(ShopShelfEntry entry, UiEntity card)
    {
        var product = products.Get(entry.Id)!;
        card.SubscribeOnClicked(OnClickSlot);
        card.ReplaceProductId(entry.Id);
        card.ReplaceShopCategory(entry.Type);

        // The card speaks for the first granted record alone, and an empty outcome would throw
        // here.
        var quantity = product.Outcome.List[0].Quantity;
        // The entry's own text wins over the count, and a count of 1 is left out. A quantity of 5
        // with HasPlus gives "+5"; a quantity of 1 without SubText gives "", which gets no plus.
        var value = entry.SubText.Length > 0 ? entry.SubText : quantity >= 2 ? $"{quantity}" : "";
        if (value.Length > 0 && entry.HasPlus) value = "+" + value;

        // The small icon belongs to the value, so an entry without a value shows none even when it
        // names one.
        var subIcon = entry.SubIcon.Length > 0 && value.Length > 0 ? icons.SpriteOf($"Ui.ShopShelf.{entry.SubIcon}") : null;
        card.ReplaceShopElement(new ShopElement(
            new LocalizationKey($"{entry.Id}.Name"),
            icons.Has(entry.Id.Value) ? icons.SpriteOf(entry.Id.Value) : null,
            subIcon,
            new LocalizationKey($"{entry.Id}.Description"),
            GetButtonText(product),
            value,
            OfferTexts.LineText(entry.OfferType, product, texts),
            entry.OfferType,
            product.Price.PurchaseMethod,
            ShopTexts.FakePrice(product, products),
            ShopTexts.RealPrice(product, texts)));
    }

    /// <summary>
    /// Shared with ShopOfferModel, so a change here alters the offer cards as well. A currency
    /// price puts the cost into the label; a method not listed falls to the label without
    /// arguments.
    /// </summary>
    public static LocalizationKey GetButtonText(IProduct product) => product.Price.PurchaseMethod switch
    {
        EPurchaseMethod.Currency => new LocalizationKey("Ui.Shop.Buy", OfferTexts.InCoins(product)),
        EPurchaseMethod.Advertise => new LocalizationKey("Ui.Shared.Show.WithArgument", OfferTexts.AdsTag),
        EPurchaseMethod.Free => new LocalizationKey("Ui.Share.Claim"),
        EPurchaseMethod.Paid => new LocalizationKey("Ui.Offer.OnTheHouse"),
        _ => new LocalizationKey("Ui.Shop.Buy.WithoutArguments"),
    };

    public void OnCreateCategoryButtons()
    {
        foreach (var page in Pages) OnCreateButton(page);
    }

    public void OnCreateButton(EShopCategoryType category)
    {
        var button = buttons.Get(presenter.PanelId.Value, presenter.CategoryButtonsContainer.Value!, category);
        button.SubscribeOnClicked(clicked => presenter.CurrentCategory.Value = clicked.ShopCategory.Value);
        button.IsSelected = presenter.CurrentCategory.Value == category;
        presenter.CategoryButtons.Value.Add(button);
    }

    public void OnClose() => windows.BackWindow();

    // A card that pays with a slide is no button that waits for one, so while none is ready its tap says so.
    public void OnClickSlot(UiEntity card)
    {
        if (products.Get(card.ProductId.Value)?.Price.PurchaseMethod == EPurchaseMethod.Advertise && !ads.IsReadyRewarded)
            toasts.ShowImmediate(new LocalizationKey("Ui.Ads.Wait.Loading"), colors.Get(EColorType.Red).Color);
        else
            store.Buy(card.ProductId.Value, OnBuy);
    }

    // Each tap is answered at once, not after the answer to the last, which may be the same words.
    public void OnBuy(PurchaseResult result)
    {
        // Failure and Cooldown pass without a message, and so does NotEnoughCurrency when the
        // product's price method is not Currency.
        switch (result.Result)
        {
            case EPurchaseResult.Success:
                toasts.ShowImmediate(Bought(result), colors.Get(EColorType.Green).Color);
                break;
            case EPurchaseResult.NotEnoughCurrency when result.Product.Price.PurchaseMethod == EPurchaseMethod.Currency:
                toasts.ShowImmediate(new LocalizationKey("Ui.Message.NotEnoughCoins"), colors.Get(EColorType.Red).Color);
                break;
            case EPurchaseResult.NotEnoughSpace:
                toasts.ShowImmediate(new LocalizationKey("Ui.Message.InventoryIsFull"), colors.Get(EColorType.Red).Color);
                break;
        }
    }

    /// <summary>
    /// Says where the goods went, coins and tokens to the purse and things to the pockets, and whether they were bought
    /// with coins or came for nothing, as a claim, a slide or on the house.
    /// </summary>
    private LocalizationKey Bought(PurchaseResult result)
    {
        var isBought = result.Product.Price.PurchaseMethod == EPurchaseMethod.Currency;
        // One record that is not currency decides the wording: coins together with a thing give
        // Purchased or Received, without names. The names are listed only when no such record is
        // present.
        if (result.OutcomeItems.Any(item => item is not TradeItemRecord { Type: EItemType.Currency }))
            return isBought ? new LocalizationKey("Ui.Shop.Purchased") : new LocalizationKey("Ui.Shop.Received");

        var names = string.Join(", ", result.OutcomeItems.Select(item => texts.Find($"{item.Id}.Name")));
        return isBought ? new LocalizationKey("Ui.Shop.Purchased.Purse", names) : new LocalizationKey("Ui.Shop.Received.Purse", names);
    }

    public void OnChangeCategory(EShopCategoryType category)
    {
        foreach (var button in presenter.CategoryButtons.Value) button.IsSelected = button.ShopCategory.Value == category;
        OnSetPosition(category);

        // Offer cards are in this list too and carry the Hot category, so they come and go with
        // that page.
        foreach (var card in presenter.Cards.Value) card.IsVisible = card.ShopCategory.Value == category;
        // Last, since only cards already marked visible are measured.
        OnRefreshArrows();
    }

    /// <summary>Shows the arrows only where they lead somewhere: the cards of the page may all fit the strip.</summary>
    public void OnRefreshArrows() => presenter.BlockVisibleArrows.Fire(Fits([.. presenter.Cards.Value.Where(card => card.IsVisible)]));

    // The strip is laid out anew only in the next frame, so the page's cards are measured here.
    private bool Fits(List<UiEntity> shown)
    {
        // Without a container or its parent nothing can be measured, and the page counts as
        // fitting, so the arrows are blocked.
        if (presenter.Container.Value is not { Parent: { } viewport } strip) return true;
        var gap = strip.Object.Get<RowLayout>()?.Gap ?? 0;
        // Gaps lie only between cards, and Max keeps an empty page from counting minus one gap.
        // Three cards of 200 with a gap of 10 need 600 + 20 = 620, which fits a viewport of 620
        // but not one of 610.
        return shown.Sum(card => card.RectTransform.Value.PreferredSize(0)) + gap * Math.Max(0, shown.Count - 1) <= viewport.Width;
    }

    public void OnShow() => OnSetPosition(presenter.CurrentCategory.Value);

    /// <summary>Writes the prices and the ribbons again, since their words are in the language of the moment.</summary>
    public void OnRefreshPrices()
    {
        // Offer cards are left out because ShopOfferModel.OnShow rewrites theirs from the offer.
        foreach (var card in presenter.Cards.Value.Where(card => card is { HasProductId: true, HasTargetOfferId: false }))
        {
            var product = products.Get(card.ProductId.Value)!;
            var shown = card.ShopElement.Value;
            card.ReplaceShopElement(shown with
            {
                RealPrice = ShopTexts.RealPrice(product, texts), LineText = OfferTexts.LineText(shown.Type, product, texts),
            });
        }
    }

    public void OnSetPosition(EShopCategoryType category)
    {
        if (category == EShopCategoryType.None || presenter.Container.Value is not { } container)
        {
            presenter.ScrollPosition.Value = 0;
            return;
        }

        // The measuring below reads positions, and those of cards added or moved since the last
        // layout are not settled until this runs.
        container.RebuildLayout();

        // The first card of the page as it stands in the strip: offer cards stand before the shelf's, though listed after.
        if (presenter.Cards.Value.Where(card => card.ShopCategory.Value == category)
                .MinBy(card => card.RectTransform.Value.Object.SiblingIndex) is not { } first)
        {
            presenter.ScrollPosition.Value = 0;
            return;
        }

        // From the card's left edge, so that the strip's first card gives its start.
        var (width, rect) = (container.Width, first.RectTransform.Value);
        // The anchored position marks the pivot, so the part of the card left of it is taken off.
        // At X 600, pivot 0.5 and width 200 the edge is 500; in a strip 2000 wide that gives 0.25.
        var left = rect.AnchoredPosition.X - rect.Pivot.X * rect.Width;
        // A strip of zero width keeps its old position, which avoids dividing by zero.
        if (width > 0) presenter.ScrollPosition.Value = Math.Clamp(left / width, 0, 1);
    }
}

/// <summary>The prices that a shop card shows.</summary>
public static class ShopTexts
{
    /// <summary>Coins as actually taken; a paid card, which charges nothing, says so.</summary>
    public static string RealPrice(IProduct product, ILocalizationProvider texts) => product.Price.PurchaseMethod switch
    {
        EPurchaseMethod.Currency => OfferTexts.Cost(product),
        EPurchaseMethod.Paid => texts.Find("Ui.Offer.OnTheHouse"),
        _ => product.Price.Text,
    };

    /// <summary>
    /// Takes the price text of the product that the discount refers to, which must be in the
    /// database. Without a discount, or with None as its original, the text is empty.
    /// </summary>
    public static string FakePrice(IProduct product, IProductDatabase products) =>
        product.Discount is { } discount && discount.OriginalProduct != ProductId.None ? products.Get(discount.OriginalProduct)!.Price.Text : "";
}

/// <summary>
/// Each value is also the end of a template name, and ShopSlotPool registers a template for every
/// one, so a new value needs its own template.
/// </summary>
public enum EShopSlotType { Default }

public interface IShopSlotPool
{
    UiEntity Get(Id parentId, UiRect container, EShopSlotType type, string entityName);
    void Return(UiEntity card);
}

/// <summary>The cards of the shop, for the shelf and the offers alike.</summary>
[Install("Game")]
public sealed class ShopSlotPool(UiElements elements)
    : AUiArrayPool(elements, Enum.GetValues<EShopSlotType>().Select(TemplateOf)), IShopSlotPool
{
    public UiEntity Get(Id parentId, UiRect container, EShopSlotType type, string entityName) =>
        Get(parentId, container, TemplateOf(type), entityName);

    /// <summary>
    /// Strips what the last use put on the card before the pool takes it back; click listeners left
    /// here could answer the next user's taps. The Has checks matter because cards without an end
    /// time come back too.
    /// </summary>
    public override void Return(UiEntity card)
    {
        if (card.HasEndTime) card.RemoveEndTime();
        if (card.HasProductId) card.RemoveProductId();
        if (card.HasLocalizations) card.Localizations.Values.Clear();
        if (card.HasStringArray) card.StringArray.Values.Clear();
        if (card.HasClickedChangeEventListener) card.ClickedChangeEventListener.Values.Clear();
        base.Return(card);
    }

    private static string TemplateOf(EShopSlotType type) => $"ShopSlotButton.{type}";
}

public interface IShopCategoryButtonPool
{
    UiEntity Get(Id parentId, UiRect container, EShopCategoryType category);
    void Return(UiEntity button);
}

/// <summary>The page buttons of the shop.</summary>
[Install("Game")]
public sealed class ShopCategoryButtonPool(UiElements elements) : AUiPool(elements, "ShopCategoryButton"), IShopCategoryButtonPool
{
    /// <summary>
    /// For Coins the icon is Ui.Shop.Category.Coins and the text key Ui.Shop.Category.Coins.Name,
    /// so a new page needs both. ShopModel reads the category back from the button on a click and
    /// on a page change.
    /// </summary>
    public UiEntity Get(Id parentId, UiRect container, EShopCategoryType category)
    {
        var button = Get(parentId, container, $"{category}");
        button.ReplaceShopCategory(category);
        button.ReplaceIconId($"Ui.Shop.Category.{category}");
        button.Localize($"Ui.Shop.Category.{category}.Name");
        return button;
    }

    public override void Return(UiEntity button)
    {
        // No Has check, because Get sets both on every button; only buttons obtained from Get may
        // come back.
        button.RemoveShopCategory();
        button.RemoveIconId();
        if (button.HasClickedChangeEventListener) button.RemoveClickedChangeEventListener();
        base.Return(button);
    }
}
