namespace Ecs.Common;

/// <summary>The two times that the rules go by.</summary>
public interface IClock
{
    /// <summary>Seconds of real time since start-up, for short intervals.</summary>
    float Time { get; }

    /// <summary>
    /// Whole seconds of the local wall clock, for everything that is saved. It jumps with the clock or the zone.
    /// </summary>
    long Timestamp { get; }
}

[Install("Project")]
public sealed class Clock(GameTime time) : IClock
{
    public float Time => (float)time.RealTime;

    public long Timestamp => time.LocalNow.DateTime.ToSeconds();
}
