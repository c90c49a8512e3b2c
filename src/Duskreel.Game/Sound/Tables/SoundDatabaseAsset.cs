namespace Duskreel.Sound;

public enum ESoundSettingsType { Common, Music, CommonLooped }

public enum EThemeType { Normal, Battle }

public enum EBossSoundType { None, Alert, Attack, Lost, RandomSound, Damage }

public readonly record struct SoundSettings(ESoundSettingsType Type, float Volume, bool IsLoop = false);

public sealed record SoundEntry(SoundId Id, AudioClip Clip, float Volume = 1)
{
    /// <summary>A bare name is a row whose clip is called like its id.</summary>
    public static SoundEntry FromContent(ContentNode node, ContentReader reader) => node is ScalarNode
        ? new SoundEntry(new SoundId(node.AsText()), reader.Read<AudioClip>(node))
        : reader.ReadMembers<SoundEntry>(node);
}

public sealed record SceneThemeEntry(LocationId Location, List<SoundId> Themes, List<SoundId> Battle);

public sealed record SceneRandomSoundsEntry(LocationId Location, List<SoundId> Sounds);

public sealed record WindowSoundEntry(EWindowName Name, SoundId SoundId);

public sealed record BossSoundEntry(EBossSoundType Type, List<SoundId> Pool);

/// <param name="Fade">Seconds in which the music before it dies away.</param>
/// <param name="Curve">The volume over a clip, from its start at 0 to its end at 1.</param>
public sealed record ThemeSettingEntry(EThemeType Type, float Fade, Curve Curve);

/// <summary>Every sound id, and what plays where.</summary>
[Table("Sounds")]
public sealed record SoundDatabaseAsset(
    List<SoundSettings> Settings,
    List<SoundEntry> All,
    List<SceneThemeEntry> Scenes,
    List<SceneRandomSoundsEntry> RandomSounds,
    List<WindowSoundEntry> Windows,
    List<BossSoundEntry> BossSounds,
    List<ThemeSettingEntry> Curves);
