namespace Duskreel.Engine.Rendering;

/// <summary>The air of a location: its fog, the light that is everywhere, and the moon.</summary>
public sealed class Atmosphere : Visual
{
    public Color Ambient = new(0.21f, 0.28f, 0.41f);

    public Color Moonlight = new(0.56f, 0.7f, 1f);

    public Color Fog = new(0.055f, 0.075f, 0.115f);

    /// <summary>Metres at which the fog hides half of a thing.</summary>
    public float FogDistance = 16;

    public float Exposure = 1;

    /// <summary>How dark the corners of the picture are, from 0 to 1.</summary>
    public float Vignette = 0.45f;
}

/// <summary>Stains the edges of the picture, as much as its weight says.</summary>
public sealed class PostVolume : Visual
{
    public Color Color = new(0.55f, 0.02f, 0.02f);

    public float Weight;
}
