namespace Ecs.LocalEvents;

/// <summary>Which event this is.</summary>
[LocalEvent]
public sealed class LocalEventIdComponent : IComponent { [PrimaryIndex] public ELocalEventId Value; }

/// <summary>The progress of an event or of one of its commands.</summary>
[LocalEvent]
public sealed class LocalEventStateComponent : IComponent { public ELocalEventState Value; }

/// <summary>The event's commands that have not succeeded yet, in running order.</summary>
[LocalEvent]
public sealed class CommandsComponent : IComponent { public List<Id> Values = []; }

/// <summary>The commands run one after another instead of all at once.</summary>
[LocalEvent]
public sealed class QueueComponent : IComponent;

/// <summary>The handler that runs a command.</summary>
[LocalEvent]
public sealed class LocalEventCommandComponent : IComponent { public ELocalEventCommand Value; }

/// <summary>A command's arguments.</summary>
[LocalEvent]
public sealed class EventValuesComponent : IComponent { public LocalEventValues Value = null!; }

/// <summary>The real time at which a command began.</summary>
[LocalEvent]
public sealed class StartTimeComponent : IComponent { public float Value; }

/// <summary>The authored arguments of a command; each reads only those it needs.</summary>
public sealed class LocalEventValues
{
    public string String = "";
    public List<string> StringList = [];
    public bool Bool;
    public float Float;
    public List<float> FloatList = [];
    public Vector3 Vector3;
}

public enum ELocalEventId { Quest1, Quest2, Quest3, TopMessage, OldHouseQuest1, Quest2Flashlight, QuestHotel1 }

public enum ELocalEventState { None, InProgress, Success, Failure }

public enum ELocalEventCommand
{
    PlaySound,
    CameraShake,
    BossPointOfInterestToStructure,
    Quest2AutoEquipFlashlight,
    WaitQuestConditionsComplete,
    InteractionBlockedStructure,
    PopupMessage,
    TopPopupMessage,
    BuffBoss,
}
