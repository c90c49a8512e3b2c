namespace Duskreel.Core;

/// <summary>Answers the system's low-memory signal with clean-ups spread over a second, then rests for another.</summary>
[Install("ProjectServices")]
public sealed class LowMemoryManager(SystemServices system, GameTime time, Waits waits) : IInitializable, IDisposable
{
    private const float StepSeconds = 0.25f;
    private const float RestSeconds = 1;
    private const int Steps = 3;
    private const int CollectStep = 1;

    private double _deafUntil;
    private int _step;

    public void Initialize() => system.LowMemory += OnLowMemory;

    public void Dispose() => system.LowMemory -= OnLowMemory;

    private void OnLowMemory()
    {
        if (time.Time > _deafUntil) ClearAll().Forget();
    }

    private async Job ClearAll()
    {
        _step = 0;
        await waits.Seconds(StepSeconds);
        for (var i = 0; i < Steps; i++)
        {
            // On a desktop the other steps have nothing to free: assets leave with their scenes.
            if (_step++ == CollectStep) GC.Collect();
            await waits.Seconds(StepSeconds);
        }

        _deafUntil = time.Time + RestSeconds;
    }
}
