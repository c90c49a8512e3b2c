/*
 * Listens for visibility changes on the linked entity and applies the new state to three lists of
 * parts.
 */
namespace Duskreel.World;

/// <summary>Switches parts of the view with the agent's visibility.</summary>
public sealed class VisibleGameChildBehaviour : AGameChildBehaviour, Ecs.Game.IOnVisibleChangeEventListener
{
    public List<SceneObject> Objects = [];
    public List<Behaviour> Components = [];
    public List<Collider> Colliders = [];

    public override void Link(GameEntity entity) => entity.AddOnVisibleChangeEventListener(this);

    public void OnChangeVisible(GameEntity entity)
    {
        foreach (var part in Objects) part.IsActive = entity.IsVisible;
        // Components and colliders are only disabled, so the objects they sit on stay active
        // unless listed in Objects.
        foreach (var behaviour in Components.Concat(Colliders)) behaviour.Enabled = entity.IsVisible;
    }
}
