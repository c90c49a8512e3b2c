namespace Duskreel.Engine.Canvas;

/// <summary>Which way a partly filled image grows.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    CounterClockwise,
}

/// <summary>A picture in a rectangle. One without a sprite shows nothing, and still stops the pointer.</summary>
[ContentName("image")]
public class UiImage : Graphic
{
    [Shorthand] public Sprite? Sprite { get; set; }

    /// <summary>Fills the rectangle, in place of keeping the picture's shape. A sliced picture always does.</summary>
    public bool Stretch { get; set; }

    public FillDirection Fill { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    protected internal sealed override void Draw(Brush brush)
    {
        if (FillAmount < 1)
            brush.Reveal(Fill, FillAmount);
        if (Sprite is null)
            DrawWithoutSprite(brush);
        else
            DrawSprite(brush, Sprite);
    }

    private protected virtual void DrawWithoutSprite(Brush brush)
    {
    }

    private void DrawSprite(Brush brush, Sprite sprite)
    {
        if (sprite.Slice != default)
        {
            var raster = brush.Atlas.Of(sprite, Vector2.Round(sprite.Size * brush.Density));
            brush.Sliced(brush.Bounds, raster, Vector2.Round(sprite.Slice * brush.Density), brush.Color);
            return;
        }

        var room = brush.Bounds.Size;
        var size = Stretch ? room : Vector2.Round(sprite.Size * MathF.Min(room.X / sprite.Size.X, room.Y / sprite.Size.Y));
        brush.Picture(UiBox.At(Vector2.Truncate((room - size) / 2), size), brush.Atlas.Of(sprite, size), brush.Color);
    }
}

/// <summary>An image that is a plain shape for as long as it has no sprite: filled, outlined, rounded or blurred.</summary>
[ContentName("shape")]
public sealed class UiShape : UiImage
{
    [Shorthand] public override Color Color
    {
        get => base.Color;
        set => base.Color = value;
    }

    /// <summary>Of the corners. Half the shorter side, or more, makes a pill or a disc.</summary>
    public float Radius { get; set; }

    /// <summary>If given, only an outline of this width is drawn.</summary>
    public float Line { get; set; }

    /// <summary>How far the edge fades out beyond the rectangle, for shadows and glows.</summary>
    public float Blur { get; set; }

    private protected override void DrawWithoutSprite(Brush brush)
    {
        var room = brush.Bounds.Size;
        var shape = new RoundedShape(
            (int)MathF.Min(MathF.Round(Radius * brush.Density), MathF.Min(room.X, room.Y) / 2),
            Line > 0 ? Math.Max(1, (int)MathF.Round(Line * brush.Density)) : 0,
            (int)MathF.Round(Blur * brush.Density));
        brush.Sliced(brush.Bounds.Grow(shape.Blur), brush.Atlas.Of(shape), new Vector2(shape.Margin), brush.Color);
    }
}
