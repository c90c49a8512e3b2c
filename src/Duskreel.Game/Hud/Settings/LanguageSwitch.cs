namespace Duskreel.Hud;

/// <summary>
/// The player's choice of language, over the system's, from the first location on. A saved language that the game does not
/// have is told, and saved over with the one in use.
/// </summary>
[Install("Game")]
public sealed class ApplyChosenLanguageSystem(SharedContextProvider shared, Localizer localizer, IDataService data, Log log)
    : IOnSceneLoadedListener
{
    public void OnSceneLoaded()
    {
        if (shared.Context.GameInfoEntity is not { HasLanguage: true, Language.Value: { Length: > 0 } chosen } info) return;

        if (localizer.Locales.Any(locale => locale.Code == chosen))
        {
            localizer.Select(chosen);
            return;
        }

        log.Warning($"The language was saved as '{chosen}', which the game does not have, and is {localizer.Selected.Code}.");
        data.KeepAside($"It holds the language '{chosen}', which the game does not have.");
        info.ReplaceLanguage(localizer.Selected.Code);
    }
}
