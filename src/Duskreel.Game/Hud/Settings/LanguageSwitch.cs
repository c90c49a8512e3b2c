namespace Duskreel.Hud;

/// <summary>The player's choice of language, over the system's, from the first location on.</summary>
[Install("Game")]
public sealed class ApplyChosenLanguageSystem(SharedContextProvider shared, Localizer localizer) : IOnSceneLoadedListener
{
    public void OnSceneLoaded()
    {
        if (shared.Context.GameInfoEntity is { HasLanguage: true, Language.Value: { Length: > 0 } chosen })
            localizer.Select(chosen);
    }
}
