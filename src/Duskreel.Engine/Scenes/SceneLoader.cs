namespace Duskreel.Engine.Scenes;

public enum LoadMode
{
    /// <summary>Replaces every loaded scene.</summary>
    Single,
    Additive,
}

/// <summary>
/// Loads and unloads scenes. A scene's container is built before its load completes. A scene without installers is not
/// injected: whoever adopts its objects may do that through <see cref="Spawner.Inject"/>.
/// </summary>
public sealed class SceneLoader
{
    private readonly Runtime _runtime;
    private readonly Waits _waits;

    internal SceneLoader(Runtime runtime)
    {
        _runtime = runtime;
        _waits = runtime.Container.Resolve<Waits>();
    }

    /// <summary>What the project container is built from, just before the first scene that has installers.</summary>
    public Template? ProjectTemplate { get; set; }

    public Container? ProjectContainer { get; private set; }

    /// <summary>Raised before a scene's container is built, when its own installers have run: a host may bind more.</summary>
    public event Action<Scene>? Installed;

    public async Job<Scene> Load(string key, LoadMode mode = LoadMode.Single, Action<float>? progress = null)
    {
        progress?.Invoke(0);
        await _waits.NextFrame();
        var roots = _runtime.Content.Scene(key);
        progress?.Invoke(0.9f);
        await _waits.NextFrame();

        if (mode == LoadMode.Single)
            UnloadScenes();
        var scene = Open(key, roots, activate: mode == LoadMode.Single);
        progress?.Invoke(1);
        return scene;
    }

    /// <summary>Unloading a scene twice is harmless.</summary>
    public async Job Unload(Scene scene)
    {
        await _waits.NextFrame();
        Close(scene);
    }

    internal void UnloadEverything()
    {
        UnloadScenes();
        Close(_runtime.Scenes.Persistent);
    }

    private Scene Open(string key, IReadOnlyList<Template> roots, bool activate)
    {
        var hasInstallers = roots.Any(root => root.Contains<IInstaller>());
        if (hasInstallers && ProjectContainer is null && ProjectTemplate is not null)
        {
            var persistent = _runtime.Scenes.Persistent;
            ProjectContainer = persistent.Container = new Container(_runtime.Container);
            Populate(persistent, [ProjectTemplate], inject: true);
        }

        var scene = new Scene(_runtime, key, new Container(ProjectContainer ?? _runtime.Container));
        _runtime.Scenes.Add(scene);
        if (activate)
            _runtime.Scenes.Active = scene;
        try
        {
            Populate(scene, roots, hasInstallers);
            return scene;
        }
        catch
        {
            Close(scene);
            throw;
        }
    }

    private void Populate(Scene scene, IReadOnlyList<Template> roots, bool inject)
    {
        var batch = new TemplateBatch(scene, roots, parent: null);
        foreach (var installer in batch.Behaviours.OfType<IInstaller>())
            installer.Install(scene.Container);
        Installed?.Invoke(scene);

        scene.Container.Build();
        batch.Wake(inject ? scene.Container : null);
        scene.Container.Start(_runtime.Loop);
    }

    private void UnloadScenes()
    {
        foreach (var scene in _runtime.Scenes.All.Skip(1).Reverse().ToList())
            Close(scene);
    }

    private void Close(Scene scene)
    {
        if (!scene.IsLoaded)
            return;

        _runtime.Log.Guard(scene.Container, static container => container.Dispose());
        _runtime.Scenes.Remove(scene);
    }
}
