namespace Duskreel.Persistence;

/// <summary>Restores the player's psyche, with what a living player has regained since the save.</summary>
[Install("Game")]
public sealed class PlayerLoadProcessor(CharacterContext characters, IClock clock, IDataService data) : IPostInitializeListener
{
    public void PostInitialize()
    {
        if (data.GetObject<PlayerGameSave?>(SaveKeys.Player, null) is not { } record) return;

        var player = characters.PlayerEntity!;
        player.ReplacePsyche(record.Psyche);
        var regained = player.BuffedCharacter.Value.PsycheRegeneration.Value * (clock.Timestamp - record.SaveTime);
        if (record.Psyche > 0 && regained > 0) player.AddModifier(ECharacterStat.Psyche, regained);
    }
}
