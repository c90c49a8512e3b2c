namespace Ecs.Ui;

/// <summary>Part of the current window.</summary>
[Ui, ComponentEvent(EEventType.AddedOrRemoved, 5000000)]
public sealed class ActiveComponent : IComponent;

/// <summary>To be shown; a view shows only what is both active and visible.</summary>
[Ui, ComponentEvent(EEventType.AddedOrRemoved, 5000000)]
public sealed class VisibleComponent : IComponent;

/// <summary>Accepts taps.</summary>
[Ui, ComponentEvent(EEventType.AddedOrRemoved, 500000)]
public sealed class InteractableComponent : IComponent;

/// <summary>The chosen one of its group.</summary>
[Ui]
public sealed class SelectedComponent : IComponent;

/// <summary>A tap waits to be handled.</summary>
[Ui]
public sealed class ClickedComponent : IComponent;

/// <summary>A panel is playing its show animation.</summary>
[Ui]
public sealed class AnimatedComponent : IComponent;

/// <summary>What the element stands for is done.</summary>
[Ui, ComponentEvent(EEventType.AddedOrRemoved, 500000)]
public sealed class CompleteComponent : IComponent;
