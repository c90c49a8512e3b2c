namespace Ecs.Quest;

/// <summary>The quest that the condition belongs to.</summary>
[Quest]
public sealed class QuestOwnerComponent : IComponent { [Index] public QuestId Value; }

/// <summary>The statistics counter that it watches.</summary>
[Quest]
public sealed class KeyComponent : IComponent { public string Value = ""; }

/// <summary>Whether it counts the running total or only from the quest's start.</summary>
[Quest]
public sealed class ConditionValueTypeComponent : IComponent { public EConditionValueType Value; }

/// <summary>The counter as the condition sees it.</summary>
[Quest]
public sealed class CurrentValueComponent : IComponent { public int Value; }

/// <summary>The value to reach.</summary>
[Quest]
public sealed class RequiredValueComponent : IComponent { public int Value; }

/// <summary>The key of its text.</summary>
[Quest]
public sealed class LocalizationKeyComponent : IComponent { public string Value = ""; }

/// <summary>The icon that a hint shows over its target.</summary>
[Quest]
public sealed class WorldIconComponent : IComponent { [Index] public WorldIconId Value; }

/// <summary>The hint points at this condition.</summary>
[Quest, Unique]
public sealed class MarkedComponent : IComponent;

public enum EConditionValueType { Total, Count }
