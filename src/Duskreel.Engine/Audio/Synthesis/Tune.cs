/*
 * Parses a tune's text into notes timed in beats. Each word moves the running start on by its
 * beats, and the notes of a chord share one start; pitches are computed from their names in equal
 * temperament, with A4 at 440 Hz.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Duskreel.Engine.Audio;

public readonly record struct Note(float Frequency, float Start, float Beats);

/// <summary>Notes written as "A3 C#4:2 - A2+E3:4": a colon gives the beats, a dash rests, a plus makes a chord.</summary>
public sealed partial record Tune(IReadOnlyList<Note> Notes)
{
    public static Tune FromContent(ContentNode node, ContentReader reader)
    {
        var notes = new List<Note>();
        var start = 0f;
        foreach (var word in node.AsText().Split([' ', '\n', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            var match = Word().Match(word);
            if (!match.Success)
                throw node.Fault($"'{word}' is not a note");

            var beats = match.Groups["beats"].Success ? float.Parse(match.Groups["beats"].Value, CultureInfo.InvariantCulture) : 1;
            // A rest captures no notes yet still takes its beats: after "A3 C#4:2 -" the next word
            // starts at 4.
            notes.AddRange(match.Groups["note"].Captures.Select(name => new Note(Frequency(name.Value), start, beats)));
            start += beats;
        }

        return new Tune(notes);
    }

    private static float Frequency(string name)
    {
        // A letter's index is its semitones above C, so C#4 is 1, eight below A4, or about 277 Hz.
        var semitone = "C D EF G A B".IndexOf(name[0]) + name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440 * MathF.Pow(2, name[^1] - '4' + (semitone - 9) / 12f);
    }

    [GeneratedRegex(@"^(-|(?<note>[A-G][#b]?\d)(\+(?<note>[A-G][#b]?\d))*)(:(?<beats>\d*\.?\d+))?$")]
    private static partial Regex Word();
}
