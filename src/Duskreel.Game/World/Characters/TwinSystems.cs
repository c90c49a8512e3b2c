namespace Duskreel.World;

/// <summary>Gives a character's speed to the navigation agent that walks for it.</summary>
[Install("Game")]
public sealed class SpeedUpdateCharacterSystem(CharacterContext characters, GameContext game)
    : ReactiveSystem<CharacterEntity>(characters.On(CharacterMatcher.MovementSpeed.Added()))
{
    protected override bool Filter(CharacterEntity character) => character.HasMovementSpeed;

    protected override void Execute(CharacterEntity character)
    {
        if (game.GetEntityWithId(character.Id.Value) is { HasNavMeshAgent: true } agent)
            agent.NavMeshAgent.Value.Speed = character.MovementSpeed.Value;
    }
}

/// <summary>Gives an NPC its buffed cone of sight whenever the range of it changes.</summary>
[Install("Game")]
public sealed class NpcVisionUpdateCharacterSystem(CharacterContext characters, GameContext game)
    : ReactiveSystem<CharacterEntity>(characters.On(CharacterMatcher.Vision.Added()))
{
    protected override bool Filter(CharacterEntity character) => character.HasBuffedCharacter;

    protected override void Execute(CharacterEntity character)
    {
        var stats = character.BuffedCharacter.Value;
        if (game.GetEntityWithId(character.Id.Value) is { HasCurrentState: true, IsNpc: true } npc)
            npc.ReplaceVision(stats.VisionAngle.Value, stats.VisionRange.Value);
    }
}
