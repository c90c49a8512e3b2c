using System.Runtime.InteropServices;

namespace Duskreel.Engine.Canvas;

/// <summary>A corner of a triangle, in pixels: on the screen from the bottom left, and on its page from the top left.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Source, Color Color)
{
    internal static UiVertex Lerp(in UiVertex a, in UiVertex b, float t) =>
        new(Vector2.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.Source, b.Source, t), Color.Lerp(a.Color, b.Color, t));
}

/// <summary>A run of vertices that share a page.</summary>
public readonly record struct DrawBatch(AtlasPage Page, int Start, int Count);

/// <summary>The interface as textured triangles, already clipped, from the back to the front: all that a painter needs.</summary>
public sealed class DrawList
{
    private readonly List<UiVertex> _vertices = [];
    private readonly List<DrawBatch> _batches = [];
    private readonly Brush _brush;

    public DrawList() => _brush = new Brush(this);

    public Atlas Atlas { get; } = new();

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    public ReadOnlySpan<UiVertex> VerticesOf(DrawBatch batch) =>
        CollectionsMarshal.AsSpan(_vertices).Slice(batch.Start, batch.Count);

    public void Record(CanvasSystem canvases)
    {
        _vertices.Clear();
        _batches.Clear();
        Atlas.ClearIfFull();
        canvases.RebuildLayouts();

        var recorder = new Recorder(_brush, canvases);
        canvases.Visit(ref recorder);
    }

    internal void Add(AtlasPage page, ReadOnlySpan<UiVertex> polygon)
    {
        if (polygon.Length < 3)
            return;
        if (_batches.Count == 0 || _batches[^1].Page != page)
            _batches.Add(new DrawBatch(page, _vertices.Count, 0));

        for (var i = 2; i < polygon.Length; i++)
        {
            _vertices.Add(polygon[0]);
            _vertices.Add(polygon[i - 1]);
            _vertices.Add(polygon[i]);
        }

        _batches[^1] = _batches[^1] with { Count = _vertices.Count - _batches[^1].Start };
    }

    private readonly struct Recorder(Brush brush, CanvasSystem canvases) : IGraphicVisitor
    {
        public void Visit(Graphic graphic, in Surroundings around)
        {
            var onScreen = around with { Clip = around.Clip.Intersect(new UiBox(default, canvases.ScreenSize)) };
            var pose = graphic.Object.LocalToWorld * (around.Billboard?.Projection ?? Matrix4x4.Identity);
            if (brush.Begin(graphic, onScreen, pose, canvases.Scale))
                graphic.Draw(brush);
        }
    }
}
