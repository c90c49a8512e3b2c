namespace Duskreel.Engine.Audio;

/// <summary>Plays one clip, and any number of one-shots over it, from where its object stands.</summary>
public sealed class AudioSource : Behaviour
{
    [Shorthand]
    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>0 is heard the same everywhere; 1 pans and fades with the listener.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Within this many metres the sound is at full volume.</summary>
    public float MinDistance { get; set; } = 2;

    /// <summary>Beyond this many metres it is silent.</summary>
    public float MaxDistance { get; set; } = 24;

    public bool IsPlaying => Runtime.Mixer.IsPlaying(this);

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Runtime.Mixer.Stop(this, oneShotsToo: false);
        if (Clip is not null && IsRunning)
            Runtime.Mixer.Start(new Voice(this, Clip, scale: 1, isOneShot: false, Time.RealTime));
    }

    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        if (IsRunning)
            Runtime.Mixer.Start(new Voice(this, clip, volume, isOneShot: true, Time.RealTime));
    }

    public void Stop() => Runtime.Mixer.Stop(this, oneShotsToo: true);

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();
}

/// <summary>The ears: spatial sounds are heard from the pose of the listener enabled last.</summary>
public sealed class AudioListener : Behaviour
{
    protected override void OnEnabled() => Runtime.Mixer.Listener = Object;

    protected override void OnDisabled()
    {
        if (Runtime.Mixer.Listener == Object)
            Runtime.Mixer.Listener = null;
    }
}
