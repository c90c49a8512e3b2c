using Duskreel.Engine.Canvas;

namespace Duskreel.Engine.Rendering;

/// <summary>A flat, unlit picture in the world.</summary>
public sealed class WorldSprite : Visual
{
    /// <summary>Name of an SVG file under art/; nothing shows without one.</summary>
    public string? Sprite;

    public Vector2 Size = new(0.3f);

    public Color Color = Color.White;

    /// <summary>Turns to the camera; otherwise it lies in its object's x-y plane.</summary>
    public bool FacesCamera = true;

    /// <summary>Shows through walls and furniture.</summary>
    public bool SeeThrough;

    /// <summary>
    /// The most a picture that faces the camera measures across on the screen, in units of the interface: up close it
    /// grows no larger, as the interface's own pictures do not. None when zero.
    /// </summary>
    public float MostOnScreen = 64;

    /// <summary>Pixels across the screen, right and up, by which a picture that faces the camera is drawn from its place.</summary>
    public Vector2 Aside;

    /// <summary>Left out of the picture for now, as it would not stand whole on the screen.</summary>
    public bool IsWithheld;

    /// <summary>
    /// Where a picture that faces the camera is drawn through it: its middle in the world, half its size there, and the
    /// box it covers on the screen, in pixels from the bottom left. None while it lies behind the eye.
    /// </summary>
    public SpritePlacement? PlaceFor(Camera camera, bool withAside = true)
    {
        var seen = camera.WorldToScreen(Object.Position);
        if (seen.Z <= camera.NearPlane) return null;

        var pixelsPerMetre = camera.FocalLength / seen.Z;
        var half = Size * Object.WorldScale.AsVector2() / 2;
        var largest = MathF.Max(half.X, half.Y) * 2 * pixelsPerMetre;
        var most = MostOnScreen * Runtime.Canvases.Scale;
        if (most > 0 && largest > most) half *= most / largest;

        var aside = withAside ? Aside : Vector2.Zero;
        var middle = Object.Position + (camera.Object.Right * aside.X + camera.Object.Up * aside.Y) / pixelsPerMetre;
        var centre = new Vector2(seen.X, seen.Y) + aside;
        return new SpritePlacement(middle, half, new UiBox(centre - half * pixelsPerMetre, centre + half * pixelsPerMetre));
    }
}

/// <summary>Where a sprite is drawn through a camera: see <see cref="WorldSprite.PlaceFor"/>.</summary>
public readonly record struct SpritePlacement(Vector3 Middle, Vector2 Half, UiBox OnScreen);
