/*
 * Turns tagged text into a flat list of letters, each with its glyph, advance and markings. Read
 * goes through the text once: ReadTag handles what stands in angle brackets, and Add or AddPicture
 * appends the rest. The markings in force are kept in _current, and those to return to on a stack.
 * Advances are in ems, so the list holds for any text size.
 */
namespace Duskreel.Engine.Canvas;

/// <summary>What the tags around a letter say of it.</summary>
internal readonly record struct Markings(TextStyle Style, Color? Color, bool IsStruck, string? Link);

/// <summary>A letter or an inline picture. Its advance is in ems.</summary>
internal record struct Letter(char Value, Glyph Glyph, Sprite? Sprite, float Advance, Markings Markings);

/// <summary>Reads a text's tags: color, sprite, link, b, i, s and br. Anything else in angle brackets is plain text.</summary>
internal sealed class Markup(ContentStore content)
{
    public const float SpriteSize = 1.05f;

    private readonly Stack<Markings> _open = [];
    private Markings _current;

    /// <summary>
    /// Read clears and refills this same list, so whoever holds on to it sees the new letters.
    /// </summary>
    public List<Letter> Letters { get; } = [];

    public void Read(string text, Markings plain, bool inCapitals, float tracking)
    {
        Letters.Clear();
        _open.Clear();
        _current = plain;
        for (var i = 0; i < text.Length; i++)
        {
            // A tag that ReadTag refuses falls through, and its bracket is added like any letter.
            // Carriage returns are dropped, so a Windows line ending makes one break.
            if (text[i] == '<' && text.IndexOf('>', i) is > 0 and var end && ReadTag(text.AsSpan(i + 1, end - i - 1)))
                i = end;
            else if (text[i] != '\r')
                Add(inCapitals ? char.ToUpperInvariant(text[i]) : text[i], tracking);
        }
    }

    private void Add(char value, float tracking)
    {
        var face = Typeface.Of(_current.Style);
        // Only the glyph becomes a space; the letter keeps its value, by which Paragraph knows a
        // line break.
        var glyph = face.GlyphOf(char.IsControl(value) || char.IsSurrogate(value) ? ' ' : value);
        // Kerning belongs to the letter before, which is already in the list and so is replaced
        // there. It needs both glyphs from this style's face: a fallback glyph has another, and a
        // picture has none.
        if (Letters is [.., { Value: > ' ' } previous] && value > ' ' && previous.Glyph.Face == face && glyph.Face == face)
            Letters[^1] = previous with { Advance = previous.Advance + face.Kerning(previous.Value, value) };
        Letters.Add(new Letter(value, glyph, null, glyph.Advance + tracking, _current));
    }

    private void AddPicture(Sprite sprite, Color tint)
    {
        // A picture twice as wide as high advances 2.1 + 0.08 = 2.18 ems. DrawLetter insets it by
        // 0.04, half of the extra.
        var advance = SpriteSize * sprite.Size.X / sprite.Size.Y + 0.08f;
        Letters.Add(new Letter('\uFFFC', default, sprite, advance, _current with { Color = tint }));
    }

    private bool ReadTag(ReadOnlySpan<char> tag)
    {
        var equals = tag.IndexOf('=');
        var value = tag[(equals + 1)..];
        // A quoted value ends at its second quote, so that further attributes may follow it.
        value = value is ['"', .. var quoted] && quoted.IndexOf('"') is >= 0 and var end ? quoted[..end] : value.Trim();
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "/color" or "/link" or "/b" or "/i" or "/s":
                // A closing tag ends whichever tag was opened last, whatever its name. With none
                // open it changes nothing, but is still not shown.
                _current = _open.TryPop(out var outer) ? outer : _current;
                return true;
            case "color" when Color.TryParse(value, out var color):
                return Open(_current with { Color = color });
            // Tried only when the value is no colour by itself. A name that the palette lacks
            // leaves the tag as plain text.
            case "color" when content.TableNode("Palette") is MapNode palette && palette[value.ToString()] is { } named:
                return Open(_current with { Color = new ContentReader(content).Read<Color>(named) });
            case "link":
                return Open(_current with { Link = value.ToString() });
            case "b" or "i":
                return Open(_current with { Style = _current.Style | (tag is "b" ? TextStyle.Bold : TextStyle.Italic) });
            case "s":
                return Open(_current with { IsStruck = true });
            case "br":
                Add('\n', 0);
                return true;
            // The inline version of a picture goes before the plain one. A tint is read after the
            // last equals sign, and without one the picture is white, not the colour of the text
            // around it.
            case "sprite name"
                when (Sprite.TryFind(content, $"inline-{value}") ?? Sprite.TryFind(content, $"{value}")) is { } sprite:
                AddPicture(sprite, Color.TryParse(tag[(tag.LastIndexOf('=') + 1)..], out var tint) ? tint : Color.White);
                return true;
            default:
                return false;
        }
    }

    private bool Open(Markings markings)
    {
        _open.Push(_current);
        _current = markings;
        return true;
    }
}
