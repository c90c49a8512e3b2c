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
            Lines.Add(Line(start, next));
            if (next == letters.Count || letters[next - 1].Value == '\n')
                KeepLastWordCompany(next, limit);
            start = next;
        }

        foreach (var line in Lines)
            Width = MathF.Max(Width, line.Width);
    }

    private TextLine Line(int start, int next)
    {
        var end = next;
        while (end > start && letters[end - 1].Value is ' ' or '\n')
            end--;

        var width = 0f;
        for (var i = start; i < end; i++)
            width += letters[i].Advance;
        return new TextLine(start, end, width);
    }

    // A word alone on a paragraph's last line reads as a stray: the word before it comes down too, if there is room.
    private void KeepLastWordCompany(int next, float limit)
    {
        if (Lines.Count < 2)
            return;

        var (before, last) = (Lines[^2], Lines[^1]);
        if (IndexOf('\n', before.End, last.Start) >= 0 || IndexOf(' ', last.Start, last.End) >= 0)
            return;

        var space = LastIndexOf(' ', before.Start, before.End);
        var joined = space > before.Start ? Line(space + 1, next) : default;
        if (joined.End == 0 || joined.Width > limit)
            return;

        Lines[^2] = Line(before.Start, space + 1);
        Lines[^1] = joined;
    }

    private int IndexOf(char value, int from, int to)
    {
        for (var i = from; i < to; i++)
        {
            if (letters[i].Value == value)
                return i;
        }

        return -1;
    }

    private int LastIndexOf(char value, int from, int to)
    {
        for (var i = to - 1; i >= from; i--)
        {
            if (letters[i].Value == value)
                return i;
        }

        return -1;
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
