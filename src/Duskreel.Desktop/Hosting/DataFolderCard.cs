using Ecs.Common;
using Raylib_cs;

namespace Duskreel.Desktop;

/// <summary>What keeps the game from its data folder.</summary>
public enum DataFolderProblem
{
    /// <summary>The folder cannot be written.</summary>
    Unwritable,

    /// <summary>The disk that holds it is full.</summary>
    Full,

    /// <summary>A folder stands where the lock's file belongs.</summary>
    LockInTheWay,
}

/// <summary>The one card the window shows when the game cannot use its data folder: why, where, and what to do.</summary>
public static class DataFolderCard
{
    public const string Scene = "DataFolder";

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    /// <summary>Returns once the player presses a key, clicks, or closes the window.</summary>
    /// <param name="place">The folder or file that the card names.</param>
    public static void Show(LaunchOptions options, DataFolderProblem problem, string place)
    {
        using var window = new GameWindow(options.Size);
        using var runtime = new Runtime(DesktopGame.CreateHost(options));
        runtime.Log.Written += entry =>
        {
            if (entry.Kind >= LogKind.Error) Console.Error.WriteLine(entry);
        };
        using var painter = new CanvasPainter(runtime.Canvases);
        Open(runtime, problem, place);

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

    /// <summary>Loads the card and writes the problem on it.</summary>
    public static void Open(Runtime runtime, DataFolderProblem problem, string place)
    {
        var loading = runtime.SceneLoader.Load(Scene);
        while (!loading.IsCompleted)
            runtime.Tick();

        var caption = problem switch
        {
            DataFolderProblem.Full => "Ui.DataFolder.Full",
            DataFolderProblem.LockInTheWay => "Ui.DataFolder.LockInTheWay",
            _ => "Ui.DataFolder.Name",
        };
        var description = problem == DataFolderProblem.Unwritable ? "Ui.DataFolder.Description" : $"{caption}.Description";
        loading.Result.Find("DataFolder/Notice/Name")!.Require<LocalizationBehaviour>().SetKey(caption);
        loading.Result.Find("DataFolder/Notice/Description")!.Require<LocalizationBehaviour>().SetKey(description, place);
    }
}
