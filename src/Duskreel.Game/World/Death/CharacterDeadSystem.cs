namespace Duskreel.World;

/// <summary>
/// An agent is dead for exactly as long as its psyche is spent. It runs just after the frame's changes of psyche are
/// applied, so that a blow is judged in the frame it lands, before anything that runs later may write over the value.
/// </summary>
[Install("Game")]
public sealed class CharacterDeadSystem(CharacterContext characters, GameContext game)
    : ReactiveSystem<CharacterEntity>(characters.On(CharacterMatcher.Psyche.Added()))
{
    protected override bool Filter(CharacterEntity character) => character.HasPsyche;

    protected override void Execute(CharacterEntity character) =>
        game.GetEntityWithId(character.Id.Value)!.IsDead = character.IsDead = character.Psyche.Value <= 0;
}
