namespace Ecs.Structure;

/// <summary>The kind of structure.</summary>
[Structure]
public sealed class StructureTypeComponent : IComponent { [Index] public EStructureType Value; }

/// <summary>Its signal, whether it is held shut, and its containers are saved under its name.</summary>
[Structure]
public sealed class StorableComponent : IComponent;

/// <summary>How far the structure has been used: 0 untouched, 1 opened, used or unlocked.</summary>
[Structure]
public sealed class SignalComponent : IComponent
{
    public float Value;

    public bool IsActive => Value >= 1;
}

/// <summary>Whether a door is open, closed or locked.</summary>
[Structure, ComponentEvent(EEventType.AddedOrRemoved, 500000)]
public sealed class StructureStateComponent : IComponent { public EStructureState Value; }

/// <summary>Who appears here.</summary>
[Structure]
public sealed class SpawnPointComponent : IComponent { [Index] public ESpawnPointType Value; }

/// <summary>The characters that an enemy spawn point creates.</summary>
[Structure]
public sealed class SpawnCharactersComponent : IComponent { public List<CharacterId> Values = []; }

/// <summary>A structure's click sound, or the sound that a noise source plays.</summary>
[Game, Structure]
public sealed class SoundIdComponent : IComponent { public SoundId Value; }

/// <summary>The noise that using the structure makes.</summary>
[Structure]
public sealed class PointOfInterestComponent : IComponent { public PointOfInterestId Value; }

/// <summary>The local event that using the structure starts.</summary>
[Structure]
public sealed class LocalEventComponent : IComponent { public ELocalEventId Value; }

/// <summary>The quest conditions that the structure waits for.</summary>
[Structure]
public sealed class QuestComponent : IComponent
{
    public QuestId Quest;
    public List<string> Conditions = [];
}

/// <summary>Those conditions are all complete.</summary>
[Structure, ComponentEvent(EEventType.AddedOrRemoved, 500000)]
public sealed class QuestCompleteComponent : IComponent;

/// <summary>The part of the walkable surface that the structure switches.</summary>
[Structure]
public sealed class NavMeshModifierComponent : IComponent { public NavRegion Value = null!; }

/// <summary>The walkable surface must be brought up to date.</summary>
[Structure]
public sealed class RecalculateNavmeshComponent : IComponent;

public enum EStructureType { Structure, Station, Shelter, Exit, Chest, Door }

public enum EStructureState { None, Opened, Closed, Locked }

public enum ESpawnPointType { Player, Enemy }

/// <summary>The condition of a structure that one of its parts follows.</summary>
public enum BlockType { Blocker, InteractionBlocked, Empty, Signal }
