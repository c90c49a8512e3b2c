namespace Ecs.AnimationEvents;

/// <summary>The handler that serves a fired event.</summary>
[AnimationEvent]
public sealed class EventNameComponent : IComponent { public EAnimationEvent Value; }

/// <summary>A sound or buff id, by the kind of event.</summary>
[AnimationEvent]
public sealed class StringComponent : IComponent { public string Value = ""; }

/// <summary>A radius or a duration, by the kind of event.</summary>
[AnimationEvent]
public sealed class FloatComponent : IComponent { public float Value; }

/// <summary>The event's authored switch.</summary>
[AnimationEvent]
public sealed class BoolComponent : IComponent { public bool Value; }

/// <summary>The event's authored count.</summary>
[AnimationEvent]
public sealed class IntComponent : IComponent { public int Value; }
