namespace Duskreel.Engine.Audio;

/// <summary>A sound as authored: layers that are summed, given a room and brought to a loudness.</summary>
public sealed class SoundRecipe
{
    /// <summary>In seconds.</summary>
    public required float Length { get; init; }

    public required IReadOnlyList<SoundLayer> Layers { get; init; }

    /// <summary>What rings past the end is heard at the start.</summary>
    public bool Loop { get; init; }

    /// <summary>The share of the room in the result, from 0 to 1.</summary>
    public float Reverb { get; init; } = 0.15f;

    /// <summary>The level of its loudest third of a second, in decibels below full scale.</summary>
    public float Loudness { get; init; } = -18;
}

public enum Wave { Sine, Triangle, Saw, Square, Noise, Clicks, Piano, Bell }

/// <summary>One strand of a sound: a wave through an envelope and filters, once, repeated, or as a tune.</summary>
public sealed class SoundLayer
{
    public required Wave Wave { get; init; }

    /// <summary>In hertz. With <see cref="Notes"/> only its shape counts: each note bends as it does.</summary>
    public Sweep Pitch { get; init; } = new([440]);

    /// <summary>When it starts, in seconds.</summary>
    public float At { get; init; }

    /// <summary>How long one stroke lasts; with <see cref="Notes"/>, how long each rings after its beats.</summary>
    public float Time { get; init; } = 0.3f;

    public float Attack { get; init; } = 0.002f;

    /// <summary>Seconds in which it falls to a third; 0 holds the level.</summary>
    public float Decay { get; init; }

    public float Release { get; init; } = 0.03f;

    public float Gain { get; init; } = 1;

    public Sweep? Lowpass { get; init; }

    public Sweep? Highpass { get; init; }

    /// <summary>Resonances side by side, as of a wooden body or a throat.</summary>
    public IReadOnlyList<Sweep> Bands { get; init; } = [];

    public float Q { get; init; } = 4;

    /// <summary>Rate in hertz and depth as a share of the pitch.</summary>
    public Vector2 Vibrato { get; init; }

    /// <summary>Rate in hertz and depth from 0 to 1.</summary>
    public Vector2 Tremolo { get; init; }

    /// <summary>How far the pitch wanders by chance, as a share of it.</summary>
    public float Jitter { get; init; }

    public int Repeat { get; init; } = 1;

    public float Every { get; init; }

    /// <summary>How much repeats differ in timing, pitch and level, from 0 to 1.</summary>
    public float Scatter { get; init; }

    /// <summary>The level of each repeat against the one before.</summary>
    public float Fade { get; init; } = 1;

    public Tune? Notes { get; init; }

    /// <summary>Seconds to a beat of <see cref="Notes"/>.</summary>
    public float Beat { get; init; } = 0.5f;
}

/// <summary>A frequency that glides through its points over a stroke. Written as one number or a list.</summary>
public sealed record Sweep(float[] Points)
{
    public float At(float progress)
    {
        if (Points.Length == 1)
            return Points[0];

        var position = progress * (Points.Length - 1);
        var index = Math.Min((int)position, Points.Length - 2);
        return Points[index] * MathF.Pow(Points[index + 1] / Points[index], position - index);
    }

    public static Sweep FromContent(ContentNode node, ContentReader reader)
    {
        var points = node is ListNode ? reader.Read<float[]>(node) : [reader.Read<float>(node)];
        return points.Length > 0 && points.All(point => point is > 0 and < AudioClip.SampleRate / 2f)
            ? new Sweep(points)
            : throw node.Fault($"a frequency lies between 0 and {AudioClip.SampleRate / 2}");
    }
}
