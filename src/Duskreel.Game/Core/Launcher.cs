using System.Reflection;

namespace Duskreel.Core;

/// <summary>The one way to start the game, with a window or without.</summary>
public static class Launcher
{
    private const string BootScene = "Boot";

    /// <param name="extras">Further assemblies whose types the content may name.</param>
    public static ContentStore OpenContent(IContentFiles files, params Assembly[] extras) =>
        new(files, [typeof(Launcher).Assembly, .. extras]);

    public static ContentStore OpenContent(string folder, params Assembly[] extras) =>
        OpenContent(new FolderContent(folder), extras);

    /// <summary>The game boots by itself as the host ticks the runtime.</summary>
    /// <param name="installed">Lets the host bind more into a scene's container before it is built.</param>
    /// <param name="locationInstalled">Lets the host bind more into each location's container, after the location's own installers.</param>
    public static Runtime Start(Host host, Action<Scene>? installed = null, Action<Scene>? locationInstalled = null)
    {
        var runtime = new Runtime(host);
        // Whether another copy holds the data folder is known before anything in it is cleared or downloaded.
        if (host.FolderLock is null)
        {
            host = host with { FolderLock = FolderLock.Take(host.DataFolder) };
            runtime.Container.BindInstance(host.FolderLock);
        }

        var published = host.ContentServer is { Length: > 0 } server
            ? new Uri($"{server.TrimEnd('/')}/{ServerPathKeys.Folder(runtime.System.Version)}")
            : null;
        var cache = Path.Combine(host.DataFolder, "cache", "content", runtime.System.Version);
        runtime.Container.BindInstance(host).SelfOnly();
        runtime.Container.BindInstance(new ContentDelivery(
            runtime, published, cache, host.ContentServerLimits, FirstFault, host.FolderLock.State == FolderLockState.HeldByAnother));
        runtime.SceneLoader.Installed += installed;
        if (locationInstalled is not null)
            runtime.SceneLoader.Installed += scene => { if (IsLocation(scene)) locationInstalled(scene); };
        Boot(runtime).Forget();
        return runtime;
    }

    // Content that names what is not there fails here, at the end of the first frame, as a file that cannot be read would.
    private static async Job Boot(Runtime runtime)
    {
        ContentReferences.Check(runtime.Content);
        await runtime.SceneLoader.Load(BootScene);
    }

    /// <summary>A location's manager scene, whose container holds the location's rules.</summary>
    public static bool IsLocation(Scene scene) => scene.Roots.Any(root => root.Get<GameEcsInstaller>() is not null);

    /// <summary>
    /// Lays this version's content out in a folder that any static file host can serve, once it has been read in full as
    /// the game reads a download: a set that would be set aside on every device is refused, and nothing is written.
    /// </summary>
    /// <param name="shipped">The content that this build comes with, which the game falls back on while it reads a download.</param>
    /// <exception cref="ContentException">The first fault, as <c>file:line: what</c>.</exception>
    public static void PublishContent(IContentFiles files, string version, string folder, ContentStore shipped)
    {
        using (var runtime = new Runtime(new Host(shipped)))
        {
            if (ContentCheck.FirstFault(runtime, OpenContent(files), shipped, FirstFault) is { } fault)
                throw new ContentException($"The content is not published, because the game could not load it. {fault}");
        }

        ContentCatalog.Publish(files, Path.Combine(folder, ServerPathKeys.Folder(version)));
    }

    /// <summary>What the game asks of a set of content beyond what its loader does: the first id that points nowhere.</summary>
    private static string? FirstFault(ContentStore content) => ContentReferences.FindFaults(content) is [var first, ..] ? first : null;
}
