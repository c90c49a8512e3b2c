namespace Halvex.Windows;

/// <summary>A location's canvases, from back to front, and the one that is never drawn.</summary>
public interface ICanvasParent
{
    SceneObject Background { get; }
    SceneObject Canvas { get; }
    SceneObject MessageCanvas { get; }
    SceneObject DisabledCanvas { get; }
}

public sealed class CanvasParent : Behaviour, ICanvasParent
{
    public required SceneObject Background { get; init; }
    public required SceneObject Canvas { get; init; }
    public required SceneObject MessageCanvas { get; init; }
    public required SceneObject DisabledCanvas { get; init; }
}
