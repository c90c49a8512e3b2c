namespace Duskreel.Ai;

/// <summary>A sign over an agent, which keeps facing the entity it was built for.</summary>
public abstract class AGameWidget : Behaviour
{
    private GameEntity? _target;

    public virtual void Build(GameEntity target) => _target = target;

    protected override void Update()
    {
        if (_target is { HasPosition: true }) Object.LookAt(_target.Position.Value);
    }
}
