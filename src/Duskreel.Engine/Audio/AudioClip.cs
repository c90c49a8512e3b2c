/*
 * Finds sounds by name among the content's recipes and renders their samples on demand. All and
 * FromContent both go through Find, which makes a clip through the content store's cache. Name,
 * length and looping are known at once, without waiting for a render.
 */
namespace Duskreel.Engine.Audio;

/// <summary>A mono sound, synthesised from its recipe under content/sounds when it is first listened to.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 32_000;

    private readonly Lazy<Task<float[]>> _rendering;

    private AudioClip(string name, SoundRecipe recipe)
    {
        Name = name;
        Length = recipe.Length;
        IsLoop = recipe.Loop;
        // The first read of Samples starts one render on the thread pool; later reads get the same
        // task, even if it failed.
        _rendering = new Lazy<Task<float[]>>(() => Task.Run(() => Synthesiser.Render(recipe)));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Whether its end runs seamlessly into its start.</summary>
    public bool IsLoop { get; }

    public Task<float[]> Samples => _rendering.Value;

    public static IEnumerable<AudioClip> All(ContentStore content) => Recipes(content).Keys.Select(name => Find(content, name)!);

    /// <summary>
    /// An unknown name gives null, which FromContent turns into a fault at the node that used it.
    /// </summary>
    public static AudioClip? Find(ContentStore content, string name) => Recipes(content).TryGetValue(name, out var recipe)
        ? content.Cached(name, () => new AudioClip(name, new ContentReader(content).Read<SoundRecipe>(recipe)))
        : null;

    public static AudioClip FromContent(ContentNode node, ContentReader reader) =>
        Find(reader.Store, node.AsText()) ?? throw node.Fault($"there is no sound '{node.AsText()}'");

    public override string ToString() => Name;

    private static IReadOnlyDictionary<string, ContentNode> Recipes(ContentStore content) => content.Definitions("sounds/");
}
