namespace Duskreel.Engine.Audio;

/// <summary>How loud a clip is, in decibels below full scale, and how it ends.</summary>
/// <param name="Loudness">The level of its loudest third of a second.</param>
/// <param name="Seam">The jump from its last sample to its first, over the largest step nearby. Well above 1 is a click.</param>
public readonly record struct ClipLevels(float Peak, float Loudness, float Seam)
{
    private const int Nearby = 256;

    public static ClipLevels Of(float[] samples)
    {
        var window = Math.Min(samples.Length, AudioClip.SampleRate / 3);
        var (energy, loudest, peak) = (0.0, 0.0, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i >= window ? samples[i - window] * samples[i - window] : 0);
            loudest = Math.Max(loudest, energy);
            peak = MathF.Max(peak, MathF.Abs(samples[i]));
        }

        var step = 1e-3f;
        for (var i = 1; i < Math.Min(Nearby, samples.Length); i++)
            step = MathF.Max(step, MathF.Max(MathF.Abs(samples[i] - samples[i - 1]), MathF.Abs(samples[^i] - samples[^(i + 1)])));

        return new ClipLevels(20 * MathF.Log10(peak), 10 * MathF.Log10((float)loudest / window), MathF.Abs(samples[0] - samples[^1]) / step);
    }
}
