namespace Duskreel.Progression;

public interface IDailyRewardCardPool
{
    UiEntity Get(Id parentId, DailyRewardEntry entry);
    void Return(UiEntity card);
}

/// <summary>The bare elements to which the card list lends its views.</summary>
[Install("Base")]
public sealed class DailyRewardCardPool(UiElements elements) : AUiPoolWithoutPrefab(elements), IDailyRewardCardPool
{
    public UiEntity Get(Id parentId, DailyRewardEntry entry)
    {
        var card = Get(parentId, $"DailyRewardCard.{entry.Id}");
        card.ReplaceLocalization(new LocalizationKey($"Ui.DailyReward.Day.{entry.Type}", entry.Id));
        card.ReplaceProductIds([entry.DefaultProduct, entry.BonusProduct]);
        card.ReplaceDailyRewardCardType(entry.Type);
        card.ReplaceIconId(entry.Icon);
        return card;
    }

    public override void Return(UiEntity card)
    {
        card.RemoveProductIds();
        card.RemoveDailyRewardCardType();
        if (card.HasClickedChangeEventListener) card.ClickedChangeEventListener.Values.Clear();
        base.Return(card);
    }
}

/// <summary>Makes a card for every day, claims the waiting day when its card is tapped, and says why a later one gives nothing yet.</summary>
[Install("Base")]
public sealed class DailyRewardCardDrawer(
    DailyRewardPresenter presenter,
    IDailyRewardCardPool pool,
    IDailyRewardDatabase days,
    SharedContextProvider shared,
    IStore store,
    IProductDatabase products,
    IWindowOpener windows,
    IPopupMessagesController toasts,
    IClock clock)
{
    private SharedEntity Player => shared.Context.PlayerEntity!;

    public void OnCreate()
    {
        var cards = presenter.Cards.Value;
        foreach (var card in cards) pool.Return(card);
        cards.Clear();

        var (current, last) = (Player.CurrentDailyReward.Value, Player.LastDailyReward.Value);
        var waiting = current != last ? current : -1;
        var i = 0;
        foreach (var day in days.Values)
        {
            var card = pool.Get(presenter.PanelId.Value, day);
            cards.Add(card);
            card.SubscribeOnClicked(OnClickCard);
            card.ReplaceBool(i == waiting);
            card.IsSelected = last >= i;
            i++;
        }

        presenter.Cards.Fire(cards);
    }

    public void OnClickCard(UiEntity card)
    {
        if (!card.HasBool || !card.Bool.Value)
        {
            // A card already taken shows so; one of a later day would otherwise answer nothing.
            if (!card.IsSelected) toasts.ShowImmediate(new LocalizationKey("Ui.DailyReward.NotYet"));
            return;
        }

        // The bonus comes only with the day itself, or a failed claim could hand it out again and again.
        var (day, bonus) = (card.ProductIds.Values[0], card.ProductIds.Values[1]);
        store.Buy(day, result =>
        {
            if (result.Result != EPurchaseResult.Success)
                return;

            OnBuy(card, result);
            store.Buy(bonus, null);
        });
    }

    private void OnBuy(UiEntity card, PurchaseResult result)
    {
        var bonus = products.Get(card.ProductIds.Values[1])?.Outcome.List ?? [];
        windows.OpenWindow(EWindowName.DailyRewardResult, (result.OutcomeItems.ToList(), bonus.ToArray()));
        card.ReplaceBool(false);
        Player.ReplaceLastDailyReward(Player.CurrentDailyReward.Value);
        Player.ReplaceNextDailyReward(DailyRewardCalendar.NextTurn(clock.Timestamp));
    }
}
