namespace Duskreel.Engine.Canvas;

/// <summary>Something drawn in a rectangle. An object's graphics are drawn in order, under those of its children.</summary>
public abstract class Graphic : UiBehaviour
{
    [Authored] private bool? _hits;

    public virtual Color Color
    {
        get;
        set
        {
            var isFading = field.A != value.A;
            field = value;
            if (isFading) TouchIfFound();
        }
    } = Color.White;

    /// <summary>Multiplies the colour, for passing effects that must not lose it.</summary>
    public virtual Color Tint { get; set; } = Color.White;

    /// <summary>Replaces the colour while the pointer is over the control that the graphic is part of.</summary>
    public Color? Hover { get; set; }

    /// <summary>Replaces the colour while that control is held down.</summary>
    public Color? Pressed { get; set; }

    public Shading? Shading { get; set; }

    /// <summary>Whether it stops the pointer. Unless content says, it does where its own object listens to the pointer.</summary>
    public bool TakesHits
    {
        get => _hits ??= Object.Get<IPointerListener>() is not null;
        set => _hits = value;
    }

    internal Color ColorWithin(Control? control)
    {
        if (control is null)
            return Color;

        var hovered = Color.Lerp(Color, Hover ?? Color, control.HoverAmount);
        return Color.Lerp(hovered, Pressed ?? hovered, control.PressAmount);
    }

    protected internal abstract void Draw(Brush brush);

    protected override void OnEnabled() => TouchIfFound();

    protected override void OnDisabled() => TouchIfFound();

    // Only what is read or clicked changes what the interface as a whole is judged by.
    private void TouchIfFound()
    {
        if (Object is not null && (this is UiText || TakesHits))
            Touch();
    }
}

/// <summary>Draws nothing and stops the pointer.</summary>
[ContentName("hitArea")]
public sealed class HitArea : Graphic
{
    public HitArea() => TakesHits = true;

    protected internal override void Draw(Brush brush)
    {
    }
}
