namespace Duskreel.World;

/// <summary>An agent is dead for exactly as long as its psyche is spent.</summary>
[Install("Game")]
public sealed class CharacterDeadSystem(CharacterContext characters, GameContext game)
    : ReactiveSystem<CharacterEntity>(characters.On(CharacterMatcher.Psyche.Added()))
{
    protected override bool Filter(CharacterEntity character) => character.HasPsyche;

    protected override void Execute(CharacterEntity character) =>
        game.GetEntityWithId(character.Id.Value)!.IsDead = character.IsDead = character.Psyche.Value <= 0;
}
