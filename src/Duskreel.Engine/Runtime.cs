namespace Duskreel.Engine;

/// <summary>What a host lends the engine. The same host values and the same input give the same run.</summary>
public sealed record Host(ContentStore Content)
{
    public int Seed { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public SystemServices System { get; init; } = new HeadlessSystem();

    /// <summary>Where the save file, the logs and the caches go.</summary>
    public string DataFolder { get; init; } = ".";

    /// <summary>
    /// The data folder's lock, where the host took it before it wrote anything there, and keeps it for as long as the
    /// game runs; otherwise the game takes it as it starts, before it clears or fetches anything there.
    /// </summary>
    public Storage.FolderLock? FolderLock { get; init; }

    /// <summary>The disk, as every file that the game writes in the data folder sees it.</summary>
    public Storage.IFiles Files { get; init; } = Storage.DiskFiles.Instance;

    /// <summary>The base address of a content server. Without one, the shipped content is all there is.</summary>
    public string? ContentServer { get; init; }

    /// <summary>How long and how much the content server may take before the game plays on without it.</summary>
    public Duskreel.Engine.Content.ContentServerLimits ContentServerLimits { get; init; } = new();
}

/// <summary>One running game: the engine's modules, and the frame that drives them.</summary>
public sealed class Runtime : IDisposable
{
    public Runtime(Host host)
    {
        Content = host.Content;
        Container.BindInstance(this).SelfOnly();

        Log = Module(new Log());
        Time = Module(new GameTime(host.Clock));
        Random = Module<IRandom>(new SeededRandom(host.Seed));
        System = Module(host.System);
        Localizer = Module(new Localizer(this));
        Loop = Module(new GameLoop(Time, Log));
        Stage = Module(new Stage());
        Input = Module(new InputState());
        Mixer = Module(new Mixer(Loop, Time));
        Scenes = Module(new SceneGraph(this));
        Physics = Module(new PhysicsWorld(Loop, Log));
        Navigation = Module(new NavWorld(Loop, Time));
        Cameras = Module(new CameraRig(Loop, Time));
        Canvases = Module(new CanvasSystem(Loop));
        Pointers = Module(new PointerSystem(this, Canvases, new WorldSurface(Cameras, Physics)));

        Container.Bind<Waits>().PerContainer();
        Container.Bind<Tweener>().PerContainer();
        Container.Bind<Spawner>().PerContainer();
        Container.BindFactory(_ => Content).SelfOnly().PerContainer();
        SceneLoader = Module(new SceneLoader(this));
    }

    /// <summary>The parent of every other container: it holds the modules.</summary>
    public Container Container { get; } = new();

    /// <summary>The content in use. Containers built after it is replaced see the new one.</summary>
    public ContentStore Content { get; set; }

    public Log Log { get; }

    public GameTime Time { get; }

    public IRandom Random { get; }

    public SystemServices System { get; }

    public Localizer Localizer { get; }

    public GameLoop Loop { get; }

    public Stage Stage { get; }

    public InputState Input { get; }

    public Mixer Mixer { get; }

    public SceneGraph Scenes { get; }

    public PhysicsWorld Physics { get; }

    public NavWorld Navigation { get; }

    public CameraRig Cameras { get; }

    public CanvasSystem Canvases { get; }

    public PointerSystem Pointers { get; }

    public SceneLoader SceneLoader { get; }

    /// <summary>Runs one frame of <see cref="GameTime.Step"/> seconds.</summary>
    public void Tick()
    {
        Loop.Tick();
        Input.EndUpdate();
    }

    public void Dispose()
    {
        SceneLoader.UnloadEverything();
        Container.Dispose();
    }

    private T Module<T>(T module) where T : class
    {
        Container.BindInstance(module).SelfOnly();
        return module;
    }
}
