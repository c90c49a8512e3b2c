/*
 * Runs the built game as a process of its own on an Xvfb screen and lets a test type to it, watch
 * its picture and read how it ended. The constructor starts the server, StartGame must come before
 * anything that asks about the game, and Dispose ends both. The server's screen file and, by
 * default, the game's data share one temporary folder.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Duskreel.Scenarios.Desktop;

/// <summary>A test that needs the X virtual frame buffer, which only Linux has.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}

/// <summary>A screen that exists only in memory, and the real game's process on it.</summary>
internal sealed class VirtualScreen : IDisposable
{
    /// <summary>
    /// The server's screen, the game's window and the reading of the pixels all use this size, so
    /// they must change together.
    /// </summary>
    private const int Width = 640;
    private const int Height = 360;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    private readonly Process _server;
    private readonly string _display;
    private Process? _game;
    private Task<string>? _errors;

    public VirtualScreen()
    {
        // With -displayfd the server picks a free display and writes its number to standard
        // output, so screens can run side by side.
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.FullName];
        _server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        // The read blocks until the server has written its number, which it does once it is ready
        // for clients.
        _display = $":{_server.StandardOutput.ReadLine()}";
    }

    /// <summary>
    /// Reads the log in the screen's own folder. A test that starts the game on another data folder
    /// has to read the log there.
    /// </summary>
    public string Log => File.ReadAllText(Path.Combine(_folder.FullName, "log.txt"));

    public string DataFolder => _folder.FullName;

    /// <summary>Sends keys and mouse moves to the game's window as a person at the keyboard would, through the X server.</summary>
    public void Type(params string[] xdotool)
    {
        // The search waits for a window of that name to appear and gives it the focus, and the
        // caller's commands follow in the same run.
        using var sent = Process.Start(new ProcessStartInfo("xdotool", ["search", "--sync", "--name", "Duskreel", "windowfocus", "--sync", .. xdotool])
        {
            Environment = { ["DISPLAY"] = _display },
            RedirectStandardError = true,
        })!;
        sent.WaitForExit();
    }

    public bool HasEnded => _game!.HasExited;

    public void StartGame(string[] options, params (string Name, string? Value)[] environment) =>
        StartGame(_folder.FullName, options, environment);

    public void StartGame(string dataFolder, string[] options, params (string Name, string? Value)[] environment)
    {
        var game = Path.Combine(AppContext.BaseDirectory, "Duskreel.Desktop.dll");
        var start = new ProcessStartInfo(
            "dotnet", [game, "--data-dir", dataFolder, "--size", $"{Width}x{Height}", .. options])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = _display, ["WAYLAND_DISPLAY"] = null },
        };
        // Applied last, so a caller can override the display set above. A null value leaves the
        // variable out of the game's environment.
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        _game = Process.Start(start)!;
        // Read from the start, as a game that filled the pipe with nobody reading would hang.
        _errors = _game.StandardError.ReadToEndAsync();
    }

    /// <summary>Waits until the screen shows a real picture rather than one or two flat colours.</summary>
    public void AwaitPicture()
    {
        var watch = Stopwatch.StartNew();
        while (ColourCount() < 200)
        {
            // Serves as the pause of 100 ms between looks at the screen, and notices at once when
            // the game ends.
            if (_game!.WaitForExit(100))
                Assert.Fail($"The game ended before it showed anything: {_errors!.Result}");
            if (watch.Elapsed > Patience)
                Assert.Fail($"The window stayed blank.\n{Log}");
        }
    }

    public void AskGameToStop() => Terminate(_game!);

    public (int Code, string Errors) AwaitExit()
    {
        Assert.True(_game!.WaitForExit(Patience), "The game did not end.");
        return (_game.ExitCode, _errors!.Result.Trim());
    }

    public void Dispose()
    {
        // The game goes before the server it draws on, and the folder last, since both processes
        // keep files in it.
        _game?.Kill();
        _game?.WaitForExit();
        Terminate(_server);
        _server.WaitForExit();
        _folder.Delete(recursive: true);
    }

    /// <summary>
    /// A plain kill sends SIGTERM, which a process can answer by closing in order, while
    /// Process.Kill gives it no chance to.
    /// </summary>
    private static void Terminate(Process process) => Process.Start("sh", ["-c", $"kill {process.Id}"]).WaitForExit();

    // The server keeps its screen in a file, the pixels last.
    private int ColourCount()
    {
        var dump = File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0"));
        // Takes the last 640 * 360 * 4 = 921,600 bytes, which skips the header whatever its
        // length. The mask drops the byte of a pixel that holds no colour.
        return MemoryMarshal.Cast<byte, uint>(dump.AsSpan()[^(Width * Height * 4)..]).ToArray()
            .DistinctBy(pixel => pixel & 0xFFFFFF).Count();
    }
}
