namespace Ecs.Map;

/// <summary>Which location this is.</summary>
[Map]
public sealed class LocationNameComponent : IComponent { [PrimaryIndex] public LocationId Value; }

/// <summary>Marks the location that the player is in.</summary>
[Map, Unique]
public sealed class CurrentLocationComponent : IComponent;

/// <summary>The preset that the location is next loaded with.</summary>
[Map]
public sealed class CurrentPresetComponent : IComponent { public LocationPresetId Value; }

/// <summary>Its presets and their weights.</summary>
[Map]
public sealed class PresetsComponent : IComponent { public List<LocationPresetEntry> Value = []; }

/// <summary>The id of its boss.</summary>
[Map]
public sealed class BossNameComponent : IComponent { public string Value = ""; }

/// <summary>The number of skulls that the map lights.</summary>
[Map]
public sealed class DifficultyComponent : IComponent { public int Value; }

/// <summary>The energy that travelling there takes.</summary>
[Map]
public sealed class EnergyCostComponent : IComponent { public int Value; }

/// <summary>How the map shows it while a requirement is unmet.</summary>
[Map]
public sealed class LockTypeComponent : IComponent { public ELocationLockType Value; }

/// <summary>The loot that the map lists.</summary>
[Map]
public sealed class PossibleLootComponent : IComponent { public List<ItemId> Values = []; }

/// <summary>What the player must carry to go there.</summary>
[Map]
public sealed class RequestItemsComponent : IComponent { public List<ItemId> Values = []; }

/// <summary>The quests that must have been completed first.</summary>
[Map]
public sealed class RequestQuestsComponent : IComponent { public List<QuestId> Values = []; }

/// <summary>Its ambient sounds.</summary>
[Map]
public sealed class SoundsComponent : IComponent { public List<SoundId> Values = []; }

/// <summary>A variant of a location with its weight in the draw.</summary>
public readonly record struct LocationPresetEntry(LocationPresetId Id, float Probability) : IRandomElement;

public enum ELocationLockType { None, Hide, Locked }
