using Raylib_cs;

namespace Duskreel.Desktop;

/// <summary>The one window. Everything drawn in it is measured in the screen's own pixels, however dense they are.</summary>
public sealed class GameWindow : IDisposable
{
    public const int LeastWidth = 640;
    public const int LeastHeight = 360;

    public GameWindow((int Width, int Height)? size, bool waitForScreen = true)
    {
        // Only macOS measures windows in points; elsewhere asking for high density would scale the picture twice.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow
            | (waitForScreen ? ConfigFlags.VSyncHint : 0)
            | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0));
        GraphicsDriver.Listen();
        Raylib.InitWindow(size?.Width ?? 1280, size?.Height ?? 720, "Duskreel");
        Raylib.SetWindowMinSize(LeastWidth, LeastHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        if (size is null)
            GrowOnLargeScreen();
    }

    public int Width => Math.Max(1, Raylib.GetRenderWidth());

    public int Height => Math.Max(1, Raylib.GetRenderHeight());

    public Vector2 Size => new(Width, Height);

    /// <summary>Pixels to a unit of the mouse's position.</summary>
    public float Density => (float)Width / Math.Max(1, Raylib.GetScreenWidth());

    public bool HasFocus => Raylib.IsWindowFocused();

    public bool IsMinimized => Raylib.IsWindowMinimized();

    public bool WantsToClose => Raylib.WindowShouldClose();

    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    public void BeginFrame()
    {
        Raylib.BeginDrawing();
        Rlgl.Viewport(0, 0, Width, Height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, Width, Height, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
    }

    /// <summary>Shows the frame, and takes in the events that have come meanwhile.</summary>
    public void EndFrame() => Raylib.EndDrawing();

    /// <summary>Saves what has been drawn since the frame began.</summary>
    public void SavePicture(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var picture = Raylib.LoadImageFromScreen();
        Raylib.ExportImage(picture, path);
        Raylib.UnloadImage(picture);
    }

    public void Dispose() => Raylib.CloseWindow();

    private static void GrowOnLargeScreen()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var screen = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var size = new Vector2(16, 9) * MathF.Floor(MathF.Min(screen.X / 16, screen.Y / 9) * 0.75f);
        if (size.Y <= Raylib.GetScreenHeight() || GraphicsDriver.IsSoftware)
            return;

        var corner = Raylib.GetMonitorPosition(monitor) + (screen - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}
