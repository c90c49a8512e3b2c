namespace Duskreel.Persistence;

/// <summary>What is remembered of one location. Structures are keyed by their dotted scene path.</summary>
public sealed class LocationSave
{
    public string Id { get; set; } = "";
    public LocationPresetId Preset { get; set; } = LocationPresetId.Default;
    public Dictionary<string, StructureSave> Structures { get; set; } = [];
    public Dictionary<string, ContainerSave> Containers { get; set; } = [];
    public Dictionary<string, StationSave> Stations { get; set; } = [];
    public List<LocalEventData> Events { get; set; } = [];

    /// <summary>Where the player stood; zero when that was not saved.</summary>
    public Vector3 Position { get; set; }

    /// <summary>The player's Euler angles, in degrees.</summary>
    public Vector3 Rotation { get; set; }
}

/// <param name="HeldShut">Whether it was kept shut; absent from records written before this was kept.</param>
public readonly record struct StructureSave(float Signal, bool? HeldShut = null);

public sealed class StationSave
{
    public Dictionary<EStationCraftCellType, int> Cells { get; set; } = [];

    /// <summary>From the clock second at which an unlock ends to the number of cells it opened.</summary>
    public Dictionary<long, int> TemporaryCells { get; set; } = [];

    public List<BlueprintSave> Blueprints { get; set; } = [];
}

public readonly record struct BlueprintSave(BlueprintId Id, long Timestamp, EBlueprintState State);

public readonly record struct LocalEventData(ELocalEventId Id, ELocalEventState State, List<LocalEventCommandData> Commands);

public readonly record struct LocalEventCommandData(ELocalEventCommand Name, ELocalEventState State);
