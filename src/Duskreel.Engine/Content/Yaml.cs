using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Duskreel.Engine.Content;

/// <summary>Turns YAML text into content nodes. Anchors, aliases and <c>&lt;&lt;</c> merges work within a file.</summary>
internal sealed class Yaml(string file, IParser parser)
{
    private readonly Dictionary<AnchorName, ContentNode> _anchors = [];

    // Brackets opened and not yet closed, where the fault is reading.
    private int _openBrackets;

    public static ContentNode Parse(string file, string text)
    {
        var parser = new Parser(new StringReader(text));
        var yaml = new Yaml(file, parser);
        try
        {
            parser.Consume<StreamStart>();
            if (!parser.TryConsume<DocumentStart>(out _))
                return new ScalarNode(new Source(file, 1), null);

            var root = yaml.Read();
            parser.Consume<DocumentEnd>();
            parser.Consume<StreamEnd>();
            return root;
        }
        catch (YamlException error)
        {
            // A bracket left open runs on into the next line, and is noticed only where that line or its row begins: the
            // fault is the line that left it open.
            var line = yaml._openBrackets > 0 && BeginsLine(text, error.Start) ? LineBefore(text, error.Start) : (int)error.Start.Line;
            throw new Source(file, line).Fault(error.Message);
        }
        catch (InvalidOperationException)
        {
            // The scanner gives up this way on some unclosed brackets, without saying where. It has read ahead, past the
            // fault; the last event ends where all was still well, so the fault is in the first text after it and the
            // brackets and commas that close it.
            throw new Source(file, LineAfter(text, parser.Current?.End)).Fault("this is not well-formed YAML");
        }
    }

    private static int LineAfter(string text, Mark? end)
    {
        if (end is not { } mark) return 1;

        var line = (int)mark.Line;
        for (var (index, isComment) = ((int)mark.Index, false); index < text.Length; index++)
        {
            var letter = text[index];
            if (letter == '\n') (line, isComment) = (line + 1, false);
            else if (letter == '#') isComment = true;
            else if (!isComment && !char.IsWhiteSpace(letter) && letter is not ('}' or ']' or ',')) break;
        }

        return line;
    }

    private static bool BeginsLine(string text, Mark mark)
    {
        var index = (int)Math.Min(mark.Index, text.Length) - 1;
        while (index >= 0 && text[index] is ' ' or '\t' or '-') index--;
        return index < 0 || text[index] == '\n';
    }

    /// <summary>The last line before the mark that holds more than blanks and a comment.</summary>
    private static int LineBefore(string text, Mark mark)
    {
        var lines = text[..(int)Math.Min(mark.Index, text.Length)].Split('\n');
        for (var index = lines.Length - 2; index >= 0; index--)
            if (lines[index].TrimStart() is { Length: > 0 } content && content[0] != '#')
                return index + 1;
        return (int)mark.Line;
    }

    private ContentNode Read()
    {
        var start = parser.Consume<ParsingEvent>();
        var source = new Source(file, (int)start.Start.Line);
        var isBracket = start is MappingStart { Style: MappingStyle.Flow } or SequenceStart { Style: SequenceStyle.Flow };
        if (isBracket) _openBrackets++;
        var node = start switch
        {
            Scalar { Style: ScalarStyle.Plain, Value: "" or "~" or "null" } => new ScalarNode(source, null),
            Scalar scalar => new ScalarNode(source, scalar.Value),
            SequenceStart => ReadList(source),
            MappingStart => ReadMap(source),
            AnchorAlias alias => _anchors.GetValueOrDefault(alias.Value) ?? throw source.Fault($"no anchor '{alias.Value}'"),
            _ => throw source.Fault("expected a value"),
        };

        if (isBracket) _openBrackets--;
        if (start is NodeEvent { Anchor.IsEmpty: false } anchored)
            _anchors[anchored.Anchor] = node;
        return node;
    }

    private ListNode ReadList(Source source)
    {
        var items = new List<ContentNode>();
        while (!parser.TryConsume<SequenceEnd>(out _))
            items.Add(Read());
        return new ListNode(source, items);
    }

    private MapNode ReadMap(Source source)
    {
        var entries = new OrderedDictionary<string, ContentNode>();
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = Read();
            if (!entries.TryAdd(key.AsText(), Read()))
                throw key.Fault($"'{key.AsText()}' is given twice");
        }

        return entries.Remove("<<", out var inherited)
            ? inherited.AsMap().Overlay(new MapNode(source, entries))
            : new MapNode(source, entries);
    }
}
