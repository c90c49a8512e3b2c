/*
 * Saves and restores the player's settings, which live on the game info entity. The load step adds
 * them at start-up, and the save step later reads them back into a record.
 * GameInfoInitializeSystem must have created the entity before the load step runs.
 */
namespace Duskreel.Persistence;

[Install("Project")]
public sealed class GameSettingsSaveProcessor(SharedContextProvider shared) : ARecordSaveProcessor(SaveKeys.GameSettings, 2000)
{
    protected override object CreateRecord()
    {
        var info = shared.Context.GameInfoEntity!;
        return new GameSettingsSave
        {
            Sensitivity = info.Sensitivity.Value, IsMusicMuted = info.IsMusicMuted, IsCommonMuted = info.IsCommonMuted,
            Language = info.HasLanguage ? info.Language.Value : "",
        };
    }
}

[Install("Project")]
public sealed class GameSettingsLoadProcessor(SharedContextProvider shared, IDataService data, ContentStore content)
    : IInitializable
{
    public void Initialize()
    {
        var record = data.GetObject(SaveKeys.GameSettings, new GameSettingsSave());
        var info = shared.Context.GameInfoEntity!;
        info.AddSensitivity(Sensitivity(record.Sensitivity));
        info.IsMusicMuted = record.IsMusicMuted;
        info.IsCommonMuted = record.IsCommonMuted;
        // A null in the file replaces the record's own default, so it is turned back into the
        // empty text here.
        info.AddLanguage(record.Language ?? "");
    }

    /// <summary>Held to what the settings slider can set; a sensitivity that is no number at all is taken as the first one.</summary>
    private float Sensitivity(float saved)
    {
        var (least, most) = SensitivityRange.Of(content);
        // NaN fails both comparisons and so goes on to the repair below.
        if (saved >= least && saved <= most) return saved;

        // Clamping NaN would give NaN again, so the record's default of 8 is used, itself clamped
        // in case the range leaves it out. With a range of 1 to 10, a saved 50 becomes 10 and NaN
        // becomes 8.
        var held = float.IsNaN(saved) ? Math.Clamp(new GameSettingsSave().Sensitivity, least, most) : Math.Clamp(saved, least, most);
        data.Mended($"{SaveKeys.GameSettings}.{nameof(GameSettingsSave.Sensitivity)}", $"The mouse sensitivity was saved as {saved}, outside {least} to {most}, and is {held}.");
        return held;
    }
}
