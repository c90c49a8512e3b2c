namespace Duskreel.Persistence;

/// <summary>Restores the player's psyche, with what a living player has regained since the save.</summary>
[Install("Game")]
public sealed class PlayerLoadProcessor(CharacterContext characters, IClock clock, IDataService data)
    : IPostInitializeListener
{
    public void PostInitialize()
    {
        if (data.GetObject<PlayerGameSave?>(SaveKeys.Player, null) is not { } record) return;

        var player = characters.PlayerEntity!;
        var (least, most) = (player.MinPsyche.Value, player.MaxPsyche.Value);
        if (!(record.Psyche >= least && record.Psyche <= most))
        {
            // A psyche that is no number at all is taken as full: nothing says the player was dead.
            var psyche = float.IsNaN(record.Psyche) ? most : Math.Clamp(record.Psyche, least, most);
            data.Mended($"{SaveKeys.Player}.{nameof(PlayerGameSave.Psyche)}", $"The player was saved with a psyche of {record.Psyche}, outside {least} to {most}, and has {psyche}.");
            record.Psyche = psyche;
        }

        player.ReplacePsyche(record.Psyche);
        var regained = player.BuffedCharacter.Value.PsycheRegeneration.Value * (clock.Timestamp - record.SaveTime);
        if (record.Psyche > 0 && regained > 0) player.AddModifier(ECharacterStat.Psyche, regained);
    }
}
