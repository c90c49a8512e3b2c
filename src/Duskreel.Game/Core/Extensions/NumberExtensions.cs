namespace Halvex.Extensions;

public static class IntExtensions
{
    /// <summary>Halves go to the even neighbour.</summary>
    public static int Round(this float value) => (int)Math.Round(value);

    public static float Round(this float value, int digits) => (float)Math.Round(value, digits);

    public static int Ceil(this float value) => (int)MathF.Ceiling(value);

    public static int Floor(this float value) => (int)MathF.Floor(value);

    /// <summary>An hour that has begun counts.</summary>
    public static int ToHours(this int seconds) => (seconds / 3600f).Ceil();

    /// <summary>A minute that has begun counts.</summary>
    public static int ToMinutes(this int seconds) => (seconds / 60f).Ceil();
}

/// <summary>A difference of exactly the tolerance is neither equal nor not equal.</summary>
public static class FloatExtensions
{
    public const float Epsilon = 0.01f;

    public static bool IsZero(this float value, float epsilon = Epsilon) => MathF.Abs(value) < epsilon;

    public static bool NotZero(this float value, float epsilon = Epsilon) => MathF.Abs(value) > epsilon;

    public static bool Equal(this float value, float other, float epsilon = Epsilon) => (value - other).IsZero(epsilon);

    public static bool NotEqual(this float value, float other, float epsilon = Epsilon) => (value - other).NotZero(epsilon);

    public static float Lerp(this float from, float to, float t) => from + (to - from) * t.Clamp01();

    public static float Clamp01(this float value) => Math.Clamp(value, 0, 1);
}

public static class LongExtensions
{
    public static float ToMegabytes(this long bytes) => bytes / 1048576f;

    /// <summary>Whole minutes only, unlike the 32-bit form.</summary>
    public static long ToMinutes(this long seconds) => seconds / 60;

    public static long SecondsToTicks(this long seconds) => TimeSpan.FromSeconds(seconds).Ticks;

    /// <summary>Whole seconds since 1970 on the value's own clock face, with no zone conversion.</summary>
    public static long ToSeconds(this DateTime value) => (value - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;
}
