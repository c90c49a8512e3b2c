namespace Duskreel.Sound;

/// <summary>Chooses the music that plays in the background.</summary>
public interface ILocationThemeController
{
    EThemeType CurrentType { get; }

    void PlayTheme(IReadOnlyList<SoundId> ids, EThemeType type);
}
