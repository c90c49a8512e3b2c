namespace Duskreel.Engine.Ecs;

/// <summary>Systems sorted by kind, so that each phase walks only its own, in the order given.</summary>
public sealed class Feature(string name, IReadOnlyList<ISystem> systems)
{
    private readonly IUpdateSystem[] _update = [.. systems.OfType<IUpdateSystem>()];
    private readonly IReactiveSystem[] _reactive = [.. systems.OfType<IReactiveSystem>()];
    private readonly ILateSystem[] _late = [.. systems.OfType<ILateSystem>()];
    private readonly ICleanupSystem[] _cleanup = [.. systems.OfType<ICleanupSystem>()];
    private readonly IFixedSystem[] _fixed = [.. systems.OfType<IFixedSystem>()];

    public void Activate()
    {
        foreach (var system in _reactive) system.Activate();
    }

    public void Deactivate()
    {
        foreach (var system in _reactive) system.Deactivate();
    }

    public void Update()
    {
        foreach (var system in _update) system.Update();
    }

    public void Execute()
    {
        foreach (var system in _reactive) system.Execute();
    }

    public void LateUpdate()
    {
        foreach (var system in _late) system.LateUpdate();
    }

    public void Cleanup()
    {
        foreach (var system in _cleanup) system.Cleanup();
    }

    public void FixedUpdate()
    {
        foreach (var system in _fixed) system.FixedUpdate();
    }

    public override string ToString() => name;
}
