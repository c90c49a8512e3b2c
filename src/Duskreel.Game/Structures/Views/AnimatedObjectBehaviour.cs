namespace Duskreel.Structures;

/// <summary>Plays its two clips in turn, at every write of the signal: for structures that are neither saved nor timed.</summary>
[ContentName("Toggles")]
public sealed class AnimatedObjectBehaviour : InteractableObjectBehaviour
{
    [Authored] private bool _isActive;
    [Authored] private ClipPlayer _animation = null!;
    [Authored] private AnimationClip _activatedAnimation = null!;
    [Authored] private AnimationClip _deactivatedAnimation = null!;

    public override void Link(StructureEntity entity)
    {
        base.Link(entity);
        entity.SubscribeOnSignal(OnChangeSignal);
    }

    private void OnChangeSignal(StructureEntity entity)
    {
        _isActive = !_isActive;
        _animation.Clip = _isActive ? _activatedAnimation : _deactivatedAnimation;
        _animation.Play();
    }
}
