namespace Duskreel.Engine.Ecs;

/// <summary>Ties a scene object to the entity it shows. The entity is not reused until the link is cut.</summary>
public sealed class EntityLink : Behaviour
{
    public Entity? Entity { get; private set; }

    public void Link(Entity entity)
    {
        if (Entity is not null) throw new EcsException($"{Object} is already linked to {Entity}.");
        Entity = entity;
        entity.Retain();
    }

    /// <summary>Harmless when there is no link.</summary>
    public void Unlink()
    {
        Entity?.Release();
        Entity = null;
    }

    protected override void OnDestroyed() => Unlink();
}
