using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Duskreel.Engine.Storage;

/// <summary>
/// Reads a value that does not read as it stands, one part at a time, so that a spoilt part costs that part alone. A whole
/// number beyond its field's range, or with a fraction, is brought to the nearest it can hold. A part that cannot be read
/// at all is left out, and with it only the least that cannot stand without it: a property that has a default of its own,
/// or else the object that holds it, an element of a list, an entry of a dictionary. Given the same value as the save
/// before held it, a part is taken from there in place of being left out, where it reads there: a property or an entry as
/// it was, and a list that lost any of its own whole, since its elements are known by place alone.
/// </summary>
internal sealed class RecordMender(JsonSerializerOptions format, JsonSerializerOptions inRange)
{
    private const int QuotedLength = 40;

    /// <summary>Each number that was brought into reach, with where it lay and what it became.</summary>
    public List<string> Brought { get; } = [];

    /// <summary>Each part that was left out, with where it lay.</summary>
    public List<string> Lost { get; } = [];

    /// <summary>Where each part that was left out lay.</summary>
    public List<string> LostPlaces { get; } = [];

    /// <summary>Where each number that was brought into reach lay.</summary>
    public List<string> BroughtPlaces { get; } = [];

    /// <summary>Where each part that was taken from the save before lay.</summary>
    public List<string> Restored { get; } = [];

    public bool TryMend(JsonElement value, Type type, string path, JsonElement? before, out JsonNode? mended) =>
        TryMend(value, type, path, 0, before, out mended);

    private bool TryMend(JsonElement value, Type type, string path, int depth, JsonElement? before, out JsonNode? mended)
    {
        mended = null;
        if (Reads(value, type, format))
        {
            mended = JsonSerializer.SerializeToNode(value, format);
            return true;
        }

        var mark = Mark();
        var info = format.GetTypeInfo(type);
        var isMended = depth < format.MaxDepth && info.Kind switch
        {
            JsonTypeInfoKind.Object => TryMendObject(value, info, path, depth, before, out mended),
            JsonTypeInfoKind.Enumerable => TryMendList(value, info, path, depth, before, out mended),
            JsonTypeInfoKind.Dictionary => TryMendDictionary(value, info, path, depth, before, out mended),
            _ => TryBring(value, type, path, out mended),
        };
        if (isMended && Reads(mended, type)) return true;

        if (TakeBefore(before, type, path, mark, out mended)) return true;

        // A number brought into reach inside a part that is lost after all was not kept either.
        Brought.RemoveRange(mark.Brought, Brought.Count - mark.Brought);
        BroughtPlaces.RemoveRange(mark.Brought, BroughtPlaces.Count - mark.Brought);
        Leave(path, Quoted(value));
        return false;
    }

    /// <summary>Takes the part whole from the save before, in place of all that was mended or lost inside it since the mark.</summary>
    private bool TakeBefore(JsonElement? before, Type type, string path, (int Brought, int Lost, int Restored) mark, out JsonNode? mended)
    {
        mended = null;
        if (before is not { } whole || !Reads(whole, type, format)) return false;

        Rewind(mark);
        mended = JsonSerializer.SerializeToNode(whole, format);
        Restored.Add(path);
        return true;
    }

    private (int Brought, int Lost, int Restored) Mark() => (Brought.Count, Lost.Count, Restored.Count);

    private void Rewind((int Brought, int Lost, int Restored) mark)
    {
        Brought.RemoveRange(mark.Brought, Brought.Count - mark.Brought);
        BroughtPlaces.RemoveRange(mark.Brought, BroughtPlaces.Count - mark.Brought);
        Lost.RemoveRange(mark.Lost, Lost.Count - mark.Lost);
        LostPlaces.RemoveRange(mark.Lost, LostPlaces.Count - mark.Lost);
        Restored.RemoveRange(mark.Restored, Restored.Count - mark.Restored);
    }

    private static JsonElement? Part(JsonElement? before, string name) =>
        before is { ValueKind: JsonValueKind.Object } whole && whole.TryGetProperty(name, out var part) ? part : null;

    private bool TryBring(JsonElement value, Type type, string path, out JsonNode? mended)
    {
        mended = null;
        if (value.ValueKind != JsonValueKind.Number || !Reads(value, type, inRange)) return false;

        mended = JsonSerializer.SerializeToNode(value.Deserialize(type, inRange), type, format);
        Brought.Add($"{path}: {Quoted(value)} as {mended!.ToJsonString()}");
        BroughtPlaces.Add(path);
        return true;
    }

