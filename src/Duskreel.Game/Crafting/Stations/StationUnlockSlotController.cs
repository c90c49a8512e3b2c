/*
 * Sells locked station cells through a popup and takes the timed ones back. The controller offers
 * a button for each product of the tapped cell, and a successful purchase raises the station's
 * counts. A purchase with a duration also notes its end second and number of cells in
 * TemporaryCells. The tick system reads that map and, once an end is reached, subtracts the noted
 * cells, so the map and the counts must change together.
 */
namespace Duskreel.Crafting;

/// <summary>Sells a station's locked cells, for good or for a while.</summary>
[Install("Game")]
public sealed class StationUnlockSlotController(
    IPopupController popup,
    IStore store,
    IProductDatabase products,
    IWindowOpener windows,
    StationContext stations,
    IClock clock,
    UnlockCellsAnalytics analytics)
{
    public void OnUnlockCell(Id stationId, UiEntity cell)
    {
        popup.Create("Ui.Station.UnlockCell.Header");
        var hours = 0;
        // OfType also drops nulls, so an id that yields no product gets no button.
        foreach (var product in cell.ProductIds.Values.Select(products.Get).OfType<IProduct>())
        {
            void Buy() => store.Buy(product, result => OnBuyCell(result, stationId));
            if (product.Price.PurchaseMethod == EPurchaseMethod.Advertise)
            {
                // A product without a time item counts as zero hours, which selects the
                // description without a number.
                hours = (BoostButtons.SecondsOf(product, ItemId.StationCraftCellTime) ?? 0).ToHours();
                popup.AddButton(new PopupButtonEntry(
                    EPopupButtonType.Ads, new LocalizationKey("Ui.Station.UnlockCell.Button.Ads", $"{hours}"), "", "Ui.Ads", Buy));
            }
            else
            {
                popup.AddButton(new PopupButtonEntry(EPopupButtonType.Coins, "Ui.Station.UnlockCell.Button.Coins", product.Price.Text, Buy));
            }
        }

        if (hours > 0) popup.SetDescription("Ui.Station.UnlockCell.Description", $"{hours}");
        else popup.SetDescription("Ui.Station.UnlockCell.Description");
        popup.Show();
    }

    public void OnBuyCell(PurchaseResult result, Id stationId)
    {
        // A true answer ends the handling here, before a window is closed or a cell is counted.
        if (windows.OfferCoinsIfShort(result)) return;

        if (result.Result != EPurchaseResult.Success) return;

        windows.BackWindow();
        var station = stations.GetEntityWithId(stationId)!;
        var cells = result.OutcomeItems.Where(record => record.Id == ItemId.StationCraftCell).Sum(record => record.Quantity);
        // Without a time item this is -1 and the unlock is for good: nothing is noted for the tick
        // system to take back.
        var seconds = result.OutcomeItems.LastOrDefault(record => record.Id == ItemId.StationCraftCellTime)?.Quantity ?? -1;
        if (seconds > 0)
        {
            // Two unlocks that end in one second share the entry, and lock again together.
            var temporary = station.TemporaryCells.Values;
            // Two cells bought at 1000 for 3600 seconds are noted as 4600 with 2; one more cell
            // ending at 4600 makes it 3.
            var end = clock.Timestamp + seconds;
            temporary[end] = temporary.GetValueOrDefault(end) + cells;
            station.ReplaceTemporaryCells(temporary);
        }

        var counts = station.CraftCells.Values;
        counts.Unlock(cells);
        station.ReplaceCraftCells(counts);
        analytics.OnUnlockStationCell(result.Product, station);
    }
}

/// <summary>Locks the cells of timed unlocks again once their time is up, checking once a clock second.</summary>
[Install("Stations")]
public sealed class StationCraftCellTickSystem(StationContext stations, IClock clock) : IUpdateSystem
{
    private readonly EntitySet<StationEntity> _stations = stations.GetGroup(StationMatcher.TemporaryCells);
    /// <summary>
    /// A copy of the group, because Expire replaces the very component that the group is built on.
    /// </summary>
    private readonly List<StationEntity> _list = [];
    /// <summary>
    /// Ended keys wait here, as the map is still being enumerated when they are found. Expire
    /// leaves it empty for the next station.
    /// </summary>
    private readonly List<long> _ended = [];
    private long _lastPass = -1;

    public void Update()
    {
        var now = clock.Timestamp;
        // Runs at most one pass for each timestamp, however many frames fall into it.
        if (_lastPass >= now) return;

        _lastPass = now;
        _list.AddRange(_stations);
        foreach (var station in _list) Expire(station, now);
        _list.Clear();
    }

    private void Expire(StationEntity station, long now)
    {
        var counts = station.CraftCells.Values;
        // The end second itself counts as over: an entry at 4600 goes in the pass at 4600.
        foreach (var (end, cells) in station.TemporaryCells.Values.Where(entry => entry.Key <= now))
        {
            counts.Unlock(-cells);
            _ended.Add(end);
        }

        if (_ended.Count == 0) return;

        foreach (var end in _ended) station.TemporaryCells.Values.Remove(end);
        station.ReplaceTemporaryCells(station.TemporaryCells.Values);
        station.ReplaceCraftCells(counts);
        _ended.Clear();
    }
}
