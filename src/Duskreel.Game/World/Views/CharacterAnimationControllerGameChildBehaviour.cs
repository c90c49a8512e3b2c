/*
 * Registers itself as listener for movement, crouching and death when the view is linked, and from
 * then on copies each reported value into an animator parameter. The parameter names must match
 * those in the animator.
 */
namespace Duskreel.World;

/// <summary>Gives the entity its animator, and tells the animator how the agent moves, crouches and dies.</summary>
public sealed class CharacterAnimationControllerGameChildBehaviour
    : AGameChildBehaviour, IMovementListener, ICrouchedListener, IDeadListener
{
    public required Animator Animator;

    public override void Link(GameEntity entity)
    {
        entity.AddAnimator(Animator);
        entity.AddMovementListener(this);
        entity.SubscribeCrouchedListener(this);
        entity.SubscribeDeadListener(this);
    }

    public void OnMovement(GameEntity agent)
    {
        // The two axes are passed on unscaled, so the zero movement of a fresh agent gives 0 for
        // both.
        Animator.SetFloat("TransitionX", agent.Movement.Value.X);
        Animator.SetFloat("TransitionY", agent.Movement.Value.Y);
    }

    public void OnCrouched(GameEntity agent) => Animator.SetBool("IsCrouched", agent.IsCrouched);

    public void OnDeadChanged(GameEntity agent) => Animator.SetBool("IsDead", agent.IsDead);
}
