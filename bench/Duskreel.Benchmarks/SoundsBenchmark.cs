/*
 * Goes through the audio clips of the content folder one by one, gets the samples of each, prints
 * its length, levels and making time, and saves it as a WAV file named after the clip.
 */
using System.Diagnostics;
using NWaves.Audio;
using NWaves.Signals;

namespace Duskreel.Benchmarks;

/// <summary>Synthesises and measures every clip, and writes each to artifacts/sounds.</summary>
public sealed class SoundsBenchmark : IBenchmark
{
    public void Run(string[] arguments)
    {
        var folder = Directory.CreateDirectory(Path.Combine("artifacts", "sounds")).FullName;
        foreach (var clip in AudioClip.All(new ContentStore(new FolderContent("content"))))
        {
            var watch = Stopwatch.StartNew();
            // Result blocks until the samples are ready, so the time read next leaves out the
            // measuring and the saving.
            var samples = clip.Samples.Result;
            var made = watch.ElapsedMilliseconds;
            var levels = ClipLevels.Of(samples);
            Console.WriteLine($"{clip}: {clip.Length} s, peak {levels.Peak:0.0} dB, loudness {levels.Loudness:0.0} dB, made in {made} ms");

            using var file = File.Create(Path.Combine(folder, $"{clip}.wav"));
            new WaveFile(new DiscreteSignal(AudioClip.SampleRate, samples)).SaveTo(file);
        }
    }
}
