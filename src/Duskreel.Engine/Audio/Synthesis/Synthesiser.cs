/*
 * Sounds a recipe's strokes one after another into one buffer, then works on the whole: offset
 * out, room in, end faded or wrapped, and loudness last, since the earlier steps change it. One
 * random generator with a fixed seed serves both the choice of strokes and their sounding, so the
 * order of draws is part of the result.
 */
namespace Duskreel.Engine.Audio;

/// <summary>Turns a recipe into samples, the same ones every time.</summary>
internal static class Synthesiser
{
    private const int Rate = AudioClip.SampleRate;
    private const float CeilingDecibels = -1;
    private const float LoopTail = 4;

    private static readonly int[] WallEchoes = [947, 1187, 1321, 1451, 1613, 1777];
    private static readonly int[] Diffusers = [163, 53];

    public static float[] Render(SoundRecipe recipe)
    {
        var random = new Random(1);
        var length = (int)(recipe.Length * Rate);
        var mix = new float[recipe.Loop ? length + (int)(LoopTail * Rate) : length];
        // Strokes are made lazily, each after the one before has sounded. Gathering them in a list
        // first would reorder the random draws and change the sound.
        foreach (var stroke in recipe.Layers.SelectMany(layer => Strokes(layer, random)))
            stroke.AddTo(mix, random);

        RemoveOffset(mix);
        AddRoom(mix, recipe.Reverb);
        var samples = recipe.Loop ? WrapTail(mix, length) : FadeOut(mix);
        Level(samples, recipe.Loudness);
        return samples;
    }

    private static IEnumerable<Stroke> Strokes(SoundLayer layer, Random random)
    {
        for (var repeat = 0; repeat < layer.Repeat; repeat++)
        {
            var start = layer.At + layer.Every * (repeat + layer.Scatter * random.NextSingle());
            var gain = layer.Gain * MathF.Pow(layer.Fade, repeat) * (1 - 0.6f * layer.Scatter * random.NextSingle());
            if (layer.Notes is null)
                yield return new Stroke(layer, start, layer.Time, 1 + layer.Scatter * (random.NextSingle() - 0.5f), gain);

            // No hand strikes two notes alike, or at quite the same moment.
            foreach (var note in layer.Notes?.Notes ?? [])
            {
                // Dividing by the sweep's first point makes the bend start on the note: with a
                // sweep from 440 to 220, A3 gives 0.5 and glides from 220 to 110.
                yield return new Stroke(layer, start + note.Start * layer.Beat + 0.015f * random.NextSingle(),
                    note.Beats * layer.Beat + layer.Time, note.Frequency / layer.Pitch.At(0), gain * (1 - 0.25f * random.NextSingle()));
            }
        }
    }

    private static void RemoveOffset(Span<float> samples)
    {
        var offset = 0f;
        foreach (ref var sample in samples)
        {
            offset += (sample - offset) * 0.004f;
            sample -= offset;
        }
    }

    // Damped echoes side by side, then smeared. A wetter room is also a larger one.
    private static void AddRoom(float[] samples, float share)
    {
        if (share <= 0)
            return;

        var room = new float[samples.Length];
        foreach (var delay in WallEchoes)
        {
            var line = new float[delay];
            var damped = 0f;
            for (var i = 0; i < samples.Length; i++)
            {
                ref var echo = ref line[i % delay];
                room[i] += echo / WallEchoes.Length;
                damped += (echo - damped) * 0.55f;
                // Feedback reaches 0.96 at a share of 1, still below 1, so the echoes die out. The
                // tiny constant keeps them from sinking into denormal numbers, which are slow.
                echo = samples[i] + damped * (0.66f + 0.3f * share) + 1e-18f;
            }
        }

        foreach (var delay in Diffusers)
        {
            var line = new float[delay];
            for (var i = 0; i < room.Length; i++)
            {
                ref var held = ref line[i % delay];
                // An all-pass step smears in time but favours no frequency: a lone 1 leaves as
                // -0.6 at once and 0.64 one delay later.
                var fed = room[i] + 0.6f * held;
                room[i] = held - 0.6f * fed;
                held = fed;
            }
        }

        for (var i = 0; i < samples.Length; i++)
            samples[i] = float.Lerp(samples[i], 1.5f * room[i], share);
    }

    private static float[] WrapTail(float[] mix, int length)
    {
        // The fade lasts a second at most, well inside the four-second tail, so the loop's own
        // samples keep their level.
        var samples = FadeOut(mix)[..length];
        for (var i = length; i < mix.Length; i++)
            samples[i % length] += mix[i];
        return samples;
    }

    private static float[] FadeOut(float[] samples)
    {
        var span = Math.Min(samples.Length / 5, Rate);
        for (var i = 0; i < span; i++)
            samples[^(i + 1)] *= (float)i / span;
        return samples;
    }

    private static void Level(float[] samples, float decibels)
    {
        var levels = ClipLevels.Of(samples);
        // Silence peaks at minus infinity; its gain would be infinite and turn the zeros into NaN.
        if (float.IsInfinity(levels.Peak))
            return;

        // The smaller gain wins: at loudness -30 and peak -6, a target of -18 asks for +12 dB, but
        // the ceiling allows only +5.
        var gain = MathF.Pow(10, MathF.Min(decibels - levels.Loudness, CeilingDecibels - levels.Peak) / 20);
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
    }
}
