using System.Runtime.InteropServices;
using Duskreel.Core;
using Raylib_cs;

namespace Duskreel.Desktop;

/// <summary>The game in a window, from the command line to the exit code.</summary>
public sealed class DesktopGame(GameWindow window, Runtime runtime, Display display)
{
    private readonly InputReader _input = new(window, runtime.Input);
    private readonly UpdatePacer _pacer = new(TimeProvider.System);
    private volatile bool _isToldToStop;
    private ContentException? _brokenContent;

    /// <summary>An executable with more to it than the game passes its own <paramref name="launch"/>.</summary>
    /// <param name="dataFolderName">Its own default data folder, so that its saves never mix with the player's.</param>
    public static int Run(string[] arguments, Func<Host, Runtime>? launch = null, string dataFolderName = LaunchOptions.DataFolderName) =>
        LaunchOptions.Parse(arguments, options =>
    {
        try
        {
            if (options.PublishFolder is null)
                Run(options, launch ?? (host => Launcher.Start(host)));
            else
                Launcher.PublishContent(
                    new FolderContent(options.ContentFolder), new HeadlessSystem().Version, options.PublishFolder,
                    Launcher.OpenContent(LaunchOptions.ShippedContentFolder));
            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ContentException)
        {
            Console.Error.WriteLine($"Duskreel cannot go on: {error.Message}");
            return 1;
        }
    }, dataFolderName);

    public static Host CreateHost(LaunchOptions options) => new(Launcher.OpenContent(options.ContentFolder))
    {
        Seed = options.Seed,
        DataFolder = options.DataFolder,
        ContentServer = options.ContentServer,
        System = new DesktopSystem(options.DataFolder, options.Language),
    };

    private static void Run(LaunchOptions options, Func<Host, Runtime> launch)
    {
        // Taken before anything is written, so that of two copies started at once only one keeps log.txt.
        using var folderLock = FolderLock.Take(options.DataFolder);
        using var log = OpenLog(options, folderLock);
        GraphicsDriver.Warned += text => log.Write(Log.Entry(LogKind.Warning, text));
        var host = CreateHost(options) with { FolderLock = folderLock };
        using var window = new GameWindow(options.Size);
        using var runtime = options.Scene is null ? launch(host) : new Runtime(host);
        runtime.Log.Written += log.Write;
        using var display = new Display(window, runtime, options, keepsTextures: folderLock.State != FolderLockState.HeldByAnother);
        runtime.Log.Info(
            $"Duskreel {host.System.Version}, seed {host.Seed}, drawn by {GraphicsDriver.Name} at {display.World.Quality} quality.");

        if (options.Scene is not null)
        {
            var viewer = SceneViewer.Open(runtime, options.Scene, options.Poses.FirstOrDefault());
            if (options.Screenshot is not null)
            {
                viewer.Photograph(display, options.Poses, options.Screenshot);
                return;
            }
        }

        using var speakers = Speakers.Open(runtime);
        new DesktopGame(window, runtime, display).Play();
        runtime.Log.Info("The game has quit.");
    }

    /// <summary>A data folder that the game cannot use is said in the window too, for a player who started from a desktop.</summary>
    private static LogFile OpenLog(LaunchOptions options, FolderLock folderLock)
    {
        if (folderLock.State == FolderLockState.InTheWay)
        {
            Refuse(options, DataFolderProblem.LockInTheWay, folderLock.Path);
            throw new IOException(
                $"{folderLock.Path} is a folder, where the game keeps a file that tells whether it is running. Move the folder away.");
        }

        try
        {
            return OpenLogMakingRoom(options, folderLock);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException
                                      && folderLock.State == FolderLockState.HeldByAnother)
        {
            // The other copy's folder is left as it is; this copy, which writes nothing there, still says so in its window.
            return LogFile.OnConsole(error.Message);
        }
        catch (DiskFullException)
        {
            Refuse(options, DataFolderProblem.Full, options.DataFolder);
            throw;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Refuse(options, DataFolderProblem.Unwritable, options.DataFolder);
            throw;
        }
    }

    /// <summary>
    /// A disk that is full with the game's own cache has room once the cache is gone, and the game plays on; but never
    /// the cache of another copy that holds the folder.
    /// </summary>
    private static LogFile OpenLogMakingRoom(LaunchOptions options, FolderLock folderLock)
    {
        try
        {
            return new LogFile(options.DataFolder, folderLock);
        }
        catch (DiskFullException full)
        {
            if (folderLock.State == FolderLockState.HeldByAnother || !CacheFolder.Clear(options.DataFolder)) throw;
            var log = new LogFile(options.DataFolder, folderLock);
            log.Write(Log.Entry(LogKind.Warning, $"The disk was full, so the cache in {options.DataFolder} was deleted to make room. {full.Message}"));
            return log;
        }
    }

    private static void Refuse(LaunchOptions options, DataFolderProblem problem, string place)
    {
        if (options.Scene is null && options.Screenshot is null)
            DataFolderCard.Show(options, problem, place);
    }

    private void Play()
    {
        // Content that fails to load leaves nothing worth playing: say where it is broken, as a fault at start does.
        runtime.Log.Failed += error => _brokenContent ??= Find<ContentException>(error);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        while (!runtime.System.HasQuit)
        {
            if (_brokenContent is not null)
                throw _brokenContent;
            _input.Read();
            runtime.Log.Guard(this, static game => game.ReportWindow());
            if (Update() && !window.IsMinimized)
            {
                display.Draw();
                continue;
            }

            // Polling while we wait keeps short clicks from falling between two frames.
            Thread.Sleep(1);
            Raylib.PollInputEvents();
        }
    }

    private void ReportWindow()
    {
        runtime.System.HasFocus = window.HasFocus;
        runtime.System.IsPaused = window.IsMinimized;
        if (window.IsMinimized)
            runtime.System.Idle();
        if (_isToldToStop || window.WantsToClose)
            runtime.System.Quit();
    }

    private bool Update()
    {
        var due = _pacer.TakeDue();
        for (var i = 0; i < due && !runtime.System.HasQuit && !runtime.System.IsPaused; i++)
        {
            if (runtime.Input.WasPressed(Key.F11))
                window.ToggleFullScreen();
            display.Measure();
            runtime.Tick();
        }

        return due > 0;
    }

    private static T? Find<T>(Exception? error) where T : Exception
    {
        for (; error is not null; error = error.InnerException)
        {
            if (error is T found)
                return found;
        }

        return null;
    }

    private void OnSignal(PosixSignalContext signal)
    {
        // A second signal ends the process at once, in case the first is never answered.
        signal.Cancel = !_isToldToStop;
        _isToldToStop = true;
    }
}
