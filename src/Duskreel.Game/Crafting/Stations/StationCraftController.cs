namespace Duskreel.Crafting;

/// <summary>Why the craft button may not start the selected recipe.</summary>
public enum EStationCanCraft { Success, NoResources, NotEnoughSpace, HeldByLesson }

/// <summary>A lesson's hold on the stations: they make its recipe alone, and the label says so on the craft button.</summary>
public sealed record StationHold(BlueprintId Recipe, LocalizationKey Label);

/// <summary>Starts, hurries and pays out the crafts of a station.</summary>
[Install("Game")]
public sealed class StationCraftController(
    IBlueprintCraftProcessor processor,
    IStore store,
    StationContext stations,
    BlueprintContext blueprints,
    IPopupController popup,
    IProductDatabase products,
    IClock clock,
    IWindowOpener windows,
    CraftStatistics statistics,
    FreeCraftProcessor freeCrafts,
    StationAnalytics analytics,
    ISaveController save)
{
    public static readonly ProductId FreeBoost = new("Product.Blueprint.Craft.Boost.Free");

    /// <summary>Set while a lesson holds the stations to the one recipe it teaches.</summary>
    public StationHold? Hold { get; set; }

    public EStationCanCraft CanCraft(Id stationId, BlueprintId blueprintId)
    {
        if (Hold is { } hold && hold.Recipe != blueprintId)
            return EStationCanCraft.HeldByLesson;
        var free = stations.GetEntityWithId(stationId)!.CraftCells.Values.Free();
        if (blueprints.GetEntitiesWithOwner(stationId).Count >= free)
            return EStationCanCraft.NotEnoughSpace;
        return processor.CanCraft(blueprintId) == ECanCraft.Success ? EStationCanCraft.Success : EStationCanCraft.NoResources;
    }

    public EStationCanCraft OnCraft(Id stationId, BlueprintId blueprintId)
    {
        var answer = CanCraft(stationId, blueprintId);
        if (answer != EStationCanCraft.Success) return answer;

        // The ingredients are gone from the pockets: the craft that took them must be kept as soon as they are.
        processor.Create(blueprintId, stationId);
        save.Save();
        return answer;
    }

    public void OnBoost(BlueprintEntity craft)
    {
        if (craft is not { State.Value: EBlueprintState.InProgress, BoostProducts.Values.Count: > 0 }) return;

        var boosts = craft.BoostProducts.Values.Select(products.Get).ToList();
        // A free hurry is the dialog's only button, and the words speak of it alone.
        var free = freeCrafts.Has(craft.BlueprintId.Value) ? products.Get(FreeBoost)! : null;
        var (description, minutes) = free is null
            ? ("Ui.Popup.Blueprint.Boost.Description", BoostButtons.AdMinutes(boosts, ItemId.CraftBoost))
            : ("Ui.Popup.Blueprint.Boost.Free", (BoostButtons.SecondsOf(free, ItemId.CraftBoost) ?? 0).ToMinutes());
        popup.Create("Ui.Popup.Blueprint.Boost.Header")
            .SetDescription(description, $"{minutes}")
            .SetTimer("Ui.Station.CraftTime", craft.Timestamp.Value);
        if (free is not null)
            popup.AddButton(CreatePopupButton(free, craft) with { LocalizationKey = new("Ui.Shared.Free") });
        else
            foreach (var product in boosts.OfType<IProduct>()) popup.AddButton(CreatePopupButton(product, craft));
        popup.Show();
    }

    /// <summary>Pays out a finished craft; it leaves its station as soon as the reward is granted.</summary>
    public void GetReward(BlueprintEntity craft, Id stationId)
    {
        if (craft.State.Value == EBlueprintState.Complete)
            store.Buy(craft.Reward.Value, result => OnGetReward(result, craft, stationId));
    }

    private void OnGetReward(PurchaseResult result, BlueprintEntity craft, Id stationId)
    {
        if (result.Result != EPurchaseResult.Success) return;

        craft.RemoveOwner();
        craft.IsDestroyed = true;
        SendCraftStatistics(result.Product, stationId);
    }

    private void SendCraftStatistics(IProduct product, Id stationId)
    {
        var station = stations.GetEntityWithId(stationId)!.StationId.Value;
        foreach (var record in product.Outcome.List) statistics.OnCraft(station, record.Id);
    }

    private PopupButtonEntry CreatePopupButton(IProduct product, BlueprintEntity craft)
    {
        var units = BoostButtons.Units(product, ItemId.CraftBoost, craft.Timestamp.Value - clock.Timestamp);
        var id = craft.Id.Value;
        return BoostButtons.Button(product, units, () => OnPress(product, units, id));
    }

    private void OnPress(IProduct product, int units, Id craftId)
    {
        // The dialog may have stayed open while the craft ended or was taken.
        if (blueprints.GetEntityWithId(craftId) is not { State.Value: EBlueprintState.InProgress } craft)
        {
            windows.BackWindow();
            return;
        }

        store.Buy(product, units, result => OnBoost(result, craft));
    }

    private void OnBoost(PurchaseResult result, BlueprintEntity craft)
    {
        if (windows.OfferCoinsIfShort(result)) return;

        if (result.Result != EPurchaseResult.Success) return;

        var method = result.Product.Price.PurchaseMethod;
        if (method == EPurchaseMethod.Free) freeCrafts.Remove(craft.BlueprintId.Value);
        analytics.OnBoost(method, stations.GetEntityWithId(craft.Owner.Value)!.StationId.Value, craft.BlueprintId.Value);
        craft.ReplaceTimestamp(craft.Timestamp.Value - BoostButtons.SecondsGranted(result.Product, ItemId.CraftBoost));
        windows.BackWindow();
    }
}
