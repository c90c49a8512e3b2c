/*
 * Shows one running offer in a window, sells it and records how it ended. ShowOfferSystem queues
 * the window for an offer flagged new; Open then writes the id to the presenter, and OfferModel,
 * listening to it, looks the entity up and fires the signals that OfferBuilder has bound to views.
 * Clicks travel the other way, from the buttons through OnBuy and OnClose to the model. The
 * presenter holds the state they share, and CurrentOffer at None means there is nothing to sell.
 * OfferTexts turns products into the prices and ribbon words on show.
 */
namespace Duskreel.Trade;

/// <summary>One running offer: what it gives, what it costs, how long it lasts.</summary>
[Install("Game")]
public sealed class OfferWindow(OfferPresenter presenter) : APrebuildWindow(EWindowName.Offer), IOpenWindow<OfferId>
{
    /// <summary>
    /// Only stores the id; the filling is done by OfferModel.OnChangeOfferId, which hears of it
    /// through the listener added in BindModels.
    /// </summary>
    public void Open(OfferId offerId) => presenter.CurrentOffer.Value = offerId;

    protected override void AddPanelBuilders()
    {
        AddBuilder<WorldCanvasBuilder>();
        AddBuilder<TopOrganizerBuilder>();
        AddBuilder<TopCurrencyBuilder>();
        AddBuilder<EmptyBackgroundBuilder>();
        AddBuilder<OfferBuilder>();
        AddBuilder<MessageBuilder>();
    }
}

[Install("Game")]
public sealed class OfferPresenter : IDisposable
{
    /// <summary>
    /// The signals are only fired and listened to, while the EventProperty members below also have
    /// their Value read back, as the model does with CurrentOffer.
    /// </summary>
    public Signal OnBuy { get; } = new();
    public Signal OnClose { get; } = new();
    public Signal<string> Name { get; } = new();
    public Signal<string> Description { get; } = new();
    public Signal<EShopShelfOfferType> Line { get; } = new();
    public Signal<string> LineText { get; } = new();
    public Signal<string> Icon { get; } = new();
    public Signal<bool> EnableTimer { get; } = new();
    public Signal<long> EndTime { get; } = new();
    public Signal<string> TimerDescription { get; } = new();
    public Signal<bool> EnableFakeCostText { get; } = new();
    public Signal<string> FakeCostText { get; } = new();
    public Signal<string> RealCostText { get; } = new();

    /// <summary>A price in coins stands on the ticket beside the button; any other is the button's own word.</summary>
    public Signal<bool> EnableTicket { get; } = new();
    public Signal<LocalizationKey> BuyLabel { get; } = new();

    /// <summary>The product sold, whose price the purse is held against.</summary>
    public Signal<ProductId> Product { get; } = new();
    public EventProperty<Id> PanelId { get; } = new(Id.None);
    /// <summary>
    /// Null until BindViews has run. SetOffer needs it and PanelId to place the elements, so the
    /// views must be bound before an active offer is filled in.
    /// </summary>
    public EventProperty<UiRect?> ItemsContainer { get; } = new();
    public EventProperty<OfferId> CurrentOffer { get; } = new(OfferId.None);
    /// <summary>
    /// The pooled elements now on show, kept so that SetOffer can return them before it lays out
    /// the next offer.
    /// </summary>
    public EventProperty<List<UiEntity>> OfferElements { get; } = new([]);
    public Signal OnShow { get; } = new();
    public Signal OnHide { get; } = new();

    public void Dispose()
    {
        // The list is kept by hand: a signal or property added above is disposed only if it is
        // added here too.
        foreach (var member in new IDisposable[]
                 {
                     OnBuy, OnClose, Name, Description, Line, LineText, Icon, EnableTimer, EndTime, TimerDescription,
                     EnableFakeCostText, FakeCostText, RealCostText, EnableTicket, BuyLabel, Product, PanelId, ItemsContainer, CurrentOffer, OfferElements, OnShow, OnHide,
                 })
            member.Dispose();
    }
}

[InstallUiPrefab("Game")]
public sealed class OfferBuilder(OfferPresenter presenter, OfferModel model) : APanelBuilder
{
    /// <summary>
    /// Channels run from 0 to 1, so byte values are divided by 255f; with a plain 255 the division
    /// would be done in integers and give 0.
    /// </summary>
    private static readonly Color ReducedPrice = new(125 / 255f, 34 / 255f, 21 / 255f, 1);
    private static readonly Color PlainPrice = new(0, 0, 0, 1);

