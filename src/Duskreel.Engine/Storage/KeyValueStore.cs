using System.Buffers;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Duskreel.Engine.Storage;

/// <summary>
/// One JSON file of values by key, held in memory until it is stored. The reader names the type, never the file.
/// </summary>
public sealed class KeyValueStore
{
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true, WriteIndented = true, MaxDepth = 64, NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new EnumAsNumber() },
    };

    private static readonly JsonSerializerOptions InRange = new(Format) { Converters = { new WholeNumbersInRange() } };

    // A value cut to this depth is still too deep for any record, so that the part that was cut is never taken for one.
    private static readonly int CutDepth = Format.MaxDepth + 1;

    private readonly string _path;
    private readonly string _previousPath;
    private readonly Log _log;
    private readonly IFiles _files;
    private readonly Dictionary<string, JsonElement> _values;

    // Values nested deeper than any record may be, kept as they were read: a name that nothing reads costs nothing then.
    private readonly Dictionary<string, ReadOnlyMemory<byte>> _tooDeep = [];

    public KeyValueStore(string path, Log log, IFiles? files = null)
    {
        _path = path;
        _previousPath = Path.ChangeExtension(path, ".previous.json");
        _log = log;
        _files = files ?? DiskFiles.Instance;
        _values = _files.Exists(path) ? Read(path) ?? Recover() : Recover();
    }

    /// <summary>Where a copy of a file that could not be read in full, or was changed as it was read, was kept, if one was.</summary>
    public string? KeptAside { get; private set; }

    /// <summary>An unreadable file that could not be moved aside stays where it is, and nothing is written over it.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>The file could not be read at all, and the one written before it was taken in its place.</summary>
    public bool IsFromPrevious { get; private set; }

    /// <summary>Whether the file is where it belongs: not before its first store, nor once it or its folder was deleted.</summary>
    public bool IsStored => _files.Exists(_path);

    public IReadOnlyCollection<string> Keys => [.. _values.Keys, .. _tooDeep.Keys];

    public bool Has(string key) => _values.ContainsKey(key) || _tooDeep.ContainsKey(key);

    public T Get<T>(string key) => _tooDeep.ContainsKey(key)
        ? throw new JsonException($"It is nested deeper than {Format.MaxDepth}.")
        : _values[key].Deserialize<T>(Format)!;

    /// <summary>
    /// Reads a value that <see cref="Get{T}"/> refuses as much of it as can be read: its whole numbers brought into range,
    /// and each part that cannot be read left out with the least that cannot stand without it. No value when nothing of it
    /// can be read.
    /// </summary>
    public Mended<T> GetMended<T>(string key)
    {
        var mender = new RecordMender(Format, InRange);
        using var deep = _tooDeep.TryGetValue(key, out var bytes)
            ? JsonDocument.Parse(CutDeeper(bytes), new JsonDocumentOptions { MaxDepth = CutDepth + 1 })
            : null;
        var value = (deep?.RootElement ?? (_values.TryGetValue(key, out var read) ? read : null)) is { } element
                    && mender.TryMend(element, typeof(T), key, out var node)
            ? node.Deserialize<T>(Format)
            : default;
        return new(value, mender.Brought, mender.Lost, mender.LostPlaces);
    }

    /// <summary>
    /// What the reader of a record refuses a file for: the reader's own errors, and a text that does not parse. Any other
    /// exception is a fault of the game, and is not to be told to the player as a damaged save.
    /// </summary>
    public static bool IsUnreadable(Exception error) => error is JsonException or FormatException;

    public void Set(string key, object value)
    {
        _values[key] = JsonSerializer.SerializeToElement(value, Format);
        _tooDeep.Remove(key);
    }

    public void Delete(string key)
    {
        _values.Remove(key);
        _tooDeep.Remove(key);
    }

    public void Store()
    {
        if (IsHeld) throw new IOException($"{_path} could not be read, nor moved aside, and is left as it is.");

        var bytes = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in _values)
            {
                writer.WritePropertyName(key);
                value.WriteTo(writer);
            }

            foreach (var (key, value) in _tooDeep)
            {
                writer.WritePropertyName(key);
                writer.WriteRawValue(value.Span, skipInputValidation: true);
            }

            writer.WriteEndObject();
        }

        AtomicFile.Write(_path, bytes.WrittenSpan.ToArray(), _previousPath, _files);
    }

    /// <summary>Copies the file, as it stands on disk, where nothing will overwrite it; once, however often asked.</summary>
    public string KeepAside(string why)
    {
        if (KeptAside is null && _files.Exists(_path))
        {
            var aside = FreeName(_path);
            _files.Copy(_path, aside);
            KeptAside = aside;
            _log.Error($"{_path} was copied to {aside} as it stands. {why}");
        }

        return KeptAside ?? _path;
    }

    /// <summary>
    /// Copies the file, as it stands on disk, to its own name with this ending, or with a count after it where that is
    /// taken by another file; a copy that is already there as it is serves again.
    /// </summary>
    public string KeepCopy(string ending)
    {
        if (!_files.Exists(_path)) return _path;

        var bytes = _files.Read(_path);
        var copy = Enumerable.InfiniteSequence(1, 1).Select(n => n == 1 ? $"{_path}.{ending}" : $"{_path}.{ending}-{n}")
            .First(name => !_files.Exists(name) || _files.Read(name).AsSpan().SequenceEqual(bytes));
        if (!_files.Exists(copy)) _files.Copy(_path, copy);
        return copy;
    }

    // A save that vanished while the one before it is still there was lost between two writes, or by hand.
    private Dictionary<string, JsonElement> Recover()
    {
        if (!_files.Exists(_previousPath) || Read(_previousPath) is not { } values) return [];
        if (!IsHeld) _files.Copy(_previousPath, _path);
        IsFromPrevious = KeptAside is not null;
        return values;
    }

    /// <summary>An unreadable file is moved aside, where nothing will overwrite it.</summary>
    private Dictionary<string, JsonElement>? Read(string path)
    {
        try
        {
            return ReadValues(_files.Read(path));
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            var aside = FreeName(path);
            try
            {
                _files.Move(path, aside);
                KeptAside ??= aside;
                _log.Error($"{path} cannot be read and was moved to {aside}. {error.Message}");
            }
            catch (Exception moving) when (moving is IOException or UnauthorizedAccessException)
            {
                IsHeld = true;
                _log.Error($"{path} cannot be read, nor moved aside, so the game will not save over it. {error.Message} {moving.Message}");
            }

            return null;
        }
    }

    /// <summary>
    /// The file's values by key, read one at a time, so that a value nested too deep to be a record is kept as its bytes
    /// and costs the others nothing. A key given twice holds its last value, as the reader of a record takes it.
    /// </summary>
    private Dictionary<string, JsonElement> ReadValues(byte[] bytes)
    {
        var values = new Dictionary<string, JsonElement>();
        var tooDeep = new Dictionary<string, ReadOnlyMemory<byte>>();
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { MaxDepth = int.MaxValue });
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("It holds no object of records.");

        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = reader.GetString()!;
            reader.Read();
            var start = (int)reader.TokenStartIndex;
            reader.Skip();
            var value = bytes.AsMemory(start, (int)reader.BytesConsumed - start);
            values.Remove(key);
            tooDeep.Remove(key);
            try
            {
                values[key] = JsonSerializer.Deserialize<JsonElement>(value.Span, Format);
            }
            catch (JsonException)
            {
                tooDeep[key] = value;
            }
        }

        if (reader.TokenType != JsonTokenType.EndObject || reader.Read())
            throw new JsonException("It does not end where its records do.");

        _tooDeep.Clear();
        foreach (var (key, value) in tooDeep) _tooDeep[key] = value;
        return values;
    }

    /// <summary>
    /// The value with each object or list that lies deeper than <see cref="CutDepth"/> cut down to a mark, so that the rest
    /// can be read part by part: a document of the whole would take time by the square of its depth.
    /// </summary>
    private static byte[] CutDeeper(ReadOnlyMemory<byte> value)
    {
        var bytes = new ArrayBufferWriter<byte>();
        var reader = new Utf8JsonReader(value.Span, new JsonReaderOptions { MaxDepth = int.MaxValue });
        using (var writer = new Utf8JsonWriter(bytes, new JsonWriterOptions { SkipValidation = true, MaxDepth = CutDepth + 1 }))
        {
            while (reader.Read())
            {
                switch (reader.TokenType)
                {
                    case JsonTokenType.StartObject or JsonTokenType.StartArray when reader.CurrentDepth >= CutDepth:
                        reader.Skip();
                        writer.WriteStringValue("…");
                        break;
                    case JsonTokenType.StartObject: writer.WriteStartObject(); break;
                    case JsonTokenType.EndObject: writer.WriteEndObject(); break;
                    case JsonTokenType.StartArray: writer.WriteStartArray(); break;
                    case JsonTokenType.EndArray: writer.WriteEndArray(); break;
                    case JsonTokenType.PropertyName: writer.WritePropertyName(reader.GetString()!); break;
                    case JsonTokenType.String: writer.WriteStringValue(reader.GetString()); break;
                    default: writer.WriteRawValue(reader.ValueSpan, skipInputValidation: true); break;
                }
            }
        }

        return bytes.WrittenSpan.ToArray();
    }

    private string FreeName(string path) =>
        Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}.unreadable-{n}").First(name => !_files.Exists(name));
}
