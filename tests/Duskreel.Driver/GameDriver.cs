using System.Runtime.CompilerServices;

namespace Duskreel.Driver;

/// <summary>The game did not do what a scenario expected of it.</summary>
public sealed class ScenarioException(string message) : Exception(message);

/// <summary>
/// Plays the real game without a window. Any exception that the game logs fails the scenario, and so does any text it looks
/// up that has no words in the language being played.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(GameTime.Step);

    private readonly List<LogEntry> _log = [];
    private readonly List<LogEntry> _faults = [];
    private Runtime? _runtime;

    private GameDriver(int seed) => _host = new Host(GameContent.Store) { Seed = seed, Clock = Clock, DataFolder = DataFolder };

    public Runtime Runtime => _runtime ?? throw new ScenarioException("The game has not been started.");

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("duskreel-").FullName;

    /// <summary>The wall clock. It runs with the frames, and keeps its time over a restart.</summary>
    public WallClock Clock { get; } = new(new DateTimeOffset(2026, 3, 2, 12, 0, 0, TimeSpan.Zero));

    public HeadlessSystem System { get; private set; } = new();

    public IReadOnlyList<LogEntry> Log => _log;

    /// <summary>Set by a scenario that provokes an exception and then looks for it in <see cref="Log"/>.</summary>
    public bool ExpectsExceptions { get; set; }

    /// <summary>The current location's container, or the project's while there is no location.</summary>
    public Container Container =>
        Runtime.Scenes.All.LastOrDefault(IsManager)?.Container ?? Runtime.SceneLoader.ProjectContainer ?? Runtime.Container;

    /// <summary>The context that outlives locations, which a location's own container does not give.</summary>
    public SharedContext Shared => Get<SharedContextProvider>().Context;

    public LocationId Location => Shared.SceneEntity!.CurrentLocation.Value;

    public LocationPresetId Preset => Get<MapContextProvider>().Context.GetEntityWithLocationName(Location)!.CurrentPreset.Value;

    /// <summary>A location has started and the curtain is out of the way.</summary>
    public bool IsPlaying => Container.TryResolve<SplashScreenBehaviourController>()?.State == ESplashScreenState.EndHide;

    public T Get<T>() where T : class => Container.Resolve<T>();

    /// <summary>Every frame run so far, over restarts too.</summary>
    public long FramesRun { get; private set; }

    public GameDriver Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            FramesRun++;
            Clock.Advance(Frame);
            Runtime.Tick();
            ThrowFaults();
        }

        return this;
    }

    public GameDriver Wait(float seconds) => Frames((int)MathF.Round(seconds * GameTime.FramesPerSecond));

    /// <summary>Runs frames until the condition holds; the time-out is in seconds of the game.</summary>
    public GameDriver Until(
        Func<bool> condition, float seconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = seconds * GameTime.FramesPerSecond; !condition(); frames--)
        {
            if (frames <= 0) throw new ScenarioException($"Waited {seconds} s in vain for: {what}");
            Frames();
        }

        return this;
    }

    /// <summary>Waits for a job of the game and passes its failure on.</summary>
    public GameDriver Finish(Job job, [CallerArgumentExpression(nameof(job))] string what = "")
    {
        Until(() => job.IsCompleted, what: what);
        job.GetAwaiter().GetResult();
        return this;
    }

    public GameDriver UntilAt(string location) => Until(() => IsPlaying && Location == location, what: $"arrival at {location}");

    /// <summary>Moves the wall clock on while the game stands still for one frame, as when the machine sleeps.</summary>
    public GameDriver AdvanceClock(TimeSpan time)
    {
        Clock.Advance(time);
        return Frames();
    }

    /// <summary>Sets the wall clock back while the game stands still for one frame.</summary>
    public GameDriver SetClockBack(TimeSpan time)
    {
        Clock.SetBack(time);
        return Frames();
    }

    /// <summary>Goes straight to a location, without the map and its costs.</summary>
    public GameDriver TravelTo(string location, string preset = "Default")
    {
        Get<ILocationController>().OnChangeLocation(new LocationId(location), new LocationPresetId(preset));
        return UntilAt(location);
    }

    /// <summary>Saves at once, as the game would soon after any change worth keeping.</summary>
    public GameDriver Save()
    {
        Get<ISaveController>().Save(force: true);
        return this;
    }

    /// <summary>A record as it stands in the file on disk, or the default when it is not there.</summary>
    public T? Saved<T>(string key) => SaveFile() is var file && file.Has(key) ? file.Get<T>(key) : default;

    public void Dispose()
    {
        try
        {
            Quit();
        }
        finally
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    private static bool IsManager(Scene scene) => scene.Roots.Any(root => root.Get<GameEcsInstaller>() is not null);

    private KeyValueStore SaveFile() => new(Path.Combine(DataFolder, DataService.FileName), new Log());

    private void Record(LogEntry entry)
    {
        _log.Add(entry);
        if (entry.Kind == LogKind.Exception && !ExpectsExceptions) _faults.Add(entry);
    }

    private void ThrowFaults()
    {
        List<string> faults = [.. _faults.Select(fault => fault.ToString()), .. TakeMissingWords()];
        if (faults.Count == 0) return;
        _faults.Clear();
        throw new ScenarioException(string.Join('\n', faults));
    }
}
