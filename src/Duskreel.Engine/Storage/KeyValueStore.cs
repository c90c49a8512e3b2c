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

    private readonly string _path;
    private readonly string _previousPath;
    private readonly Log _log;
    private readonly Dictionary<string, JsonElement> _values;

    public KeyValueStore(string path, Log log)
    {
        _path = path;
        _previousPath = Path.ChangeExtension(path, ".previous.json");
        _log = log;
        _values = File.Exists(path) ? Read(path) ?? Recover() : [];
    }

    public IReadOnlyCollection<string> Keys => _values.Keys;

    public bool Has(string key) => _values.ContainsKey(key);

    public T Get<T>(string key) => _values[key].Deserialize<T>(Format)!;

    public void Set(string key, object value) => _values[key] = JsonSerializer.SerializeToElement(value, Format);

    public void Delete(string key) => _values.Remove(key);

    public void Store() => AtomicFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(_values, Format), _previousPath);

    private Dictionary<string, JsonElement> Recover()
    {
        if (!File.Exists(_previousPath) || Read(_previousPath) is not { } values) return [];
        File.Copy(_previousPath, _path);
        return values;
    }

    /// <summary>An unreadable file is moved aside, where nothing will overwrite it.</summary>
    private Dictionary<string, JsonElement>? Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllBytes(path))
                ?? throw new JsonException("It holds nothing.");
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            var aside = Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}.unreadable-{n}").First(name => !File.Exists(name));
            File.Move(path, aside);
            _log.Error($"{path} cannot be read and was moved to {aside}. {error.Message}");
            return null;
        }
    }
}
