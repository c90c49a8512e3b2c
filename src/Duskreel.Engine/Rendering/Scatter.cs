namespace Duskreel.Engine.Rendering;

/// <summary>Scatter for things that are only seen: it takes nothing from the game's random numbers.</summary>
public static class Scatter
{
    /// <summary>A point in the cube from -1 to 1, always the same for the same two numbers.</summary>
    public static Vector3 InCube(int first, int second)
    {
        var hash = (uint)first * 0x9E3779B1 + (uint)second * 0x85EBCA77 + 0x27D4EB2F;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 13) * 0x297A2D39;
        hash ^= hash >> 16;
        return new Vector3(hash & 1023, hash >> 10 & 1023, hash >> 20 & 1023) / 511.5f - Vector3.One;
    }
}