    protected override void BindViews(UiEntity panel)
    {
        presenter.PanelId.Value = panel.Id.Value;
        presenter.ItemsContainer.Value = Find("ItemsContainer").RectTransform.Value;
        var buy = Find("BuyButton");
        buy.SubscribeOnClicked(presenter.OnBuy.Fire);
        presenter.BuyLabel.AddListener(buy.ReplaceLocalization);
        var checkout = Find("Checkout");
        presenter.Product.AddListener(checkout.ReplaceProductId);
        var ticket = Find("Ticket");
        presenter.EnableTicket.AddListener(isShown => ticket.IsVisible = isShown);
        Find("CloseButton").SubscribeOnClicked(presenter.OnClose.Fire);

        var (name, description) = (Find("NameText"), Find("DescriptionText"));
        presenter.Name.AddListener(key => name.Localize(key));
        presenter.Description.AddListener(key => description.Localize(key));
        var line = Find("HotContainer");
        presenter.Line.AddListener(line.ReplaceShopShelfOfferType);
        var lineText = Find("LineText");
        presenter.LineText.AddListener(lineText.ReplaceString);
        var icon = Find("Icon");
        presenter.Icon.AddListener(id => icon.ReplaceIconId(id));

        var (timerContainer, timer, timerDescription) = (Find("TimerContainer"), Find("Timer"), Find("TimerDescription"));
        presenter.EnableTimer.AddListener(isShown => timerContainer.IsVisible = isShown);
        presenter.EndTime.AddListener(timer.ReplaceEndTime);
        presenter.TimerDescription.AddListener(key => timerDescription.Localize(key));

        var (fake, real) = (Find("FakeCostText"), Find("RealCostText"));
        // One flag drives both texts. False also puts the plain colour back, so a panel that
        // showed a reduced offer does not keep its red for the next one.
        presenter.EnableFakeCostText.AddListener(isShown =>
        {
            fake.IsVisible = isShown;
            real.ReplaceColor(isShown ? ReducedPrice : PlainPrice);
        });
        presenter.FakeCostText.AddListener(fake.ReplaceString);
        presenter.RealCostText.AddListener(real.ReplaceString);
    }

    protected override void BindModels()
    {
        // Activate relies on this listener: without it, writing the id again would fill nothing
        // in.
        presenter.CurrentOffer.AddListener(model.OnChangeOfferId);
        presenter.OnBuy.AddListener(model.OnBuy);
        presenter.OnClose.AddListener(model.OnClose);
        presenter.OnShow.AddListener(model.OnShow);
        presenter.OnHide.AddListener(model.OnHide);
    }

    /// <summary>
    /// Writes the id back to itself so that OnChangeOfferId runs for an offer chosen before the
    /// listener was there. It works only as long as the property notifies on an unchanged value.
    /// </summary>
    protected override void Activate() => presenter.CurrentOffer.Value = presenter.CurrentOffer.Value;

    protected override void OnShow() => presenter.OnShow.Fire();

    protected override void OnHide() => presenter.OnHide.Fire();
}