    private bool TryMendObject(JsonElement value, JsonTypeInfo info, string path, int depth, JsonElement? before, out JsonNode? mended)
    {
        mended = null;
        if (value.ValueKind != JsonValueKind.Object) return false;

        var members = info.Properties.ToDictionary(member => member.Name, StringComparer.Ordinal);
        var mendedObject = new JsonObject();
        foreach (var property in value.EnumerateObject())
        {
            // What the type does not have is passed over by the reader as it would be in a sound file, unless it lies
            // too deep to be kept at all.
            if (!members.TryGetValue(property.Name, out var member))
            {
                if (Fits(property.Value, format.MaxDepth - depth - 1))
                    mendedObject[property.Name] = JsonSerializer.SerializeToNode(property.Value, format);
                else
                    Leave($"{path}.{property.Name}", Quoted(property.Value));
            }
            else if (mendedObject.ContainsKey(property.Name))
            {
                // Of a field given twice, the last copy that reads is kept, and a spoilt one costs nothing.
                var mark = Mark();
                if (TryMend(property.Value, member.PropertyType, $"{path}.{property.Name}", depth + 1, null, out var later))
                    mendedObject[property.Name] = later;
                else
                    Rewind(mark);
            }
            else if (TryMend(property.Value, member.PropertyType, $"{path}.{property.Name}", depth + 1, Part(before, property.Name), out var part))
                mendedObject[property.Name] = part;
            else if (member.IsRequired || member.AssociatedParameter is { HasDefaultValue: false })
                return false;
        }

        mended = mendedObject;
        return true;
    }

    private bool TryMendList(JsonElement value, JsonTypeInfo info, string path, int depth, JsonElement? before, out JsonNode? mended)
    {
        mended = null;
        if (value.ValueKind != JsonValueKind.Array) return false;

        var (mark, list) = (Mark(), new JsonArray());
        foreach (var (index, element) in value.EnumerateArray().Index())
        {
            if (TryMend(element, info.ElementType!, $"{path}[{index}]", depth + 1, null, out var part)) list.Add(part);
        }

        if (Lost.Count > mark.Lost && TakeBefore(before, info.Type, path, mark, out mended)) return true;
        mended = list;
        return true;
    }

    private bool TryMendDictionary(JsonElement value, JsonTypeInfo info, string path, int depth, JsonElement? before, out JsonNode? mended)
    {
        mended = null;
        if (value.ValueKind != JsonValueKind.Object) return false;

        var entries = new JsonObject();
        foreach (var property in value.EnumerateObject())
        {
            var (entryPath, mark) = ($"{path}.{property.Name}", Mark());
            if (!TryMend(property.Value, info.ElementType!, entryPath, depth + 1, Part(before, property.Name), out var part)) continue;

            // The key is read on its own, with a value that is known to read.
            if (Reads(new JsonObject { [property.Name] = part?.DeepClone() }, info.Type))
            {
                entries[property.Name] = part;
                continue;
            }

            Rewind(mark);
            Leave(entryPath, "the key");
        }

        mended = entries;
        return true;
    }

    private void Leave(string path, string what)
    {
        Lost.Add($"{path} ({what})");
        LostPlaces.Add(path);
    }

    private bool Reads(JsonNode? value, Type type) => Reads(() => value.Deserialize(type, format));

    private static bool Reads(JsonElement value, Type type, JsonSerializerOptions options) =>
        Reads(() => value.Deserialize(type, options));

    private static bool Reads(Func<object?> read)
    {
        try
        {
            read();
            return true;
        }
        catch (Exception error) when (KeyValueStore.IsUnreadable(error))
        {
            return false;
        }
    }

    /// <summary>Whether the value nests no deeper than the levels left.</summary>
    private static bool Fits(JsonElement value, int levels) => value.ValueKind switch
    {
        JsonValueKind.Object => levels > 0 && value.EnumerateObject().All(property => Fits(property.Value, levels - 1)),
        JsonValueKind.Array => levels > 0 && value.EnumerateArray().All(element => Fits(element, levels - 1)),
        _ => true,
    };

    private static string Quoted(JsonElement value)
    {
        var text = value.GetRawText();
        return text.Length <= QuotedLength ? text : $"{text[..QuotedLength]}… ({text.Length - QuotedLength:N0} more characters)";
    }
}
