namespace Duskreel.Driver;

/// <summary>
/// Whether the open bench shows its list of recipes whole: every recipe of the bench has its row, and a list short enough
/// to fit shows each row in full, from the first.
/// </summary>
public static class BenchList
{
    /// <summary>What is missing from the list on the screen; nothing when no bench is open or its list is whole.</summary>
    public static string? Fault(GameDriver game)
    {
        if (!game.IsOpen(EWindowName.Station)) return null;
        var station = game.Get<StationPresenter>();
        var recipes = game.Get<StationContext>().GetEntityWithId(station.CurrentStation.Value)!.Blueprints.Value.Select(slot => slot.Id.Value).ToList();
        var rows = station.Blueprints.Value;
        if (rows.Count != recipes.Count)
            return $"the bench lists {rows.Count} of its {recipes.Count} recipes";

        var list = game.Element("Station.BlueprintsScroll").RectTransform.Value.Object.GetInChildren<DynamicScrollRect>()!;
        if (list.MostScrolled > 0) return null;
        var view = list.Viewport.ScreenBounds.Grow(1);
        var missing = rows.Where(row => row is not { HasRectTransform: true } || !row.RectTransform.Value.Object.IsActiveInHierarchy
            || !view.Contains(row.RectTransform.Value.ScreenBounds)).Select(row => row.BlueprintId.Value.Value).ToList();
        return missing.Count == 0 ? null : $"the bench's list, short enough to fit, leaves out {string.Join(", ", missing)}";
    }
}
