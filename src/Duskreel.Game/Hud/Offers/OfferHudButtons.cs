namespace Duskreel.Hud;

[Install("Game")]
public sealed class OfferHudButtonsPresenter : IDisposable
{
    public EventProperty<Id> PanelId { get; } = new(Id.None);
    public EventProperty<UiRect?> Container { get; } = new();

    /// <summary>The button of each offer; an entry without one is a button still on its way.</summary>
    public EventProperty<Dictionary<OfferId, UiEntity?>> Buttons { get; } = new([]);

    public void Dispose()
    {
        PanelId.Dispose();
        Container.Dispose();
        Buttons.Dispose();
    }
}

[Install("Game")]
public sealed class OfferHudButtonsModel;

[InstallUiPrefab("Game")]
public sealed class OfferHudButtonsBuilder(OfferHudButtonsPresenter presenter) : APanelBuilder, IExtraHudPanel
{
    protected override void BindViews(UiEntity panel)
    {
        presenter.PanelId.Value = panel.Id.Value;
        presenter.Container.Value = Find("Container").RectTransform.Value;
    }
}

/// <summary>Puts a button on the HUD for each running offer that asks for one, and takes it away when the offer stops.</summary>
[Install("Game")]
public sealed class OfferHudButtonsController(OfferHudButtonsPresenter presenter, IOfferHudButtonPool pool)
{
    /// <summary>The text key that a lasting offer's button shows in place of a time.</summary>
    public const string PremiumLabel = "Ui.Offer.Premium.Label";

    public void CreateButton(OfferEntity offer)
    {
        var id = offer.OfferId.Value;
        var buttons = presenter.Buttons.Value;

        // Seen before the HUD is built: the end of the build draws every running offer anyway.
        if (buttons.ContainsKey(id) || presenter.Container.Value is not { } container) return;

        buttons[id] = null;
        var button = pool.Get(presenter.PanelId.Value, container, id);

        // The offer may have stopped while its button was on the way; then the button goes straight back.
        if (!buttons.ContainsKey(id))
        {
            pool.Return(button);
            return;
        }

        button.ReplaceIconId(id.Value);
        if (offer.HasEndTime)
        {
            button.ReplaceCustomLabelType(ECustomLabel.Timer);
            button.ReplaceEndTime(offer.EndTime.Value);
        }
        else
        {
            button.ReplaceCustomLabelType(ECustomLabel.String);
            button.ReplaceString(PremiumLabel);
        }

        buttons[id] = button;
        presenter.Buttons.Value = buttons;
    }

    public void ReturnButton(OfferEntity offer)
    {
        var buttons = presenter.Buttons.Value;
        if (!buttons.Remove(offer.OfferId.Value, out var button)) return;

        if (button is not null) pool.Return(button);
        presenter.Buttons.Value = buttons;
    }
}

public interface IOfferHudButtonPool
{
    UiEntity Get(Id parentId, UiRect container, OfferId offerId);
    void Return(UiEntity button);
}

/// <summary>The HUD's offer buttons; a tap opens the offer's window.</summary>
[Install("Game")]
public sealed class OfferHudButtonPool(UiElements elements, IWindowOpener windows) : AUiPool(elements, "OfferHudButton"), IOfferHudButtonPool
{
    public UiEntity Get(Id parentId, UiRect container, OfferId offerId)
    {
        var button = Get(parentId, container, $"{PrefabName}.{offerId}");
        button.SubscribeOnClicked(() => windows.OpenWindow(EWindowName.Offer, offerId, EOpenWindowType.Queue));
        return button;
    }

    public override void Return(UiEntity button)
    {
        if (button.HasClickedChangeEventListener) button.ClickedChangeEventListener.Values.Clear();
        if (button.HasEndTime) button.RemoveEndTime();
        base.Return(button);
    }
}

/// <summary>Follows the state of every offer that shows a HUD button.</summary>
[Install("Game")]
public sealed class CreateHudOfferButtonSystem(OfferContextProvider offers, OfferHudButtonsController buttons)
    : ReactiveSystem<OfferEntity>(offers.Context.On(OfferMatcher.OfferState.Added()))
{
    protected override bool Filter(OfferEntity offer) => offer is { HasOfferState: true, IsCreateHudButton: true };

    protected override void Execute(OfferEntity offer)
    {
        if (offer.OfferState.Value == EOfferState.Active) buttons.CreateButton(offer);
        else buttons.ReturnButton(offer);
    }
}

/// <summary>Draws the buttons of the offers already running when a location starts.</summary>
[Install("Game")]
public sealed class StartHudOfferButtonSystem(OfferContextProvider offers, OfferHudButtonsController buttons) : IOnEndPrebuildWindowsListener
{
    public void OnEndPrebuild()
    {
        foreach (var offer in offers.Context.GetEntitiesWithOfferState(EOfferState.Active).ToList())
            if (offer.IsCreateHudButton) buttons.CreateButton(offer);
    }
}
