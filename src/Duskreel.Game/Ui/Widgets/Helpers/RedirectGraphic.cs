namespace Ecs.Common;

/// <summary>Draws nothing, and passes its colour and tint on: it lets whatever colours one graphic colour several.</summary>
public sealed class RedirectGraphic : Graphic
{
    [Shorthand] public Graphic[] List { get; init; } = [];

    public override Color Color
    {
        set => List.Paint(base.Color = value);
    }

    public override Color Tint
    {
        set
        {
            base.Tint = value;
            foreach (var graphic in List)
                graphic.Tint = value;
        }
    }

    protected override void Draw(Brush brush)
    {
    }
}
