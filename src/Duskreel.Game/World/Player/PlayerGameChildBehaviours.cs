namespace Duskreel.World;

/// <summary>Gives the player the controller that looks around and the agent that walks.</summary>
public sealed class FirstPersonControllerGameChildBehaviour : NavmeshAgentGameChildBehaviour
{
    public required FirstPersonController Controller;

    public override void Link(GameEntity entity)
    {
        entity.AddFirstPersonController(Controller);
        base.Link(entity);
    }
}

/// <summary>
/// Lowers the agent, its capsule and its eyes while it crouches. It must come after the child that adds the agent.
/// </summary>
public sealed class CrouchedGameChildBehaviour : AGameChildBehaviour, ICrouchedListener
{
    private const float DuckingTime = 0.22f;

    /// <summary>Metres by which crouching lowers the head.</summary>
    public float CrouchedPitch = 0.4f;

    public required SceneObject CameraTransform;
    public required CapsuleCollider Collider;

    private float _standingHeight;
    private Vector3 _standingEyes;

    public override void Link(GameEntity entity)
    {
        (_standingHeight, _standingEyes) = (entity.NavMeshAgent.Value.Height, CameraTransform.LocalPosition);
        entity.SubscribeCrouchedListener(this);
        OnCrouched(entity);
        Tweener.Complete(CameraTransform);
    }

    public void OnCrouched(GameEntity agent)
    {
        var drop = agent.IsCrouched ? CrouchedPitch : 0;
        agent.NavMeshAgent.Value.Height = Collider.Height = _standingHeight - drop;
        Collider.Center = Vector3.UnitY * Collider.Height / 2;
        Tweener.Kill(CameraTransform);
        Tweener.MoveLocal(CameraTransform, _standingEyes - Vector3.UnitY * drop, DuckingTime).Eased(Ease.InOutSine);
    }
}

/// <summary>Shows the beam while the flashlight is on.</summary>
public sealed class FlashlightGameChildBehaviour : AGameChildBehaviour, IOnFlashlightChangeEventListener
{
    public required SceneObject Target;

    public override void Link(GameEntity entity)
    {
        entity.AddOnFlashlightChangeEventListener(this);
        OnChangeFlashlight(entity);
    }

    public void OnChangeFlashlight(GameEntity entity) => Target.IsActive = entity.IsFlashlight;
}
