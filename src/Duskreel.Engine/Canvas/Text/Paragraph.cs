namespace Duskreel.Engine.Canvas;

/// <summary>Letters from <c>Start</c> up to <c>End</c>, and their width in ems.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>Breaks letters into lines. It counts in ems, so trying a smaller size is trying a wider line.</summary>
internal sealed class Paragraph(List<Letter> letters)
{
    public List<TextLine> Lines { get; } = [];

    public float Width { get; private set; }

    /// <summary>A word was longer than a whole line.</summary>
    public bool SplitsWord { get; private set; }

    public void Wrap(float limit)
    {
        Lines.Clear();
        (Width, SplitsWord) = (0, false);
        for (var start = 0; start < letters.Count;)
        {
            var next = EndOfLine(start, limit);
            var end = next;
            while (end > start && letters[end - 1].Value is ' ' or '\n')
                end--;

            var width = 0f;
            for (var i = start; i < end; i++)
                width += letters[i].Advance;
            Lines.Add(new TextLine(start, end, width));
            Width = MathF.Max(Width, width);
            start = next;
        }
    }

    private int EndOfLine(int start, float limit)
    {
        var (width, lastBreak) = (0f, start);
        for (var i = start; i < letters.Count; i++)
        {
            var value = letters[i].Value;
            if (value == '\n')
                return i + 1;

            width += letters[i].Advance;
            if (width > limit && value != ' ' && i > start)
            {
                SplitsWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }

            if (value is ' ' or '—' || (value == '-' && i > start && char.IsLetter(letters[i - 1].Value)))
                lastBreak = i + 1;
        }

        return letters.Count;
    }
}
