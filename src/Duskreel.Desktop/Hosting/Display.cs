namespace Duskreel.Desktop;

/// <summary>Draws a running game in the window: the world, then the interface over it.</summary>
/// <param name="keepsTextures">Whether the textures it draws are added to the data folder's cache.</param>
public sealed class Display(GameWindow window, Runtime runtime, LaunchOptions options, bool keepsTextures = true) : IDisposable
{
    private readonly CanvasPainter _interface = new(runtime.Canvases);

    public WorldRenderer World { get; } = new(
        runtime,
        Path.Combine(options.DataFolder, "cache", "textures"),
        options.Quality ?? (GraphicsDriver.IsSoftware ? QualityLevel.Low : QualityLevel.High),
        keepsTextures);

    /// <summary>Tells the game how large the picture is now.</summary>
    public void Measure() => runtime.Cameras.ViewportSize = runtime.Canvases.ScreenSize = window.Size;

    public void Draw(string? saveAs = null)
    {
        window.BeginFrame();
        runtime.Log.Guard((World, window), static frame => frame.World.Draw(frame.window.Width, frame.window.Height));
        runtime.Log.Guard(_interface, static painter => painter.Draw());
        if (saveAs is not null)
            window.SavePicture(saveAs);
        window.EndFrame();
    }

    public void Dispose()
    {
        _interface.Dispose();
        World.Dispose();
    }
}
