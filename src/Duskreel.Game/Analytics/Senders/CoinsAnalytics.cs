namespace Duskreel.Analytics;

/// <summary>Reports where coins come from and where they go, with running totals.</summary>
[Install("Trade")]
public sealed class CoinsAnalytics(IAnalytics analytics)
{
    public void OnAddAllCoins(int quantity) => SendGot("coins.balance", "Coins.All.Balance", quantity);

    public void OnFree(int quantity) => SendGot("all.free.coins", "Coins.Free.Balance", quantity);

    public void OnBuy(int quantity) => SendGot("all.coins.buy", "Coins.Buy.Balance", quantity);

    public void OnShopItem(ItemId item) => Spent().SetParameter("shop.item", item).Send();

    public void OnNoShopItem(ItemId item) => Spent().SetParameter("non_shop_item.spent", item).Send();

    public void OnShopCoinsSpent(int coins) => SendWithTotal(Spent(), "shop.coins.spent", "Shop.Coins.All.Spent", coins);

    public void OnNonShopCoinsSpent(int coins) => SendWithTotal(Spent(), "non_shop.coins.spent", "NonShop.Coins.All.Spent", coins);

    public void OnStationSlot(IPrice price) => SendWithTotal(
        Spent().SetParameter("station.slot.buy", analytics.CountOne("Coins.StationSlot.Buy")),
        "station.slot.spent", "Coins.StationSlot.Spent", price.Amount);

    public void OnBackpackSlot(ItemId item, int cells, IPrice price) => SendWithTotal(
        Spent("backpack.slot.buy").SetParameter(item, cells), "backpack.slot.spent", "Coins.BackpackSlot.Spent", price.Amount);

    public void OnBeltSlot(ItemId item, int cells, IPrice price) =>
        SendWithTotal(Spent("belt.slot.buy").SetParameter(item, cells), "belt.slot.spent", "Coins.Belt.Spent", price.Amount);

    public void OnChestSlot(int cells, IPrice price) =>
        SendWithTotal(Spent().SetParameter("chest.slot.buy", cells), "chest.slot.spent", "Coins.Chest.Spent", price.Amount);

    public void OnQuestMark(IPrice price) => SendWithTotal(Spent(), "hint.buy", "Coins.QuestMark.Spent", price.Amount);

    public void OnRevive(IPrice price) => SendWithTotal(Spent(), "death.revive.spent", "Coins.Death.Revive.Spent", price.Amount);

    public void OnEnergy(IProduct product)
    {
        const string bought = "Coins.Energy.Count";
        foreach (var record in product.Outcome.List.Where(record => record.Id == ItemId.Energy))
            analytics.IncrementStatistics(bought, record.Quantity);
        SendWithTotal(
            Spent().SetParameter("energy.buy", analytics.TotalStatistics(bought)), "energy.spent", "Coins.Energy.Spent", product.Price.Amount);
    }

    public void OnCraftBoost(StationId station, BlueprintId blueprint) =>
        Spent("station.craft.boost").SetParameter(station, blueprint).Send();

    private IAnalytics Spent(params ReadOnlySpan<string> levels) => analytics.Event("coins.balance", ["coins_spent", .. levels]);

    private void SendGot(string parameter, string key, int coins) =>
        SendWithTotal(analytics.Event("coins.balance", "coins_get"), parameter, key, coins);

    private static void SendWithTotal(IAnalytics pending, string parameter, string key, decimal coins) =>
        pending.SetParameter(parameter, pending.AddToTotal(key, (int)coins)).Send();
}
