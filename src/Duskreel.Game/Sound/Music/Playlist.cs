/*
 * Holds the clips of one theme and, driven by Update, starts a random one whenever the time left
 * runs out. Change swaps the list at once, but with a fade the old clip can play on until
 * _fadeLeft reaches zero.
 */
namespace Duskreel.Sound;

/// <summary>Plays random clips of the current theme one after another, and fades the old theme out before a new one.</summary>
public sealed class Playlist(GameTime time, IRandom random)
{
    private readonly List<AudioClip> _clips = [];
    private Curve _curve = Curve.Constant(1);
    private float _timeLeft;
    private float? _fadeLength;
    private float _fadeLeft;

    public void Change(AudioSource? music, IEnumerable<AudioClip> clips, Curve curve, float fade)
    {
        _clips.Clear();
        _clips.AddRange(clips);
        _curve = curve;
        _fadeLeft = fade;
        if (fade > 0) _fadeLength = fade;
        else if (music is not null) StartClip(music);
    }

    public void Update(AudioSource music, float volume)
    {
        _timeLeft -= time.DeltaTime;
        if (_clips.Count == 0) return;

        if (_timeLeft <= 0)
        {
            StartClip(music);
        }
        else if (_fadeLeft <= 0 && _fadeLength is not null)
        {
            StartClip(music);
            _fadeLength = null;
        }
        else if (music.Clip is { } clip)
        {
            // The curve is read at the played share of the clip: with 45 of 60 seconds left, at
            // 0.25. Half a second left of a two-second fade scales the volume by 0.25; with no
            // fade the null quotient gives 1.
            music.Volume = volume * _curve.Evaluate((clip.Length - _timeLeft) / clip.Length) * (_fadeLeft / _fadeLength ?? 1);
            if (_fadeLength is not null) _fadeLeft -= time.DeltaTime;
        }
    }

    private void StartClip(AudioSource music)
    {
        if (_clips.Count == 0) return;

        music.Clip = _clips.Random(random);
        music.Play();
        _timeLeft = music.Clip.Length;
    }
}
