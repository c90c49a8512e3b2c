namespace Duskreel.Sound;

/// <summary>Starts the location's theme. A location without one keeps whatever plays.</summary>
[Install("Game")]
public sealed class LocationSoundInitializeSystem(
    SharedContextProvider shared, ISceneThemesDatabase themes, ILocationThemeController music) : IOnSceneLoadedListener
{
    public void OnSceneLoaded()
    {
        if (themes.Get(shared.Context.SceneEntity!.CurrentLocation.Value) is { } row) music.PlayTheme(row.Themes, EThemeType.Normal);
    }
}
