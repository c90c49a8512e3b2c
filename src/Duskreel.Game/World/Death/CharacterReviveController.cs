namespace Duskreel.World;

/// <summary>Gives a character the psyche of one who rises where they fell.</summary>
public interface ICharacterReviveController
{
    void OnRevive(GameEntity agent);

    void OnRevive(CharacterEntity character);
}

[Install("Game")]
public sealed class CharacterReviveController(CharacterContext characters, GameSettings settings) : ICharacterReviveController
{
    public void OnRevive(GameEntity agent) => OnRevive(characters.GetEntityWithId(agent.Id.Value)!);

    public void OnRevive(CharacterEntity character) =>
        character.ReplacePsyche(character.BaseCharacter.Value.Psyche * settings.InstantRevivePower);
}
