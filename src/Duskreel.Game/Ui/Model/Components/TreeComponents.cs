namespace Ecs.Ui;

/// <summary>The kind of window, panel or element.</summary>
[Ui]
public sealed class UiTypeComponent : IComponent { [Index] public EUiType Value; }

/// <summary>Which window this entity is.</summary>
[Ui]
public sealed class WindowNameComponent : IComponent { [PrimaryIndex] public EWindowName Value; }

/// <summary>Which panel this entity is.</summary>
[Ui]
public sealed class PanelNameComponent : IComponent { [PrimaryIndex] public EPanelName Value; }

/// <summary>The rectangle of a panel's or element's view.</summary>
[Ui]
public sealed class RectTransformComponent : IComponent { public UiRect Value = null!; }

/// <summary>The template a pooled element was made from, so that it returns to its own pool.</summary>
[Ui]
public sealed class PrefabNameComponent : IComponent { public string Value = ""; }

/// <summary>Where a panel's view goes among its siblings.</summary>
[Ui, ComponentEvent(EEventType.Added, 500000)]
public sealed class SiblingComponent : IComponent { public ESiblingType Value; }

/// <summary>Marks the parent of the message panels, which belong to no window.</summary>
[Ui, Unique]
public sealed class UiMessagePanelRootComponent : IComponent;

public enum ESiblingType { First, Last }

public enum EUiType
{
    Window,
    Panel,
    Button,
    Icon,
    Label,
    Element,
    Joystick,
    Touchpad,
    Cell,
    DragAndDrop,
    InventoryCell,
    QuickButton,
    WorldElement,
    AdsButton,
    MessagePanelRoot,
}
