namespace Duskreel.World;

/// <summary>Copies the pose of every view to its entity, unless it is all but the same.</summary>
[Install("Game")]
public sealed class CharacterSynchronizePositionSystem(GameContext game) : IFixedSystem
{
    private const float LeastMoveSquared = 1e-10f;
    private const float SameRotation = 0.999999f;

    private readonly Group<GameEntity> _placed = game.GetGroup(GameMatcher.AllOf(GameMatcher.Transform, GameMatcher.Position));

    public void FixedUpdate()
    {
        foreach (var entity in _placed)
        {
            var view = entity.Transform.Value;
            if (Vector3.DistanceSquared(view.Position, entity.Position.Value) >= LeastMoveSquared)
                entity.ReplacePosition(view.Position);
            if (Quaternion.Dot(view.Rotation, entity.Rotation.Value) <= SameRotation)
                entity.ReplaceRotation(view.Rotation);
        }
    }
}

/// <summary>Carries out an agent's request to be somewhere else. One made before its view arrived is carried out then.</summary>
[Install("Game")]
public sealed class CharacterUpdatePositionSystem(GameContext game)
    : ReactiveSystem<GameEntity>(game.On(GameMatcher.NewPosition.Added(), GameMatcher.Behaviour.Added()))
{
    protected override bool Filter(GameEntity agent) => agent.HasNewPosition && agent.HasBehaviour;

    protected override void Execute(GameEntity agent) => agent.NavMeshAgent.Value.Warp(agent.NewPosition.Value);
}

/// <summary>Carries out an agent's request to face another way, likewise.</summary>
[Install("Game")]
public sealed class CharacterUpdateRotationSystem(GameContext game)
    : ReactiveSystem<GameEntity>(game.On(GameMatcher.NewRotation.Added(), GameMatcher.Behaviour.Added()))
{
    protected override bool Filter(GameEntity agent) => agent.HasNewRotation && agent.HasBehaviour;

    protected override void Execute(GameEntity agent) => agent.Behaviour.Value.Object.Rotation = agent.NewRotation.Value;
}
