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
}
