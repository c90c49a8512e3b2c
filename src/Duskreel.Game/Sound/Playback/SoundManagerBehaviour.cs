/*
 * Creates audio sources from one prefab and plays clips on them: a fixed source for one-shots,
 * another for music, and pooled ones for placed and looped sounds. Initialize must run before
 * pooled playback, which throws without the prefab; Play and PlayMusic do nothing until then. A
 * pooled source goes from _freeSources to its user and back, by a timed wait for a placed sound
 * and by StopLoop for a loop. Tick drives the playlist, which shares the music source with
 * PlayMusic.
 */
namespace Duskreel.Sound;

/// <summary>Owns the listener, the one-shot and music sources, and a pool of sources for placed and looped sounds.</summary>
[Install("ProjectServices")]
public sealed class SoundManagerBehaviour : ISoundManager, ITickable
{
    private const float MusicFadeIn = 1;

    private readonly Spawner _spawner;
    private readonly Waits _waits;
    private readonly Tweener _tweener;
    private readonly Playlist _playlist;
    private readonly SceneObject _root;
    private readonly SceneObject _listener;
    /// <summary>
    /// Filled by the first Initialize; it needs a row for each type used, as the indexer throws on
    /// a missing key.
    /// </summary>
    private readonly Dictionary<ESoundSettingsType, SoundSettings> _settings = [];
    /// <summary>
    /// Holds pooled sources whether idle or playing, plus the one-shot source, so that MuteCommon
    /// reaches them all; the music source is kept out.
    /// </summary>
    private readonly List<AudioSource> _commonSources = [];
    private readonly Stack<AudioSource> _freeSources = [];
    /// <summary>
    /// Loops only; a placed sound's source is held by its waiting job instead, so StopLoopedSounds
    /// does not touch it.
    /// </summary>
    private readonly List<AudioSource> _activeSources = [];
    private Template? _sourcePrefab;
    private AudioSource? _common;
    private AudioSource? _music;
    private bool _isCommonMuted;
    private bool _isMusicMuted;

    public SoundManagerBehaviour(SceneGraph scenes, Spawner spawner, Waits waits, Tweener tweener, GameTime time, IRandom random)
    {
        (_spawner, _waits, _tweener) = (spawner, waits, tweener);
        _playlist = new Playlist(time, random);
        _root = scenes.Create("Sound");
        _root.SurviveLoading();
        _listener = _root.CreateChild("Listener");
        _listener.Add(new AudioListener());
    }

    public void Initialize(Template source, IReadOnlyList<SoundSettings> settings)
    {
        _sourcePrefab = source;
        // Once settings are stored, a later call only replaces the prefab: the sources and
        // settings already made are kept.
        if (_settings.Count > 0) return;

        foreach (var row in settings) _settings[row.Type] = row;
        _common = Configure(CreateCommonSource(), ESoundSettingsType.Common);
        _music = Configure(CreateSource(), ESoundSettingsType.Music);
        // MuteMusic may have come before the source existed, so the remembered flag is applied
        // here.
        _music.Mute = _isMusicMuted;
    }

    public float Reach => _common?.MaxDistance ?? 0;

    public void Tick()
    {
        if (_music is not null) _playlist.Update(_music, _settings[ESoundSettingsType.Music].Volume);
    }

    public void Play(AudioClip clip, float volume) => _common?.PlayOneShot(clip, volume);

    public void PlaySpatial(AudioClip clip, float volume, Vector3 position)
    {
        var source = PlayPooled(ESoundSettingsType.Common, clip, volume, isSpatial: true, position);
        ReturnWhenOver().Forget();

        async Job ReturnWhenOver()
        {
            await _waits.Seconds(clip.Length);
            _freeSources.Push(source);
        }
    }

    public void PlayLoopedSound(AudioClip clip, float volume, bool isSpatial, Vector3 position)
    {
        const ESoundSettingsType type = ESoundSettingsType.CommonLooped;
        // PlayPooled overwrites the volume that Configure sets, so the type's volume is multiplied
        // in here: 0.5 times an entry's 0.8 gives 0.4.
        _activeSources.Add(PlayPooled(type, clip, _settings[type].Volume * volume, isSpatial, position));
    }

    public void StopLoopedSound(AudioClip clip, Vector3? position = null)
    {
        // FindAll returns a new list, so StopLoop can remove from _activeSources meanwhile. With a
        // position, one exact match stops, even if several loops play there.
        var playing = _activeSources.FindAll(source => source.Clip == clip);
        if (position is null) playing.ForEach(StopLoop);
        else if (playing.Find(source => source.Object.Position == position) is { } placed) StopLoop(placed);
    }

    public void StopLoopedSounds() => _activeSources.ToList().ForEach(StopLoop);

    public void PlayMusic(AudioClip clip, float volume)
    {
        if (_music is not { } music) return;

        music.Volume = 0;
        _tweener.Float(0, _settings[ESoundSettingsType.Music].Volume * volume, MusicFadeIn, level => music.Volume = level);
        music.Clip = clip;
        music.Play();
    }

    public void PlayTheme(IEnumerable<AudioClip> clips, Curve curve, float fade) => _playlist.Change(_music, clips, curve, fade);

    public void MuteCommon(bool isMuted)
    {
        _isCommonMuted = isMuted;
        foreach (var source in _commonSources) source.Mute = isMuted;
    }

    public void MuteMusic(bool isMuted)
    {
        _isMusicMuted = isMuted;
        _music?.Mute = isMuted;
    }

    public void UpdateListenerPosition(Vector3 position, Quaternion rotation) =>
        (_listener.Position, _listener.Rotation) = (position, rotation);

    private AudioSource PlayPooled(ESoundSettingsType type, AudioClip clip, float volume, bool isSpatial, Vector3 position)
    {
        // Configure comes first because it resets the name, volume and looping left by the last
        // user; the volume is then set again below.
        var source = Configure(_freeSources.TryPop(out var idle) ? idle : CreateCommonSource(), type);
        source.Object.Position = position;
        source.SpatialBlend = isSpatial ? 1 : 0;
        source.Clip = clip;
        source.Volume = volume;
        source.Play();
        return source;
    }

    private void StopLoop(AudioSource source)
    {
        source.Stop();
        source.Clip = null;
        _activeSources.Remove(source);
        // A source must be pushed only once per use, or two sounds would be given the same one.
        _freeSources.Push(source);
    }

    private AudioSource CreateCommonSource()
    {
        var source = CreateSource();
        source.Mute = _isCommonMuted;
        _commonSources.Add(source);
        return source;
    }

    private AudioSource CreateSource() => _spawner
        .Instantiate(_sourcePrefab ?? throw new InvalidOperationException("[SoundManagerBehaviour] _sourcePrefab is null!!"), _root)
        .Require<AudioSource>();

    private AudioSource Configure(AudioSource source, ESoundSettingsType type)
    {
        source.Object.Name = type.ToString();
        source.Volume = _settings[type].Volume;
        source.Loop = _settings[type].IsLoop;
        return source;
    }
}
