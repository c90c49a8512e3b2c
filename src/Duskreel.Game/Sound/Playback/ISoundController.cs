namespace Duskreel.Sound;

/// <summary>Plays sounds by id; an id without a sound is ignored.</summary>
public interface ISoundController
{
    void Play(SoundId id);
    void PlaySpatial(SoundId id, Vector3 position);
    void PlayLoopedSound(SoundId id, bool isSpatial, Vector3 position);
    void PlayMusic(SoundId id);
    void StopLoopedSound(SoundId id);
}
