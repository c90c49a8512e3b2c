/*
 * Passes each signal change of a structure to a list of authored effects, which play clips or
 * switch particles. The behaviour subscribes at Link, and each effect reads the signal from the
 * entity it is handed, so effects keep no state of their own about it.
 */
namespace Duskreel.Structures;

/// <summary>Passes the structure's signal on to effects.</summary>
[ContentName("SignalTo")]
public sealed class SignalListenerStructureChildBehaviour : AStructureChildBehaviour, ISignalStructureChangeEventListener
{
    [Authored, Shorthand] private List<ASignalChangedStructureListener> _listeners = [];

    public override void Link(StructureEntity entity)
    {
        entity.AddSignalChangeEventListener(this);
        // Brings the effects in line with the signal the structure already has, without waiting
        // for its next change.
        OnChangeSignal(entity);
    }

    public void OnChangeSignal(StructureEntity entity)
    {
        foreach (var listener in _listeners)
            listener.OnSignalChanged(entity);
    }
}

public abstract class ASignalChangedStructureListener : Behaviour
{
    public abstract void OnSignalChanged(StructureEntity entity);
}

[ContentName("SignalClips")]
public sealed class AnimationControllerStructureSignalListener : ASignalChangedStructureListener
{
    [Authored] private ClipPlayer _animation = null!;
    [Authored] private AnimationClip? _activeAnimation = null;
    [Authored] private AnimationClip? _inactiveAnimation = null;

    public override void OnSignalChanged(StructureEntity entity)
    {
        _animation.Stop();
        // A state without a clip leaves the player stopped: with only an active clip set, a signal
        // of 0 ends that clip and starts nothing.
        if ((entity.Signal.IsActive ? _activeAnimation : _inactiveAnimation) is not { } clip)
            return;

        _animation.Clip = clip;
        _animation.Play();
    }
}

[ContentName("SignalParticles")]
public sealed class ParticlesStructureSignalListener : ASignalChangedStructureListener
{
    [Authored] private Particles? _activeParticles = null;
    [Authored] private Particles? _inactiveParticles = null;

    public override void OnSignalChanged(StructureEntity entity)
    {
        Switch(_activeParticles, entity.Signal.IsActive);
        Switch(_inactiveParticles, !entity.Signal.IsActive);
    }

    private static void Switch(Particles? emitter, bool plays)
    {
        // An emitter already in the wanted state is left alone together with its children, so a
        // repeated signal does not write to them again.
        if (emitter is not null && emitter.Enabled != plays)
            emitter.Object.GetAllInChildren<Particles>().ForEach(particles => particles.Enabled = plays);
    }
}
