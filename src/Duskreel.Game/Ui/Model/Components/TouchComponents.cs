namespace Ecs.Ui;

/// <summary>The touches that a drag-and-drop element recorded since they were last handled.</summary>
[Ui]
public sealed class TouchEventsComponent : IComponent { public List<TouchEvent> List = []; }

/// <summary>Called with each recorded touch.</summary>
[Ui]
public sealed class OnTouchSubscribersComponent : IComponent { public List<Action<UiEntity, TouchEvent>> List = []; }

/// <summary>One thing a finger did, in screen pixels, with the object that was under it.</summary>
public readonly record struct TouchEvent(int Finger, ETouchState State, Vector2 Position, Vector2 Delta, SceneObject? Target);

public enum ETouchState { Released, Pressed, Click, BeginDrag, Drag, EndDrag, Exit }
