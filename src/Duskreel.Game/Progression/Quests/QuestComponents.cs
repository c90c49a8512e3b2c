namespace Ecs.Quest;

/// <summary>Which quest this is.</summary>
[Quest]
public sealed class QuestIdComponent : IComponent { [PrimaryIndex] public QuestId Value; }

/// <summary>Main or side quest.</summary>
[Quest]
public sealed class QuestTypeComponent : IComponent { [Index] public EQuestType Value; }

/// <summary>The location that the quest belongs to.</summary>
[Quest]
public sealed class QuestLocationIdComponent : IComponent { [Index] public LocationId Value; }

/// <summary>The preset that location takes while the quest is open.</summary>
[Quest]
public sealed class LocationPresetComponent : IComponent { public LocationPresetId Value; }

/// <summary>When a finished quest is paid.</summary>
[Quest]
public sealed class CompletionTypeComponent : IComponent { public EQuestCompletionType Value; }

/// <summary>Where it is paid.</summary>
[Quest]
public sealed class CompletionTargetComponent : IComponent { public string Value = ""; }

/// <summary>The quest's icon.</summary>
[Quest]
public sealed class IconIdComponent : IComponent { public string Value = ""; }

/// <summary>The product that it pays.</summary>
[Quest]
public sealed class RewardComponent : IComponent { public ProductId Value; }

/// <summary>The quests that start once it is paid.</summary>
[Quest]
public sealed class NextQuestsComponent : IComponent { public List<QuestId> Values = []; }

/// <summary>A condition is met, or all of a quest's are.</summary>
[Quest]
public sealed class CompleteComponent : IComponent;

/// <summary>The quest has been paid.</summary>
[Quest]
public sealed class RewardReceivedComponent : IComponent;

/// <summary>Just started, rather than loaded.</summary>
[Quest]
public sealed class NewComponent : IComponent;

/// <summary>Not yet seen in the journal.</summary>
[Quest]
public sealed class NoticeComponent : IComponent;

/// <summary>Its location carries a mark on the map.</summary>
[Quest]
public sealed class MapMarkedComponent : IComponent;

/// <summary>The paid quests, in the order they were paid.</summary>
[Quest, Unique]
public sealed class CompletedQuestsComponent : IComponent { public List<QuestId> Value = []; }

public enum EQuestType { Main, Sub }

public enum EQuestCompletionType { Instant, Location, Npc }
