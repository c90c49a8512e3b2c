namespace Duskreel.Engine.Injection;

public sealed partial class Container : IDisposable
{
    private readonly List<IDisposable> _loopSteps = [];

    public bool IsDisposed { get; private set; }

    /// <summary>Makes the eager objects, in binding order.</summary>
    public void Build()
    {
        foreach (var binding in _bindings.FindAll(binding => binding.IsEager))
            InstanceOf(binding);
    }

    /// <summary>Runs the initialisers, and from then on the tickables every frame.</summary>
    public void Start(GameLoop loop)
    {
        // Whatever has something to undo at the end has something to do meanwhile, even if nobody asks for it.
        ResolveAll<IDisposable>(localOnly: true);
        var initialisers = ResolveAll<IInitializable>(localOnly: true);
        foreach (var initialiser in initialisers)
            initialiser.Initialize();

        Drive<IFixedTickable>(loop, FramePhase.FixedTick, tickable => tickable.FixedTick());
        Drive<ITickable>(loop, FramePhase.Tick, tickable => tickable.Tick());
        Drive<ILateTickable>(loop, FramePhase.LateTick, tickable => tickable.LateTick());
    }

    /// <summary>Disposes in reverse binding order; one failure does not spare the rest.</summary>
    public void Dispose()
    {
        if (IsDisposed)
            return;

        IsDisposed = true;
        _loopSteps.ForEach(step => step.Dispose());

        var failures = new List<Exception>();
        foreach (var binding in Own(typeof(IDisposable)).Reverse())
        {
            try
            {
                (binding.Instance as IDisposable)?.Dispose();
            }
            catch (Exception error)
            {
                failures.Add(error);
            }
        }

        if (failures.Count > 0)
            throw new AggregateException(failures);
    }

    private void Drive<T>(GameLoop loop, FramePhase phase, Action<T> tick)
    {
        var tickables = ResolveAll<T>(localOnly: true);
        if (tickables.Count > 0)
            _loopSteps.Add(loop.Add(phase, () => tickables.ForEach(tick)));
    }
}
