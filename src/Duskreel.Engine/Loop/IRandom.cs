namespace Duskreel.Engine.Loop;

/// <summary>The run's one source of chance.</summary>
public interface IRandom
{
    /// <summary>An integer in [min, max), or min if that is empty.</summary>
    int Range(int min, int max);

    /// <summary>A number in [min, max].</summary>
    float Range(float min, float max);
}

public sealed class SeededRandom(int seed) : IRandom
{
    private const int Steps = 1 << 24;

    private readonly Random _source = new(seed);

    public int Range(int min, int max) => max <= min ? min : _source.Next(min, max);

    public float Range(float min, float max) => float.Lerp(min, max, (float)_source.Next(Steps + 1) / Steps);
}
