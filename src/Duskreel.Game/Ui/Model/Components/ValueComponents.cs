namespace Ecs.Ui;

/// <summary>A whole number to show: a quantity, a cost, a count.</summary>
[Ui, ComponentEvent(EEventType.Added, 500000)]
public sealed class IntComponent : IComponent { public int Value; }

/// <summary>A real number to show or use: a share, a slider's value, an overlay's weight.</summary>
[Game, Ui, ComponentEvent(EEventType.Added, 500000)]
public sealed class FloatComponent : IComponent { public float Value; }

/// <summary>A switch: toggled, claimed, durability shown.</summary>
[Ui, ComponentEvent(EEventType.Added, 500000)]
public sealed class BoolComponent : IComponent { public bool Value; }

/// <summary>A second switch, independent of the first.</summary>
[Ui, ComponentEvent(EEventType.Added, 500000)]
public sealed class FlagComponent : IComponent { public bool Value; }

/// <summary>A text shown as it stands.</summary>
[Ui, ComponentEvent(EEventType.Added, 500000)]
public sealed class StringComponent : IComponent { public string Value = ""; }

/// <summary>Why a greyed button waits, and how long; empty while it can be pressed.</summary>
[Ui, ComponentEvent(EEventType.Added, 500000)]
public sealed class WaitNoteComponent : IComponent { public string Value = ""; }

/// <summary>Several texts shown as they stand.</summary>
[Ui, ComponentEvent(EEventType.Added, 500000)]
public sealed class StringArrayComponent : IComponent { public List<string> Values = []; }

/// <summary>A stick's or pad's output, a dragged icon's position, an offset.</summary>
[Ui, ComponentEvent(EEventType.Added, 500000)]
public sealed class Vector2Component : IComponent { public Vector2 Value; }

/// <summary>A remembered position or direction.</summary>
[Tutorial, Ui]
public sealed class VectorComponent : IComponent { public Vector3 Value; }

/// <summary>An ingredient's owned and required counts.</summary>
[Ui, ComponentEvent(EEventType.Added, 500000)]
public sealed class MinMaxComponent : IComponent
{
    public int Min;
    public int Max;
}

/// <summary>The remaining share of a quick-slot item's cooldown.</summary>
[Ui, ComponentEvent(EEventType.Added, 500000)]
public sealed class CooldownComponent : IComponent { public float Value; }

/// <summary>The element's localized text.</summary>
[Ui, ComponentEvent(EEventType.Added, 500000)]
public sealed class LocalizationComponent : IComponent { public LocalizationKey Value; }

/// <summary>Several localized texts of one element.</summary>
[Ui, ComponentEvent(EEventType.Added, 500000)]
public sealed class LocalizationsComponent : IComponent { public List<LocalizationKey> Values = []; }

/// <summary>A key of the colour table, which is resolved into a colour.</summary>
[Ui]
public sealed class ColorIdComponent : IComponent { public EColorType Value; }

/// <summary>The element's tint.</summary>
[Ui, ComponentEvent(EEventType.Added, 600000)]
public sealed class ColorComponent : IComponent { public Color Value; }

/// <summary>An order to fade in or out after a pause.</summary>
[Ui, ComponentEvent(EEventType.Added, 5001000)]
public sealed class FadeComponent : IComponent
{
    public bool IsVisible;
    public float Duration;
    public float Pause;
}

/// <summary>The clock second at which a countdown or an offer ends.</summary>
[Offer, Ui]
public sealed class EndTimeComponent : IComponent { public long Value; }

/// <summary>The remaining time that a timer shows.</summary>
[Ui, ComponentEvent(EEventType.Added, 500000)]
public sealed class TimeComponent : IComponent { public TimeEntry Value; }

/// <summary>Which text a custom label shows.</summary>
[Ui, ComponentEvent(EEventType.Added, 500000)]
public sealed class CustomLabelTypeComponent : IComponent { public ECustomLabel Value; }

/// <summary>An element's click sound, or a window's opening sound.</summary>
[Ui]
public sealed class SoundIdComponent : IComponent { public SoundId Value; }

/// <summary>The elements that a recycling scroll list shows, in order.</summary>
[Ui, ComponentEvent(EEventType.Added, 500000)]
public sealed class ScrollElementsComponent : IComponent { public List<UiEntity> Values = []; }

public enum ECustomLabel { None, String, Timer }
