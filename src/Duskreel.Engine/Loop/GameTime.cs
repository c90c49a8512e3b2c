namespace Duskreel.Engine.Loop;

/// <summary>The frame count and the clocks. Every frame is one fixed step long, however fast it is drawn.</summary>
public sealed class GameTime(TimeProvider clock)
{
    public const int FramesPerSecond = 60;
    public const float Step = 1f / FramesPerSecond;

    private double _scaledFrames;

    public int FrameCount { get; private set; }

    /// <summary>How fast game time runs; 0 freezes it.</summary>
    public float Scale { get; set; } = 1;

    public float DeltaTime { get; private set; } = Step;

    public float UnscaledDeltaTime => Step;

    /// <summary>Seconds of game time since start-up.</summary>
    public double Time => _scaledFrames / FramesPerSecond;

    /// <summary>Seconds since start-up, whatever the scale.</summary>
    public double RealTime => (double)FrameCount / FramesPerSecond;

    public DateTimeOffset LocalNow => clock.GetLocalNow();

    internal void Advance()
    {
        FrameCount++;
        DeltaTime = Step * Scale;
        _scaledFrames += Scale;
    }
}
