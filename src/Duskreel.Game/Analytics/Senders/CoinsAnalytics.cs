/*
 * Reports coins as "coins.balance" events, with income under "coins_get" and spending under
 * "coins_spent". Where an amount is given, it is first added to a total in the statistics, and the
 * event carries the new total instead of the amount. Each purpose has a statistics key of its own,
 * which keeps the totals apart.
 */
namespace Duskreel.Analytics;

/// <summary>
/// Reports where coins come from and where they go, with running totals. What is spent is what the wallet gave, the
/// price less any discount.
/// </summary>
[Install("Trade")]
public sealed class CoinsAnalytics(IAnalytics analytics)
{
    public void OnAddAllCoins(int quantity) => SendGot("coins.balance", "Coins.All.Balance", quantity);

    public void OnFree(int quantity) => SendGot("all.free.coins", "Coins.Free.Balance", quantity);

    public void OnBuy(int quantity) => SendGot("all.coins.buy", "Coins.Buy.Balance", quantity);

    /// <summary>
    /// Names only the item. The coins go out through OnShopCoinsSpent, as a separate event.
    /// </summary>
    public void OnShopItem(ItemId item) => Spent().SetParameter("shop.item", item).Send();

    public void OnNoShopItem(ItemId item) => Spent().SetParameter("non_shop_item.spent", item).Send();

    public void OnShopCoinsSpent(int coins) => SendWithTotal(Spent(), "shop.coins.spent", "Shop.Coins.All.Spent", coins);

    public void OnNonShopCoinsSpent(int coins) => SendWithTotal(Spent(), "non_shop.coins.spent", "NonShop.Coins.All.Spent", coins);

    /// <summary>
    /// Sends two running figures: the third slot bought for 50 coins after 100 spent gives a count
    /// of 3 and a total of 150.
    /// </summary>
    public void OnStationSlot(IProduct product) => SendWithTotal(
        Spent().SetParameter("station.slot.buy", analytics.CountOne("Coins.StationSlot.Buy")),
        "station.slot.spent", "Coins.StationSlot.Spent", product.Cost());

    public void OnBackpackSlot(ItemId item, int cells, IProduct product) => SendWithTotal(
        Spent("backpack.slot.buy").SetParameter(item, cells), "backpack.slot.spent", "Coins.BackpackSlot.Spent", product.Cost());

    public void OnBeltSlot(ItemId item, int cells, IProduct product) =>
        SendWithTotal(Spent("belt.slot.buy").SetParameter(item, cells), "belt.slot.spent", "Coins.Belt.Spent", product.Cost());

    public void OnChestSlot(int cells, IProduct product) =>
        SendWithTotal(Spent().SetParameter("chest.slot.buy", cells), "chest.slot.spent", "Coins.Chest.Spent", product.Cost());

    public void OnQuestMark(IProduct product) => SendWithTotal(Spent(), "hint.buy", "Coins.QuestMark.Spent", product.Cost());

    public void OnRevive(IProduct product) => SendWithTotal(Spent(), "death.revive.spent", "Coins.Death.Revive.Spent", product.Cost());

    public void OnEnergy(IProduct product)
    {
        const string bought = "Coins.Energy.Count";
        // Counts units of energy, not purchases, and skips whatever else the product yields. This
        // comes before the event is built, so the total sent includes this purchase.
        foreach (var record in product.Outcome.List.Where(record => record.Id == ItemId.Energy))
            analytics.IncrementStatistics(bought, record.Quantity);
        SendWithTotal(
            Spent().SetParameter("energy.buy", analytics.TotalStatistics(bought)), "energy.spent", "Coins.Energy.Spent", product.Cost());
    }

    /// <summary>
    /// Sends the station and blueprint without a coin total, as no product is passed in.
    /// </summary>
    public void OnCraftBoost(StationId station, BlueprintId blueprint) =>
        Spent("station.craft.boost").SetParameter(station, blueprint).Send();

    private IAnalytics Spent(params ReadOnlySpan<string> levels) => analytics.Event("coins.balance", ["coins_spent", .. levels]);

    private void SendGot(string parameter, string key, int coins) =>
        SendWithTotal(analytics.Event("coins.balance", "coins_get"), parameter, key, coins);

    /// <summary>
    /// With 300 stored under the key, 50 coins send 350. Adding to the total while the event is
    /// open is possible because it touches the statistics and not the event's fields.
    /// </summary>
    private static void SendWithTotal(IAnalytics pending, string parameter, string key, int coins) =>
        pending.SetParameter(parameter, pending.AddToTotal(key, coins)).Send();
}
