using Raylib_cs;

namespace Duskreel.Desktop.Drawing;

/// <summary>
/// Outlines a shape by drawing it again, a little to each side. Its own pixels are first masked in the depth buffer, so
/// nothing that needs depth can be drawn afterwards.
/// </summary>
public sealed class OutlinePass(GpuStore store, Shot shot)
{
    /// <summary>As a share of the picture's height.</summary>
    private const float Thickness = 1.6f / 720;

    /// <summary>Metres that a line is brought forward, so that the floor and wall it touches do not swallow it.</summary>
    private const float Lead = 0.12f;

    private static readonly Color LayerColor = new(1, 0.85f, 0.5f);

    private readonly List<(Figure Figure, Color Color)> _shapes = [];

    public void Draw()
    {
        Gather();
        if (_shapes.Count == 0)
            return;

        var shader = store.Use("flat");
        shader.Set("viewProjection", shot.View.Matrix);
        shader.Set("shift", Vector4.UnitW);
        Rlgl.ColorMask(false, false, false, false);
        foreach (var (figure, _) in _shapes)
            figure.Draw(store, shader);
        Rlgl.ColorMask(true, true, true, true);

        var step = new Vector2(shot.Size.Y / shot.Size.X, 1) * Thickness * 2;
        for (var corner = 0; corner < 4; corner++)
        {
            shader.Set("shift", new Vector4(step * new Vector2((corner & 1) * 2 - 1, (corner & 2) - 1), Lead, 0));
            foreach (var (figure, color) in _shapes)
            {
                shader.Set("tint", color.ToVector());
                figure.Draw(store, shader);
            }
        }
    }

    private void Gather()
    {
        _shapes.Clear();
        foreach (var outline in shot.Cast.Outlines)
        foreach (var target in outline.Targets)
        {
            if (target.Mesh is not null && shot.Cast.FigureOf(target) is { } figure
                && (figure.SeenIn is not null || shot.Sight.Sees(figure.Zone, figure.Extent)))
                _shapes.Add((figure, outline.Color));
        }

        foreach (var figure in shot.Figures)
        {
            if (figure.Renderer.Object.Layer == Layer.Outline)
                _shapes.Add((figure, LayerColor));
        }
    }
}
