namespace Duskreel.Engine.Canvas;

/// <summary>A part of the interface that is drawn and hit as a whole, over those of a lower order.</summary>
public abstract class UiLayer : UiBehaviour
{
    /// <summary>Takes effect when the layer is next enabled.</summary>
    [Shorthand] public int Order { get; set; }

    /// <summary>From its objects' world space to the screen; none while it is not to be seen.</summary>
    internal virtual Matrix4x4? Projection => Rect.Canvas is { IsParked: false, IsRunning: true } ? Matrix4x4.Identity : null;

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

/// <summary>A small canvas that stands in the world and faces the camera. It shows through walls, and takes no hits.</summary>
[ContentName("billboard")]
public sealed class UiBillboard : UiLayer
{
    public UiBillboard() => Order = int.MinValue;

    public float MetresPerUnit { get; set; } = 0.003f;

    internal override Matrix4x4? Projection
    {
        get
        {
            if (Runtime.Cameras.Main is not { } camera || !Matrix4x4.Invert(Object.LocalToWorld, out var toLocal))
                return null;

            var place = camera.WorldToScreen(Object.Position);
            var pixelsPerMetre = camera.WorldToScreen(Object.Position + camera.Object.Right).X - place.X;
            return place.Z > camera.NearPlane
                ? toLocal * Matrix4x4.CreateScale(pixelsPerMetre * MetresPerUnit) * Matrix4x4.CreateTranslation(place)
                : null;
        }
    }
}
