using Raylib_cs;

namespace Duskreel.Desktop;

/// <summary>Feeds the mixer to the sound device from a thread of its own, so that a slow frame is never heard.</summary>
public sealed class Speakers : IDisposable
{
    private const int BufferFrames = 1024;

    private readonly AudioStream _stream;
    private readonly Thread _feeder;
    private volatile bool _closing;

    private Speakers(Mixer mixer)
    {
        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.PlayAudioStream(_stream);
        _feeder = new Thread(() => Feed(mixer)) { IsBackground = true, Name = nameof(Speakers) };
        _feeder.Start();
    }

    /// <summary>Null where there is no sound device: the game then plays on in silence.</summary>
    public static Speakers? Open(Runtime runtime)
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            runtime.Log.Info("There is no sound device.");
            runtime.System.HasSoundDevice = false;
            return null;
        }

        _ = SynthesiseAhead(runtime.Content);
        return new Speakers(runtime.Mixer);
    }

    public void Dispose()
    {
        _closing = true;
        _feeder.Join();
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    // One at a time and the short ones first: the start-up needs the other cores.
    private static async Task SynthesiseAhead(ContentStore content)
    {
        await Task.Yield();
        foreach (var clip in AudioClip.All(content).OrderBy(clip => clip.Length))
            await clip.Samples;
    }

    private unsafe void Feed(Mixer mixer)
    {
        var frames = stackalloc Vector2[BufferFrames];
        while (!_closing)
        {
            if (!Raylib.IsAudioStreamProcessed(_stream))
            {
                Thread.Sleep(4);
                continue;
            }

            mixer.Mix(new Span<Vector2>(frames, BufferFrames));
            Raylib.UpdateAudioStream(_stream, frames, BufferFrames);
        }
    }
}
