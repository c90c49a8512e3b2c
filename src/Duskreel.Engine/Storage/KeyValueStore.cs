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
        IncludeFields = true, WriteIndented = true, NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new EnumAsNumber() },
    };

    private static readonly JsonSerializerOptions InRange = new(Format) { Converters = { new WholeNumbersInRange() } };

    private readonly string _path;
    private readonly string _previousPath;
    private readonly Log _log;
    private readonly IFiles _files;
    private readonly Dictionary<string, JsonElement> _values;

    public KeyValueStore(string path, Log log, IFiles? files = null)
    {
        _path = path;
        _previousPath = Path.ChangeExtension(path, ".previous.json");
        _log = log;
        _files = files ?? DiskFiles.Instance;
        _values = _files.Exists(path) ? Read(path) ?? Recover() : Recover();
    }

    /// <summary>Where a copy of a file that could not be read in full was kept, if one was.</summary>
    public string? KeptAside { get; private set; }

    /// <summary>An unreadable file that could not be moved aside stays where it is, and nothing is written over it.</summary>
    public bool IsHeld { get; private set; }

    public IReadOnlyCollection<string> Keys => _values.Keys;

    public bool Has(string key) => _values.ContainsKey(key);

    public T Get<T>(string key) => _values[key].Deserialize<T>(Format)!;

    /// <summary>Reads a value as <see cref="Get{T}"/> does, with each whole number beyond its field's range brought to the nearer end of it.</summary>
    public T GetInRange<T>(string key) => _values[key].Deserialize<T>(InRange)!;

    public void Set(string key, object value) => _values[key] = JsonSerializer.SerializeToElement(value, Format);

    public void Delete(string key) => _values.Remove(key);

    public void Store()
    {
        if (IsHeld) throw new IOException($"{_path} could not be read, nor moved aside, and is left as it is.");
        AtomicFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(_values, Format), _previousPath, _files);
    }

    /// <summary>Copies the file, as it stands on disk, where nothing will overwrite it; once, however often asked.</summary>
    public string KeepAside(string why)
    {
        if (KeptAside is null && _files.Exists(_path))
        {
            var aside = FreeName(_path);
            _files.Copy(_path, aside);
            KeptAside = aside;
            _log.Error($"Part of {_path} cannot be read; the file was copied to {aside}. {why}");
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
        return values;
    }

    /// <summary>An unreadable file is moved aside, where nothing will overwrite it.</summary>
    private Dictionary<string, JsonElement>? Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(_files.Read(path))
                ?? throw new JsonException("It holds nothing.");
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

    private string FreeName(string path) =>
        Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}.unreadable-{n}").First(name => !_files.Exists(name));
}
