/*
 * Lends the station window its cells, recipe rows and ingredient elements. Get takes an element
 * from the base pool and sets the components that the drawers rely on; for cells and rows, Return
 * strips these and the tap listeners before the element goes back. The presenter's lists hold what
 * is lent out, and the drawers and StationModel return elements from there.
 */
namespace Duskreel.Crafting;

public interface IStationCellPool
{
    UiEntity Get(Id parentId, UiRect container, EStationCraftCellType type, string entityName);
    void Return(UiEntity cell);
}

public interface IStationBlueprintPool
{
    UiEntity Get(Id parentId, BlueprintId blueprintId);
    void Return(UiEntity row);
}

public interface IStationIngredientPool
{
    UiEntity Get(Id parentId, UiRect container, IItemRecord item);
    void Return(UiEntity element);
}

/// <summary>Free and locked craft cells, each kind from its own template.</summary>
[Install("Stations")]
public sealed class StationCellPool(UiElements elements)
    : AUiArrayPool(elements, Template(EStationCraftCellType.Default), Template(EStationCraftCellType.Locked)), IStationCellPool
{
    public UiEntity Get(Id parentId, UiRect container, EStationCraftCellType type, string entityName)
    {
        var cell = Get(parentId, container, Template(type), entityName);
        cell.ReplaceBlueprintId(BlueprintId.None);
        // A target of None is what the tap handler reads as a free cell.
        cell.ReplaceTarget(Id.None);
        cell.ReplaceStationCraftCellType(type);
        // Starts with an empty list, to which the drawer adds the products of the cell's type.
        cell.ReplaceProductIds([]);
        return cell;
    }

    public override void Return(UiEntity cell)
    {
        cell.ReplaceIconId("");
        cell.ReplaceFloat(0);
        cell.ReplaceBlueprintState(EBlueprintState.None);
        cell.IsClicked = false;
        // Without this a reused cell would answer one tap several times, once for each time it had
        // been lent and subscribed.
        if (cell.HasClickedChangeEventListener) cell.ClickedChangeEventListener.Values.Clear();
        cell.RemoveProductIds();
        cell.RemoveBlueprintId();
        cell.RemoveTarget();
        cell.RemoveStationCraftCellType();
        // Comes last, so that the cell is already stripped when the pool has it again.
        base.Return(cell);
    }

    /// <summary>
    /// Locked gives "StationCraftCell.Locked". The constructor and Get both build the name here, so
    /// the template asked for matches the one registered.
    /// </summary>
    private static string Template(EStationCraftCellType type) => $"StationCraftCell.{type}";
}

/// <summary>The rows of the recipe list; the list lends them its views.</summary>
[Install("Stations")]
public sealed class StationBlueprintPool(UiElements elements, BlueprintContext blueprints)
    : AUiPoolWithoutPrefab(elements), IStationBlueprintPool
{
    public UiEntity Get(Id parentId, BlueprintId blueprintId)
    {
        var row = Get(parentId, $"StationBlueprint.{blueprintId}");
        // A recipe without a template is shown with zero seconds.
        var seconds = (int)(blueprints.GetEntityWithBlueprintName(blueprintId)?.Duration.Value ?? 0);
        row.ReplaceLocalizations([new($"{blueprintId}.Name"), new("Empty", new TimeEntry(seconds).ToString())]);
        row.ReplaceBlueprintId(blueprintId);
        row.ReplaceIconId(blueprintId);
        return row;
    }

    public override void Return(UiEntity row)
    {
        row.Localizations.Values.Clear();
        row.RemoveLocalizations();
        if (row.HasClickedChangeEventListener) row.ClickedChangeEventListener.Values.Clear();
        row.RemoveBlueprintId();
        base.Return(row);
    }
}

[Install("Stations")]
public sealed class StationIngredientPool(UiElements elements) : AUiPool(elements, "StationIngredient"), IStationIngredientPool
{
    /// <summary>
    /// The item serves only to name the element; StationModel.OnRefreshIngredients sets its icon
    /// and amounts.
    /// </summary>
    public UiEntity Get(Id parentId, UiRect container, IItemRecord item) => Get(parentId, container, $"StationIngredient.{item.Id}");
}
