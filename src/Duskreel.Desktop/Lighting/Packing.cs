namespace Duskreel.Desktop.Lighting;

/// <summary>Colours and light in the forms the shaders take.</summary>
public static class Packing
{
    /// <summary>The brightest lamp light and sky light that can be stored; world.frag has the same numbers.</summary>
    private static readonly Vector4 LightRange = new(4, 4, 4, 9);

    public static Vector4 ToVector(this Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>Squaring is close enough to the sRGB curve, and its inverse is cheap in a shader.</summary>
    public static Vector3 ToLinear(this Color color) => (color * color).ToVector().AsVector3();

    /// <summary>A light sample from 0 to 1, with most of the precision given to the dark.</summary>
    public static Vector4 Compress(Vector4 light) => Vector4.SquareRoot(light / LightRange);

    public static Vector4 Surface(this Material material) => new(material.Emissive, material.Shine, 0, 0);

    public static Vector4 Reach(this Light light) => new(light.Object.Position, 1 / (light.Range * light.Range));

    public static Vector3 Radiance(this Light light, float time) => light.Color.ToLinear() * light.IntensityAt(time);

    public static uint ToBytes(Vector4 channels) => (uint)(
        Color.ToByte(channels.X) | Color.ToByte(channels.Y) << 8
            | Color.ToByte(channels.Z) << 16 | Color.ToByte(channels.W) << 24);
}
