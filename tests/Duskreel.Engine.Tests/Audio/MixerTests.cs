/*
 * Checks the playback time, the stereo gain and the mixed output of sounds, using a one-second hum
 * and a listener. Running frames moves playback on and updates the gains of the mixer's voices,
 * while samples are only produced when a test calls Mix itself.
 */
namespace Duskreel.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    private readonly TestRuntime _test = new(
        ("sounds/test.yaml", "Hum: { length: 1, reverb: 0, loudness: -6, layers: [{ wave: sine, time: 1 }] }"),
        ("templates/test.yaml", "Ears: { AudioListener: }\nRadio: { AudioSource: Hum }"));

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Sounds_keep_time_without_speakers()
    {
        var (once, looped) = (Radio(), Radio());
        looped.Loop = true;
        once.Play();
        looped.Play();

        // Together the two runs make 1.1 s, just past the length of the hum, so only the looping
        // source may still play.
        _test.RunSeconds(0.9f);
        Assert.True(once.IsPlaying);
        _test.RunSeconds(0.2f);
        Assert.Equal((false, true), (once.IsPlaying, looped.IsPlaying));

        looped.Object.Destroy();
        _test.Run();
        Assert.Empty(_test.Runtime.Mixer.Voices);
    }

    [Fact]
    public void A_spatial_sound_pans_and_fades_with_the_listener()
    {
        var (ears, radio) = (_test.Spawn("Ears"), Radio());
        (radio.SpatialBlend, radio.Loop, radio.Object.Position) = (1, true, new Vector3(4, 0, 0));
        radio.Play();

        // Each change stays in force for the next: the ears remain turned around as they move
        // away. The distance grows from 4 to 12 and then to 34.
        var toTheRight = GainAfter(() => { });
        var turnedAround = GainAfter(() => ears.EulerAngles = new Vector3(0, 180, 0));
        var further = GainAfter(() => ears.Position = new Vector3(-8, 0, 0));
        var outOfEarshot = GainAfter(() => ears.Position = new Vector3(-30, 0, 0));

        Assert.True(toTheRight.Y > 3 * toTheRight.X);
        // X is the left gain and Y the right, so half a turn must move the louder side from Y to
        // X.
        Assert.Equal(toTheRight.Y, turnedAround.X, 0.001f);
        Assert.InRange(further.X, 0.1f, 0.6f * turnedAround.X);
        Assert.Equal(Vector2.Zero, outOfEarshot);

        Vector2 GainAfter(Action change)
        {
            change();
            _test.Run();
            return _test.Runtime.Mixer.Voices[0].Gain;
        }
    }

    [Fact]
    public async Task A_pile_of_sounds_never_clips_and_falls_silent_when_stopped()
    {
        var radio = Radio();
        // The samples are made asynchronously; without this wait the peaks below could depend on
        // timing.
        await radio.Clip!.Samples;
        Assert.Equal(0, Peak());

        for (var i = 0; i < 8; i++)
            radio.PlayOneShot(radio.Clip);
        Assert.InRange(Peak(), 0.9f, 1);

        radio.Stop();
        // This block is thrown away because it may still carry the end of the sound; the one after
        // it must be silent.
        Peak();
        Assert.Equal(0, Peak());

        float Peak()
        {
            // Each call mixes the next 4096 frames, so it moves the sound on as well as measuring
            // it, on the left channel only.
            var frames = new Vector2[4096];
            _test.Runtime.Mixer.Mix(frames);
            return frames.Max(frame => MathF.Abs(frame.X));
        }
    }

    private AudioSource Radio() => _test.Spawn("Radio").Require<AudioSource>();
}
