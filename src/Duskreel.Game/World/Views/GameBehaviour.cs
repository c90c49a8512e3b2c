namespace Duskreel.World;

/// <summary>One feature of an agent's view: it hands the entity a component, or listens to one.</summary>
public abstract class AGameChildBehaviour : Behaviour
{
    public abstract void Link(GameEntity entity);
}

/// <summary>The root of an entity's view. Its children are those on or below it, in the order they are written.</summary>
public sealed class GameBehaviour : AEcsBehaviour
{
    /// <summary>Leaves out those of a view within the view, such as the player's camera.</summary>
    public IEnumerable<AGameChildBehaviour> Children =>
        Object.GetAllInChildren<AGameChildBehaviour>().Where(child => child.Object.GetInParents<GameBehaviour>() == this);

    /// <summary>Gives the entity a scene object as its view, and links the object's behaviours if it has a root one.</summary>
    public static void Attach(GameEntity entity, SceneObject view)
    {
        entity.AddTransform(view);
        if (view.Get<Body>() is { } body) entity.AddRigidbody(body);
        entity.AddInstanceId(view.InstanceId);
        if (view.Get<GameBehaviour>() is not { } root) return;

        entity.AddBehaviour(root);
        root.Link(entity);
        foreach (var child in root.Children) child.Link(entity);
    }
}
