namespace Ecs.Common;

/// <summary>Over the whole rectangle, or over each letter by itself.</summary>
public enum GradientMode { Global, Local }

public enum GradientDir { Vertical, Horizontal, DiagonalLeftToRight, DiagonalRightToLeft }

/// <summary>Shades the graphic on its object from a first colour, at the top or left, to a second.</summary>
public sealed class UiGradientBehaviour : Behaviour
{
    public GradientMode GradientMode { get; set => Change(out field, value); }

    /// <summary>A diagonal needs the local mode, and is vertical in the other.</summary>
    public GradientDir GradientDir { get; set => Change(out field, value); }

    /// <summary>Also shades letters that have a colour of their own.</summary>
    public bool OverwriteAllColor { get; set => Change(out field, value); }

    public Color Vertex1 { get; set => Change(out field, value); } = Color.White;

    public Color Vertex2 { get; set => Change(out field, value); } = Color.Black;

    protected override void OnEnabled() => Apply();

    protected override void OnDisabled() => Object.Require<Graphic>().Shading = null;

    private void Change<T>(out T setting, T value)
    {
        setting = value;
        if (IsRunning)
            Apply();
    }

    private void Apply()
    {
        var (isLocal, middle) = (GradientMode == GradientMode.Local, Color.Lerp(Vertex1, Vertex2, 0.5f));
        var shading = GradientDir switch
        {
            GradientDir.Horizontal => Shading.Horizontal(Vertex1, Vertex2),
            GradientDir.DiagonalLeftToRight when isLocal => new Shading(Vertex1, middle, Vertex2, middle),
            GradientDir.DiagonalRightToLeft when isLocal => new Shading(middle, Vertex1, middle, Vertex2),
            _ => Shading.Vertical(Vertex1, Vertex2),
        };
        Object.Require<Graphic>().Shading = shading with { PerPiece = isLocal, CoversAll = OverwriteAllColor };
    }
}
