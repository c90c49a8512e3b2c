/*
 * Gathers a container's systems into one Feature and passes the container's life cycle on to it,
 * from Activate in Initialize to Deactivate in Dispose.
 */
namespace Duskreel.Core;

/// <summary>The name of a container.</summary>
public sealed record NameContainer(string Value);

/// <summary>Drives the systems of its own container through their phases.</summary>
public sealed class MainBootstrap(NameContainer name, [Local] IReadOnlyList<ISystem> systems)
    : IInitializable, ITickable, IFixedTickable, ILateTickable, IDisposable
{
    private readonly Feature _feature = new($"Bootstrap[{name.Value}]", systems);
    private bool _isInitialized;

    public void Initialize()
    {
        // Keeps the systems from being activated twice. The flag is set only once Activate has
        // returned.
        if (_isInitialized) throw new InvalidOperationException("MainBootstrap is initialized");
        _feature.Activate();
        _isInitialized = true;
    }

    public void Tick()
    {
        _feature.Update();
        _feature.Execute();
    }

    public void FixedTick() => _feature.FixedUpdate();

    public void LateTick()
    {
        _feature.LateUpdate();
        // Comes after LateUpdate, so the late phase runs before the frame is cleaned up.
        _feature.Cleanup();
    }

    public void Dispose() => _feature.Deactivate();

    public override string ToString() => _feature.ToString();
}
