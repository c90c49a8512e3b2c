using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Duskreel.Engine.Storage;

/// <summary>
/// Reads a value that does not read as it stands, one part at a time, so that a spoilt part costs that part alone. A whole
/// number beyond its field's range, or with a fraction, is brought to the nearest it can hold. A part that cannot be read
/// at all is left out, and with it only the least that cannot stand without it: a property that has a default of its own,
/// or else the object that holds it, an element of a list, an entry of a dictionary.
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

    public bool TryMend(JsonElement value, Type type, string path, out JsonNode? mended) =>
        TryMend(value, type, path, 0, out mended);

    private bool TryMend(JsonElement value, Type type, string path, int depth, out JsonNode? mended)
    {
        mended = null;
        if (Reads(value, type, format))
        {
            mended = JsonSerializer.SerializeToNode(value, format);
            return true;
        }

        var broughtBefore = Brought.Count;
        var info = format.GetTypeInfo(type);
        var isMended = depth < format.MaxDepth && info.Kind switch
        {
            JsonTypeInfoKind.Object => TryMendObject(value, info, path, depth, out mended),
            JsonTypeInfoKind.Enumerable => TryMendList(value, info, path, depth, out mended),
            JsonTypeInfoKind.Dictionary => TryMendDictionary(value, info, path, depth, out mended),
            _ => TryBring(value, type, path, out mended),
        };
        if (isMended && Reads(mended, type)) return true;

        // A number brought into reach inside a part that is lost after all was not kept either.
        Brought.RemoveRange(broughtBefore, Brought.Count - broughtBefore);
        Leave(path, Quoted(value));
        return false;
    }

    private bool TryBring(JsonElement value, Type type, string path, out JsonNode? mended)
    {
        mended = null;
        if (value.ValueKind != JsonValueKind.Number || !Reads(value, type, inRange)) return false;

        mended = JsonSerializer.SerializeToNode(value.Deserialize(type, inRange), type, format);
        Brought.Add($"{path}: {Quoted(value)} as {mended!.ToJsonString()}");
        return true;
    }

    private bool TryMendObject(JsonElement value, JsonTypeInfo info, string path, int depth, out JsonNode? mended)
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
            else if (TryMend(property.Value, member.PropertyType, $"{path}.{property.Name}", depth + 1, out var part))
                mendedObject[property.Name] = part;
            else if (member.IsRequired || member.AssociatedParameter is { HasDefaultValue: false })
                return false;
        }

        mended = mendedObject;
        return true;
    }

    private bool TryMendList(JsonElement value, JsonTypeInfo info, string path, int depth, out JsonNode? mended)
    {
        mended = null;
        if (value.ValueKind != JsonValueKind.Array) return false;

        var list = new JsonArray();
        foreach (var (index, element) in value.EnumerateArray().Index())
        {
            if (TryMend(element, info.ElementType!, $"{path}[{index}]", depth + 1, out var part)) list.Add(part);
        }

        mended = list;
        return true;
    }

    private bool TryMendDictionary(JsonElement value, JsonTypeInfo info, string path, int depth, out JsonNode? mended)
    {
        mended = null;
        if (value.ValueKind != JsonValueKind.Object) return false;

        var entries = new JsonObject();
        foreach (var property in value.EnumerateObject())
        {
            var (entryPath, broughtBefore) = ($"{path}.{property.Name}", Brought.Count);
            if (!TryMend(property.Value, info.ElementType!, entryPath, depth + 1, out var part)) continue;

            // The key is read on its own, with a value that is known to read.
            if (Reads(new JsonObject { [property.Name] = part?.DeepClone() }, info.Type))
            {
                entries[property.Name] = part;
                continue;
            }

            Brought.RemoveRange(broughtBefore, Brought.Count - broughtBefore);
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
