namespace Duskreel.Sound;

/// <summary>Plays clips for the whole run. Rules name sounds by id, through <see cref="ISoundController"/>.</summary>
public interface ISoundManager
{
    void Initialize(Template source, IReadOnlyList<SoundSettings> settings);
    void Play(AudioClip clip, float volume);
    void PlaySpatial(AudioClip clip, float volume, Vector3 position);
    void PlayLoopedSound(AudioClip clip, float volume, bool isSpatial, Vector3 position);
    void PlayMusic(AudioClip clip, float volume);
    void MuteCommon(bool isMuted);
    void MuteMusic(bool isMuted);
    void StopLoopedSound(AudioClip clip, Vector3? position = null);
    void StopLoopedSounds();
    void UpdateListenerPosition(Vector3 position, Quaternion rotation);
    void PlayTheme(IEnumerable<AudioClip> clips, Curve curve, float fade);

    /// <summary>Metres beyond which a placed sound is silent; none before the sources are made.</summary>
    float Reach { get; }
}
