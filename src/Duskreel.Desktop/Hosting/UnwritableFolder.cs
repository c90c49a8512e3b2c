using Ecs.Common;
using Raylib_cs;

namespace Duskreel.Desktop;

/// <summary>The one card the window shows when the data folder cannot be written: why, where, and what to do.</summary>
public static class UnwritableFolder
{
    public const string Scene = "DataFolder";

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    /// <summary>Returns once the player presses a key, clicks, or closes the window.</summary>
    public static void Show(LaunchOptions options)
    {
        using var window = new GameWindow(options.Size);
        using var runtime = new Runtime(DesktopGame.CreateHost(options));
        runtime.Log.Written += entry =>
        {
            if (entry.Kind >= LogKind.Error) Console.Error.WriteLine(entry);
        };
        using var painter = new CanvasPainter(runtime.Canvases);
        Open(runtime, options.DataFolder);

        var input = new InputReader(window, runtime.Input);
        while (!runtime.System.HasQuit && !window.WantsToClose)
        {
            input.Read();
            if (Keys.Any(runtime.Input.WasPressed))
                break;
            runtime.Cameras.ViewportSize = runtime.Canvases.ScreenSize = window.Size;
            runtime.Tick();
            window.BeginFrame();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            runtime.Log.Guard(painter, static painter => painter.Draw());
            window.EndFrame();
        }
    }

    /// <summary>Loads the card and names the folder on it.</summary>
    public static void Open(Runtime runtime, string folder)
    {
        var loading = runtime.SceneLoader.Load(Scene);
        while (!loading.IsCompleted)
            runtime.Tick();

        loading.Result.Find("DataFolder/Notice/Description")!.Require<LocalizationBehaviour>().SetArguments(folder);
    }
}
