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
public sealed class GameSettingsLoadProcessor(SharedContextProvider shared, IDataService data) : IInitializable
{
    public void Initialize()
    {
        var record = data.GetObject(SaveKeys.GameSettings, new GameSettingsSave());
        var info = shared.Context.GameInfoEntity!;
        info.AddSensitivity(record.Sensitivity);
        info.IsMusicMuted = record.IsMusicMuted;
        info.IsCommonMuted = record.IsCommonMuted;
        info.AddLanguage(record.Language ?? "");
    }
}
