/*
 * Looks up the clip and volume of an id and passes them to the sound manager, which outlives the
 * location. The constructor starts loading the source prefab; until that ends, Ready refuses
 * one-shots, placed sounds and loops, PlayMusic waits, and PlayTheme goes straight through because
 * the manager's playlist can hold clips without a source. Only Play also needs _enabled, which
 * follows the splash screen.
 */
namespace Duskreel.Sound;

/// <summary>A location's way to the sound manager: it turns ids into clips, and drops one-shots behind the curtain.</summary>
[Install("Game")]
public sealed class SoundController : ISoundController, ILocationThemeController, ISplashScreenListener, IDisposable
{
    private readonly ISoundManager _manager;
    private readonly ISplashScreenProvider _curtain;
    private readonly IMusicCurveDatabase _themes;
    private readonly Dictionary<SoundId, SoundEntry> _clips;
    private readonly Job _loading;
    private bool _enabled;

    public SoundController(
        ISoundManager manager,
        ISplashScreenProvider curtain,
        IMusicCurveDatabase themes,
        ISoundDatabase sounds,
        SoundDatabaseAsset asset,
        Spawner spawner)
    {
        (_manager, _curtain, _themes) = (manager, curtain, themes);
        // A lookup of its own, so Dispose can clear it without touching the database; ToDictionary
        // throws on a repeated id.
        _clips = sounds.Values.ToDictionary(entry => entry.Id);
        _loading = Load();
        curtain.AddListener(this);

        async Job Load() => manager.Initialize(await spawner.Load("AudioSource"), asset.Settings);
    }

    public EThemeType CurrentType { get; private set; }

    public void Play(SoundId id)
    {
        if (_enabled && Ready(id) is { } entry) _manager.Play(entry.Clip, entry.Volume);
    }

    public void PlaySpatial(SoundId id, Vector3 position)
    {
        if (Ready(id) is { } entry) _manager.PlaySpatial(entry.Clip, entry.Volume, position);
    }

    public void PlayLoopedSound(SoundId id, bool isSpatial, Vector3 position)
    {
        if (Ready(id) is { } entry) _manager.PlayLoopedSound(entry.Clip, entry.Volume, isSpatial, position);
    }

    public void PlayMusic(SoundId id)
    {
        if (_clips.TryGetValue(id, out var entry)) PlayWhenLoaded().Forget();

        async Job PlayWhenLoaded()
        {
            await _loading;
            _manager.PlayMusic(entry.Clip, entry.Volume);
        }
    }

    public void StopLoopedSound(SoundId id, Vector3? position = null)
    {
        if (_clips.TryGetValue(id, out var entry)) _manager.StopLoopedSound(entry.Clip, position);
    }

    public void PlayTheme(IReadOnlyList<SoundId> ids, EThemeType type)
    {
        var theme = _themes.Get(type);
        CurrentType = type;
        // Ids without an entry are dropped. The query is lazy, and the playlist copies its result
        // before this call returns.
        _manager.PlayTheme(ids.Where(_clips.ContainsKey).Select(id => _clips[id].Clip), theme.Curve, theme.Fade);
    }

    public Job ChangeState(ESplashScreenState state)
    {
        // Other states leave the flag as it was, so one-shots stay silent from BeginShow until
        // EndHide.
        if (state is ESplashScreenState.BeginShow or ESplashScreenState.EndHide) _enabled = state == ESplashScreenState.EndHide;
        return Job.Completed;
    }

    public void Dispose()
    {
        _curtain.RemoveListener(this);
        // Loops are not returned to the pool by themselves and would play on in the manager after
        // the location is gone.
        _manager.StopLoopedSounds();
        _clips.Clear();
    }

    private SoundEntry? Ready(SoundId id) => _loading.IsCompleted ? _clips.GetValueOrDefault(id) : null;
}
