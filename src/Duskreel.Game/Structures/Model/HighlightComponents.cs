namespace Ecs.Structure;

/// <summary>An outline is wanted.</summary>
[Structure, ComponentEvent(EEventType.AddedOrRemoved, 500000)]
public sealed class HighlightedComponent : IComponent;

/// <summary>The player is near enough to see the outline.</summary>
[Structure, ComponentEvent(EEventType.AddedOrRemoved, 500000)]
public sealed class VisibleHighlightedComponent : IComponent;

/// <summary>The authored offset of the highlight.</summary>
[Structure]
public sealed class HighlightOffsetComponent : IComponent { public float Value; }

/// <summary>The player is near enough to see the icon.</summary>
[Structure, ComponentEvent(EEventType.AddedOrRemoved, 500000)]
public sealed class IconInRadiusComponent : IComponent;

/// <summary>The icon pulses.</summary>
[Structure, ComponentEvent(EEventType.AddedOrRemoved, 500000)]
public sealed class AnimatedIconComponent : IComponent;
