namespace Duskreel.Engine.Canvas;

/// <summary>A part of the interface that is drawn and hit as a whole, over those of a lower order.</summary>
public abstract class UiLayer : UiBehaviour
{
    /// <summary>Takes effect when the layer is next enabled.</summary>
    [Shorthand] public int Order { get; set; }

    protected override void OnEnabled() => Runtime.Canvases.Add(this);

    protected override void OnDisabled() => Runtime.Canvases.Remove(this);
}

/// <summary>The root of a piece of interface. It covers the screen, in units that scale with it.</summary>
[ContentName("canvas")]
public sealed class UiCanvas : UiLayer
{
    /// <summary>Neither drawn nor hit: a place to keep objects that are not in use.</summary>
    public bool IsParked { get; set; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        CoverScreen();
    }

    internal void CoverScreen()
    {
        var (pixels, scale) = (Runtime.Canvases.ScreenSize, Runtime.Canvases.Scale);
        Rect.SetSize(pixels / scale);
        Object.LocalPosition = new Vector3(pixels / 2, 0);
        Object.LocalScale = new Vector3(scale);
    }
}

/// <summary>While enabled, raises its object out of its place in the drawing order and out of any clipping.</summary>
[ContentName("lift")]
public sealed class UiLift : UiLayer
{
    public UiLift() => Order = int.MaxValue;
}
