namespace Duskreel.Sound;

/// <summary>Plays sounds by id; an id without a sound is ignored.</summary>
public interface ISoundController
{
    void Play(SoundId id);
    void PlaySpatial(SoundId id, Vector3 position);
    void PlayLoopedSound(SoundId id, bool isSpatial, Vector3 position);
    void PlayMusic(SoundId id);

    /// <summary>Stops every loop of the sound or, given a position, one that was started there.</summary>
    void StopLoopedSound(SoundId id, Vector3? position = null);
}
