namespace Ecs.Stations;

/// <summary>The station's row in the stations table.</summary>
[Station, Structure]
public sealed class StationIdComponent : IComponent { public StationId Value; }

/// <summary>Its recipes, in display order.</summary>
[Station]
public sealed class BlueprintsComponent : IComponent { public List<StationBlueprintEntry> Value = []; }

/// <summary>How many cells of each type it has.</summary>
[Station]
public sealed class CraftCellsComponent : IComponent { public Dictionary<EStationCraftCellType, int> Values = []; }

/// <summary>The products offered when a cell of each type is tapped.</summary>
[Station]
public sealed class CraftCellUnlockProductsComponent : IComponent
{
    public Dictionary<EStationCraftCellType, List<ProductId>> Values = [];
}

/// <summary>Timed unlocks: how many cells lock again at each clock second.</summary>
[Station]
public sealed class TemporaryCellsComponent : IComponent { public Dictionary<long, int> Values = []; }

/// <summary>A recipe on a station's list.</summary>
public readonly record struct StationBlueprintEntry(BlueprintId Id, int StationLevel = 0, int Order = 0);

public enum EStationCraftCellType { Default, Locked, Bonus }
