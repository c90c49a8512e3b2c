using System.Buffers;
using System.Diagnostics.CodeAnalysis;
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

    // The values that a key given more than once held before its last, first to last.
    private readonly Dictionary<string, List<JsonElement>> _earlier = [];

    // The save before as it was when this one was read, before a store put this one in its place; its records are read
    // only once a part of this one is wanted from there.
    private readonly byte[]? _previousBytes;
    private Dictionary<string, JsonElement>? _previous;

    // A file that was kept aside because it did not read whole is not kept as the save before, which may hold what it lost.
    private bool _keepsPrevious;

    public KeyValueStore(string path, Log log, IFiles? files = null)
    {
        _path = path;
        _previousPath = Path.ChangeExtension(path, ".previous.json");
        _log = log;
        _files = files ?? DiskFiles.Instance;
        _previousBytes = ReadPrevious();
        _values = _files.Exists(path) ? Read(path) ?? Recover() : Recover();
    }

    /// <summary>Where a copy of a file that could not be read in full, or was changed as it was read, was kept, if one was.</summary>
    public string? KeptAside { get; private set; }

    /// <summary>An unreadable file that could not be moved aside stays where it is, and nothing is written over it.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>The file could not be read at all, and the one written before it was taken in its place.</summary>
    public bool IsFromPrevious { get; private set; }

    /// <summary>
    /// The file ends part way, or has a fault part way, after records that were read whole; what came after them is not
    /// there to be read.
    /// </summary>
    public bool IsCut { get; private set; }

    /// <summary>The record that the fault of a cut file lay in, if it lay in one and not between two.</summary>
    public string? CutAt { get; private set; }

    /// <summary>Whether a save before this one is there to be read.</summary>
    public bool HasPrevious => Previous().Count > 0;

    /// <summary>Whether the file is where it belongs: not before its first store, nor once it or its folder was deleted.</summary>
    public bool IsStored => _files.Exists(_path);

    public IReadOnlyCollection<string> Keys => [.. _values.Keys, .. _tooDeep.Keys];

    public bool Has(string key) => _values.ContainsKey(key) || _tooDeep.ContainsKey(key);

    /// <summary>The record under the key; of a key given twice, the last value that reads.</summary>
    public T Get<T>(string key)
    {
        if (_tooDeep.ContainsKey(key)) throw new JsonException($"It is nested deeper than {Format.MaxDepth}.");
        try
        {
            return _values[key].Deserialize<T>(Format)!;
        }
        catch (Exception error) when (IsUnreadable(error) && _earlier.TryGetValue(key, out var earlier))
        {
            foreach (var value in Enumerable.Reverse(earlier))
            {
                if (!TryRead<T>(value, out var read)) continue;
                _values[key] = value;
                _earlier.Remove(key);
                KeepAside($"{key} is given more than once, and the last that reads is kept. {error.Message}");
                return read;
            }

            throw;
        }
    }

    /// <summary>The record as the save before this one holds it, where it holds one that reads whole.</summary>
    public bool TryGetPrevious<T>(string key, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        return Previous().TryGetValue(key, out var element) && TryRead(element, out value);
    }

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
        var before = Previous().TryGetValue(key, out var previous) ? previous : (JsonElement?)null;
        var value = (deep?.RootElement ?? (_values.TryGetValue(key, out var read) ? read : null)) is { } element
                    && mender.TryMend(element, typeof(T), key, before, out var node)
            ? node.Deserialize<T>(Format)
            : default;
        return new(value, mender.Brought, mender.Lost, mender.LostPlaces)
        {
            BroughtPlaces = mender.BroughtPlaces, Restored = mender.Restored,
        };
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

        AtomicFile.Write(_path, bytes.WrittenSpan.ToArray(), _keepsPrevious ? null : _previousPath, _files);
        _keepsPrevious = false;
    }

    /// <summary>Copies the file, as it stands on disk, where nothing will overwrite it; once, however often asked.</summary>
    public string KeepAside(string why)
    {
        if (KeptAside is null && _files.Exists(_path))
        {
            var aside = FreeName(_path);
            _files.Copy(_path, aside);
            (KeptAside, _keepsPrevious) = (aside, true);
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

    /// <summary>
    /// An unreadable file is moved aside, where nothing will overwrite it; one that reads in part up to a fault is copied
    /// aside, and what it holds before the fault is read.
    /// </summary>
    private Dictionary<string, JsonElement>? Read(string path)
    {
        try
        {
            var (values, tooDeep, earlier, cut) = ReadValues(_files.Read(path));
            foreach (var (key, value) in tooDeep) _tooDeep[key] = value;
            foreach (var (key, value) in earlier) _earlier[key] = value;
            if (cut is var (at, why)) KeepCut(path, at, why);
            return values;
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

    private void KeepCut(string path, string? at, string why)
    {
        try
        {
            KeepAside($"It reads only up to a fault{(at is null ? "" : $" in {at}")}, and the game goes on with what comes before. {why}");
            (IsCut, CutAt) = (true, at);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            IsHeld = true;
            _log.Error($"{path} reads only in part, and cannot be copied aside, so the game will not save over it. {why} {error.Message}");
        }
    }

    private byte[]? ReadPrevious()
    {
        try
        {
            return _files.Exists(_previousPath) ? _files.Read(_previousPath) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private Dictionary<string, JsonElement> Previous()
    {
        if (_previous is not null) return _previous;
        try
        {
            _previous = _previousBytes is null ? [] : ReadValues(_previousBytes).Values;
        }
        catch (JsonException)
        {
            _previous = [];
        }

        return _previous;
    }

    private static bool TryRead<T>(JsonElement value, [MaybeNullWhen(false)] out T read)
    {
        try
        {
            read = value.Deserialize<T>(Format)!;
            return true;
        }
        catch (Exception error) when (IsUnreadable(error))
        {
            read = default;
            return false;
        }
    }

    /// <param name="Earlier">The values that a key given more than once held before its last.</param>
    /// <param name="Cut">Where the records stop, in which record if in one, and why; none for a file that reads to its end.</param>
    private sealed record Records(
        Dictionary<string, JsonElement> Values, Dictionary<string, ReadOnlyMemory<byte>> TooDeep,
        Dictionary<string, List<JsonElement>> Earlier, (string? At, string Why)? Cut);

    /// <summary>
    /// The file's values by key, read one at a time, so that a value nested too deep to be a record is kept as its bytes
    /// and costs the others nothing, and a fault costs only what comes after it. A key given twice holds its last value,
    /// as the reader of a record takes it, and keeps the ones before for where the last does not read.
    /// </summary>
    private static Records ReadValues(byte[] bytes)
    {
        var records = new Records([], [], [], null);
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { MaxDepth = int.MaxValue });
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("It holds no object of records.");

        string? key = null;
        try
        {
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                key = reader.GetString()!;
                reader.Read();
                var start = (int)reader.TokenStartIndex;
                reader.Skip();
                Add(records, key, bytes.AsMemory(start, (int)reader.BytesConsumed - start));
                key = null;
            }

            if (reader.TokenType != JsonTokenType.EndObject || reader.Read())
                throw new JsonException("It does not end where its records do.");
        }
        catch (JsonException error) when (records.Values.Count + records.TooDeep.Count > 0)
        {
            return records with { Cut = (key, error.Message) };
        }

        return records;
    }

    private static void Add(Records records, string key, ReadOnlyMemory<byte> value)
    {
        if (records.Values.Remove(key, out var earlier))
        {
            if (!records.Earlier.TryGetValue(key, out var before)) records.Earlier[key] = before = [];
            before.Add(earlier);
        }

        records.TooDeep.Remove(key);
        try
        {
            records.Values[key] = JsonSerializer.Deserialize<JsonElement>(value.Span, Format);
        }
        catch (JsonException)
        {
            records.TooDeep[key] = value;
        }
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
