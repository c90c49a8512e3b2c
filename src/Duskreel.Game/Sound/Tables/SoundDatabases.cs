/*
 * Splits the one sound table into lookups, each taking a list of SoundDatabaseAsset and the row
 * member that serves as its key. The classes add nothing to ADatabase but that choice, and
 * consumers ask for the matching interface.
 */
namespace Duskreel.Sound;

public interface ISoundDatabase : IDatabase<SoundId, SoundEntry>;

[Install("Game")]
public sealed class SoundDatabase(SoundDatabaseAsset asset)
    : ADatabase<SoundId, SoundEntry>(asset.All, row => row.Id), ISoundDatabase;

public interface IMusicCurveDatabase : IDatabase<EThemeType, ThemeSettingEntry>;

[Install("Game")]
public sealed class MusicCurveDatabase(SoundDatabaseAsset asset)
    : ADatabase<EThemeType, ThemeSettingEntry>(asset.Curves, row => row.Type), IMusicCurveDatabase;

/// <summary>
/// Keyed by location; the music systems leave the current music alone when no row is found.
/// </summary>
public interface ISceneThemesDatabase : IDatabase<LocationId, SceneThemeEntry>;

[Install("Game")]
public sealed class SceneThemesDatabase(SoundDatabaseAsset asset)
    : ADatabase<LocationId, SceneThemeEntry>(asset.Scenes, row => row.Location), ISceneThemesDatabase;

/// <summary>
/// A row holds a whole pool for its type, from which the caller draws a sound.
/// </summary>
public interface IBossSoundDatabase : IDatabase<EBossSoundType, BossSoundEntry>;

[Install("Game")]
public sealed class BossSoundDatabase(SoundDatabaseAsset asset)
    : ADatabase<EBossSoundType, BossSoundEntry>(asset.BossSounds, row => row.Type), IBossSoundDatabase;

public interface IWindowSoundDatabase : IDatabase<EWindowName, WindowSoundEntry>;

[Install("Game")]
public sealed class WindowSoundDatabase(SoundDatabaseAsset asset)
    : ADatabase<EWindowName, WindowSoundEntry>(asset.Windows, row => row.Name), IWindowSoundDatabase;

public interface ISceneRandomSoundsDatabase : IDatabase<LocationId, SceneRandomSoundsEntry>;

/// <summary>
/// Installed under SplashProject, while the other lookups here are under Game.
/// </summary>
[Install("SplashProject")]
public sealed class SceneRandomSoundsDatabase(SoundDatabaseAsset asset)
    : ADatabase<LocationId, SceneRandomSoundsEntry>(asset.RandomSounds, row => row.Location), ISceneRandomSoundsDatabase;
