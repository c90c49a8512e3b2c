using System.Collections.Concurrent;
using System.Reflection;
using System.Text;

namespace Duskreel.Engine.Content;

/// <summary>
/// The authored content, by key. It caches only what never changes, so any number of runs may share one store.
/// The assemblies are those whose types content may name, besides the engine's.
/// </summary>
public sealed class ContentStore(IContentFiles files, params Assembly[] assemblies)
{
    private readonly ConcurrentDictionary<(Type, object), Lazy<object?>> _cache = new();

    public IContentFiles Files => files;

    public IReadOnlyList<Assembly> Assemblies => assemblies;

    public IEnumerable<string> TemplateKeys => TemplateNodes.Keys;

    public IEnumerable<string> SceneKeys => FilesByKey("scenes/", ".yaml").Keys;

    internal IReadOnlyDictionary<string, ContentNode> TemplateNodes => Definitions("templates/", "ui/");

    /// <summary>Makes something from content once, for every run that shares the store. It must never change afterwards.</summary>
    public T Cached<T>(object key, Func<T> make) =>
        (T)_cache.GetOrAdd((typeof(T), key), _ => new Lazy<object?>(() => make())).Value!;

    public ContentNode Node(string path) =>
        Cached(path, () => Yaml.Parse(path, Encoding.UTF8.GetString(files.Read(path))));

    /// <summary>The files anywhere under a folder, keyed by their names without the extension.</summary>
    public IReadOnlyDictionary<string, string> FilesByKey(string folder, string extension) => Cached((folder, extension), () =>
    {
        var paths = new Dictionary<string, string>();
        foreach (var path in PathsUnder(folder, extension))
        {
            var key = Path.GetFileNameWithoutExtension(path);
            if (!paths.TryAdd(key, path))
                throw new Source(path, 1).Fault($"'{key}' is already {paths[key]}");
        }

        return paths;
    });

    /// <summary>The top-level pairs of every YAML file under the folders. A name may be defined only once.</summary>
    public IReadOnlyDictionary<string, ContentNode> Definitions(params string[] folders) => Cached(string.Concat(folders), () =>
    {
        var definitions = new Dictionary<string, ContentNode>();
        foreach (var path in folders.SelectMany(folder => PathsUnder(folder, ".yaml")))
        foreach (var (name, node) in Node(path).AsMap().Entries)
        {
            if (!definitions.TryAdd(name, node))
                throw node.Fault($"'{name}' is already defined at {definitions[name].Source}");
        }

        return definitions;
    });

    /// <summary>A fresh copy of a table.</summary>
    public T Table<T>(string name) => (T)Table(name, typeof(T));

    public object Table(string name, Type type) => new ContentReader(this).Read(
        TableNode(name) ?? throw new Source($"tables/{name}.yaml", 1).Fault("there is no such table"), type)!;

    /// <summary>The file tables/Name.yaml and every file of the folder tables/Name, joined into one.</summary>
    public ContentNode? TableNode(string name) => Cached($"tables/{name}", () => files.Paths
        .Where(path => path == $"tables/{name}.yaml")
        .Concat(PathsUnder($"tables/{name}/", ".yaml"))
        .Select(Node)
        .Aggregate((ContentNode?)null, (joined, next) => joined is null ? next : Join(name, joined, next)));

    public bool HasTemplate(string key) => TemplateNodes.ContainsKey(key);

    public Template Template(string key) => Cached(key, () => HasTemplate(key)
        ? new TemplateComposer(this).Compose(key)
        : throw new ContentException($"there is no template '{key}'"));

    /// <summary>The root objects of a scene.</summary>
    public IReadOnlyList<Template> Scene(string key) => Cached(key, () => FilesByKey("scenes/", ".yaml").TryGetValue(key, out var path)
        ? new TemplateComposer(this).ComposeAll(Node(path))
        : throw new ContentException($"there is no scene '{key}'"));

    /// <summary>The concrete class that content calls by this name, among those that are a <paramref name="kind"/>.</summary>
    public Type? FindType(string name, Type kind) => Cached(kind, () => assemblies.Append(typeof(ContentStore).Assembly).Distinct()
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => !type.IsAbstract && type.IsAssignableTo(kind))
        .SelectMany(type => new[] { type.Name, type.GetCustomAttribute<ContentNameAttribute>()?.Name }, (type, key) => (type, key))
        .ToLookup(entry => entry.key, entry => entry.type))[name].FirstOrDefault();

    private IEnumerable<string> PathsUnder(string folder, string extension) => files.Paths.Where(path =>
        path.StartsWith(folder, StringComparison.Ordinal) && path.EndsWith(extension, StringComparison.Ordinal));

    private static ContentNode Join(string key, ContentNode first, ContentNode second) => (first, second) switch
    {
        (ListNode a, ListNode b) => new ListNode(a.Source, [.. a.Items, .. b.Items]),
        (MapNode a, MapNode b) => a.Merge(b, Join),
        _ => throw second.Fault($"'{key}' is already given at {first.Source}"),
    };
}
