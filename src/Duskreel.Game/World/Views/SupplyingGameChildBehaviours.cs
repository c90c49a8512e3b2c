namespace Duskreel.World;

/// <summary>Gives the entity its navigation agent, and a path to plan into.</summary>
public class NavmeshAgentGameChildBehaviour : AGameChildBehaviour
{
    public required NavAgent NavMeshAgent;

    [Inject] private readonly CharacterContext _characters = null!;

    public override void Link(GameEntity entity)
    {
        entity.AddNavMeshAgent(NavMeshAgent);
        entity.AddNavMeshPath(new NavPath());

        // The character got its speed before there was an agent to pass it on to.
        if (_characters.GetEntityWithId(entity.Id.Value) is { } character) NavMeshAgent.Speed = character.MovementSpeed.Value;
    }
}

/// <summary>Gives the entity a body that is not on the view's root.</summary>
public sealed class RigidbodyGameChildBehaviour : AGameChildBehaviour
{
    public required Body Rigidbody;

    public override void Link(GameEntity entity) => entity.AddRigidbody(Rigidbody);
}

/// <summary>Gives the entity the sound that its view makes.</summary>
public sealed class SoundGameChildBehaviour : AGameChildBehaviour
{
    public required SoundId SoundId;

    public override void Link(GameEntity entity) => entity.AddSoundId(SoundId);
}