/// <summary>Fills the offer window, sells its offer and settles it.</summary>
[Install("Game")]
public sealed class OfferModel(
    OfferContextProvider offers,
    OfferPresenter presenter,
    IOfferElementPool elements,
    IProductDatabase products,
    IWindowOpener windows,
    IStore store,
    FsmPauseController pause,
    IOfferAnalytics analytics,
    ILocalizationProvider texts,
    UiContext ui)
{
    /// <summary>
    /// Looked up afresh at each read, so it follows CurrentOffer and is null when the context has
    /// no entity under that id.
    /// </summary>
    private OfferEntity? Current => offers.Context.GetEntityWithOfferId(presenter.CurrentOffer.Value);

    public void OnChangeOfferId(OfferId offerId)
    {
        // Setting None, below or in OnBuy, comes back through this listener. Without this return
        // it would find no active offer for None and set None again.
        if (offerId == OfferId.None) return;

        // It may have ended while its opening waited in the queue: then there is nothing left to sell, and showing closes it.
        if (offers.Context.GetEntityWithOfferId(offerId) is not { OfferState.Value: EOfferState.Active } offer)
        {
            presenter.CurrentOffer.Value = OfferId.None;
            // Goes back only if this window is the one in front; otherwise some other window would
            // be closed. A window still waiting is dealt with by OnShow, which finds None.
            if (ui.IsCurrent(EWindowName.Offer)) windows.BackWindow();
            return;
        }

        SetOffer(offer);
    }

    public void OnBuy()
    {
        if (Current is not { } offer) return;

        // The answer can come later, for instance after an ad, so the callback reads Current again
        // instead of keeping the offer found above.
        store.Buy(offer.ProductId.Value, result =>
        {
            // OfferCoinsIfShort stands first so that it sees each result. If it returns true, or
            // the result is not Success, the offer keeps its state and this method leaves the
            // window open, so the player can try again.
            if (windows.OfferCoinsIfShort(result) || result.Result != EPurchaseResult.Success || Current is not { } bought) return;

            bought.ReplaceOfferState(EOfferState.Bought);
            analytics.OnBuy(bought.OfferId.Value);
            // With None set, OnShow would send the window straight back rather than present an
            // offer already sold.
            presenter.CurrentOffer.Value = OfferId.None;
            windows.BackWindow();
        });
    }

    public void OnClose()
    {
        if (Current is { } offer)
        {
            // Closing uses up a one-shot offer, bought or not, while an offer of another type
            // keeps its state. The test for Active keeps a state already settled, such as Bought,
            // from being overwritten with Expired.
            if (offer.OfferType.Value == EOfferType.OneShot && offer.OfferState.Value == EOfferState.Active)
                offer.ReplaceOfferState(EOfferState.Expired);
            analytics.OnClose(offer.OfferId.Value);
        }

        windows.BackWindow();
    }

    public void OnShow()
    {
        // OnChangeOfferId has set None if the offer ended in the queue. Returning here comes
        // before the pause and the impression, so an offer that was not seen is not counted.
        if (presenter.CurrentOffer.Value == OfferId.None)
        {
            windows.BackWindow();
            return;
        }

        pause.SwitchPaused(true);
        analytics.OnImpression(presenter.CurrentOffer.Value);
    }

    /// <summary>
    /// Releases the pause taken in OnShow. It hangs on hiding rather than on a button, so OnBuy and
    /// OnClose need not release it themselves.
    /// </summary>
    public void OnHide() => pause.SwitchPaused(false);

    private void SetOffer(OfferEntity offer)
    {
        // The elements of the offer before go back to the pool first; clearing the list before
        // that would lose them. The same list instance is then refilled.
        var list = presenter.OfferElements.Value;
        list.ForEach(elements.Return);
        list.Clear();

        // The offer's product must be in the database, as a null here fails on the next line.
        var product = products.Get(offer.ProductId.Value)!;
        // Shows each record of the outcome, even for a Random one, which grants only some of them.
        foreach (var record in product.Outcome.List)
            list.Add(elements.Get(presenter.PanelId.Value, offer.OfferElementType.Value, record, presenter.ItemsContainer.Value!));
        presenter.OfferElements.Value = list;

        // The id doubles as the key of texts and icon: an offer "Starter" asks for "Starter.Name",
        // "Starter.Description" and the icon "Starter", so a new offer needs all three.
        var id = offer.OfferId.Value.Value;
        presenter.Name.Fire($"{id}.Name");
        presenter.Description.Fire($"{id}.Description");
        presenter.Icon.Fire(id);

        var lineType = offer.OfferTypeLine.Value;
        presenter.LineText.Fire(OfferTexts.LineText(lineType, product, texts));
        presenter.Line.Fire(lineType);

        presenter.EnableTimer.Fire(offer.HasEndTime);
        // An offer with no end sends no time; the view may keep an old one, but its container has
        // just been hidden.
        if (offer.HasEndTime) presenter.EndTime.Fire(offer.EndTime.Value);

        // A Discount alone does not mean a reduced price, since ProductFactory makes one for each
        // table row, with a fraction of 0 by default. What decides is whether it names an original
        // product, whose price then becomes the former one.
        var original = product.Discount?.OriginalProduct ?? ProductId.None;
        var isReduced = original != ProductId.None;
        presenter.EnableFakeCostText.Fire(isReduced);
        presenter.FakeCostText.Fire(isReduced ? OfferTexts.Price(products.Get(original)!, texts) : "");
        presenter.RealCostText.Fire(OfferTexts.Price(product, texts));
        var isInCoins = product.Price.PurchaseMethod == EPurchaseMethod.Currency;
        presenter.EnableTicket.Fire(isInCoins);
        presenter.BuyLabel.Fire(isInCoins ? new LocalizationKey("Ui.Offer.Buy") : ShopModel.GetButtonText(product));
        presenter.Product.Fire(product.Id);
    }
}

