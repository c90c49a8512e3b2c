namespace Duskreel.Engine.Rendering;

/// <summary>Draws a line around the visible parts of some renderers while it is enabled.</summary>
public sealed class Outline : Visual
{
    public Color Color = new(0, 1, 0);

    public List<Renderer> Targets = [];
}
