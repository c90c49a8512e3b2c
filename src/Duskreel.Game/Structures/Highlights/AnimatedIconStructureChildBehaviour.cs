/*
 * Starts or stops a looping scale tween as the entity's IsAnimatedIcon flag changes. Link stores
 * the authored scale, which every change restores before a new pulse may begin.
 */
namespace Duskreel.Structures;

/// <summary>How an icon pulses.</summary>
public sealed class AnimateIconStructureConfig
{
    public float Duration = 1.2f;
    public Ease Ease = Ease.Linear;
    /// <summary>
    /// An absolute local scale, not a factor: an icon authored at 1 swings between 1 and 0.2.
    /// </summary>
    public float EndScale = 0.2f;
}

/// <summary>Pulses the structure's icon to draw the eye to it.</summary>
[ContentName("IconPulse")]
public sealed class AnimatedIconStructureChildBehaviour : AStructureChildBehaviour, IOnAnimatedIconChangeEventListener
{
    [Authored] private AnimateIconStructureConfig _config = new();
    [Authored] private bool _animateByDefault = false;
    [Authored, Shorthand] private SceneObject _transform = null!;

    private float _initialScale;

    public override void Link(StructureEntity entity)
    {
        // Only x is kept and later applied to all three axes, so the icon needs a uniform scale.
        _initialScale = _transform.LocalScale.X;
        entity.AddOnAnimatedIconChangeEventListener(this);
        if (_animateByDefault)
            entity.IsAnimatedIcon = true;
    }

    public void OnChangeAnimatedIcon(StructureEntity entity)
    {
        // The old tween must go before the reset, or it would overwrite the restored scale.
        Tweener.Kill(_transform);
        _transform.LocalScale = new Vector3(_initialScale);
        if (entity.IsAnimatedIcon)
            Tweener.Scale(_transform, new Vector3(_config.EndScale), _config.Duration).Eased(_config.Ease).Loop(LoopMode.Yoyo);
    }
}
