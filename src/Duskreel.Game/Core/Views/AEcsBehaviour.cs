namespace Ecs.Common;

/// <summary>A behaviour that mirrors an entity. Destroying either one cuts the link and leaves the other alone.</summary>
public abstract class AEcsBehaviour : Behaviour
{
    private Entity? _entity;

    protected void Link(Entity entity)
    {
        Object.GetOrAdd<EntityLink>().Link(entity);
        _entity = entity;
        entity.Destroyed += Cut;
    }

    protected virtual void Unlink() { }

    protected override void OnDestroyed()
    {
        if (_entity is not null) Cut(_entity);
    }

    private void Cut(Entity entity)
    {
        Unlink();
        Object.Get<EntityLink>()?.Unlink();
        entity.Destroyed -= Cut;
        _entity = null;
    }
}