/// <summary>
/// An element from Get stays with the caller until it is handed to Return.
/// </summary>
public interface IOfferElementPool
{
    UiEntity Get(Id parentId, EOfferElementType type, IItemRecord itemRecord, UiRect container);
    void Return(UiEntity element);
}

/// <summary>The things that an offer gives, in three looks.</summary>
[Install("Game")]
public sealed class OfferElementPool(UiElements elements, ElementNumbers numbers)
    : AUiArrayPool(elements, Enum.GetValues<EOfferElementType>().Select(TemplateOf)), IOfferElementPool
{
    public UiEntity Get(Id parentId, EOfferElementType type, IItemRecord itemRecord, UiRect container)
    {
        var template = TemplateOf(type);
        // Calls the base pool's overload, which takes a template. The name joins the template and
        // a running number, as in "OfferElement.Line.7".
        var element = Get(parentId, container, template, $"{template}.{numbers.Next("OfferElement")}");
        element.ReplaceIconId(itemRecord.Id.Value);
        // A Line element reads a different key from the other looks, so an item used in both kinds
        // of offer needs both texts.
        element.Localize(type == EOfferElementType.Line ? $"{itemRecord.Id}.OfferDescription" : $"{itemRecord.Id}.Name");
        element.ReplaceInt(itemRecord.Quantity);
        // Three pieces show "×3" and a single one shows no number. The text is written in both
        // cases because a reused element may still hold its last one.
        element.ReplaceString(itemRecord.Quantity > 1 ? $"×{itemRecord.Quantity}" : "");
        return element;
    }

    /// <summary>
    /// The constructor registers a template for each enum value through this method and Get asks by
    /// the same name, so a new EOfferElementType needs a UI template to match.
    /// </summary>
    private static string TemplateOf(EOfferElementType type) => $"OfferElement.{type}";
}

/// <summary>Opens the window of each offer that has just started.</summary>
[Install("Game")]
public sealed class ShowOfferSystem(OfferContextProvider offers, IWindowOpener windows)
    : ReactiveSystem<OfferEntity>(offers.Context.On(OfferMatcher.New.Added()))
{
    /// <summary>
    /// The flag is tested again because it may have been cleared since the change was collected.
    /// </summary>
    protected override bool Filter(OfferEntity offer) => offer.IsNew;

    protected override void Execute(OfferEntity offer)
    {
        windows.OpenWindow(EWindowName.Offer, offer.OfferId.Value, EOpenWindowType.Queue);
        // Uses up the flag, so the offer is queued once, and setting it again later counts as a
        // new addition.
        offer.IsNew = false;
    }
}

/// <summary>The words and prices that offers and shop cards show.</summary>
public static class OfferTexts
{
    /// <summary>The word on a card's ribbon, in the player's language; a sale shows its discount instead.</summary>
    public static string LineText(EShopShelfOfferType line, IProduct product, ILocalizationProvider texts) =>
        line == EShopShelfOfferType.Sales ? $"-{product.Discount?.Percent ?? 0:F0}%" : texts.Find($"Ui.Offer.Line.{line}");

    /// <summary>
    /// Given to the localized text as its argument, so each language decides where the sprite
    /// stands.
    /// </summary>
    public const string AdsTag = "<sprite name=\"ads\">";

    /// <summary>The coins actually taken, with their sign; what is never charged says so, with no amount.</summary>
    public static string Price(IProduct product, ILocalizationProvider texts) => product.Price.PurchaseMethod switch
    {
        EPurchaseMethod.Currency => InCoins(product),
        EPurchaseMethod.Advertise => texts.Find("Ui.Shared.Show.WithArgument", AdsTag),
        _ => texts.Find("Ui.Offer.OnTheHouse"),
    };

    /// <summary>The cost and the coin after it, which never wraps onto a line of its own.</summary>
    public static string InCoins(IProduct product) => $"{Cost(product)}\u00A0<sprite name=\"coin\">";

    /// <summary>The price's own text leaves the discount out, though the discounted cost is what the store takes.</summary>
    public static string Cost(IProduct product) =>
        product.Discount is { } discount ? $"{discount.Evaluate(product.Price.Amount)}" : product.Price.Text;
}
