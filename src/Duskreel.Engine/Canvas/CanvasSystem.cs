namespace Duskreel.Engine.Canvas;

/// <summary>Every canvas of a game: their scale, their order, their layout, and what lies under a point.</summary>
public sealed class CanvasSystem : IPointerSurface
{
    private readonly List<UiLayer> _layers = [];
    private readonly List<UiRect> _dirty = [];

    internal CanvasSystem(GameLoop loop) => loop.Add(FramePhase.Presentation, RebuildLayouts);

    /// <summary>
    /// The least that a canvas measures on a screen as wide as it is for its height; a screen of another shape adds width
    /// or height, but one too narrow for it keeps its letters readable and shows less across.
    /// </summary>
    public static Vector2 ReferenceSize => new(1280, 720);

    /// <summary>
    /// The least that a screen's width shrinks the interface to, as on a screen 1024 pixels wide: a narrower one, tall
    /// enough, draws it no smaller and has fewer units across.
    /// </summary>
    public const float LeastScale = 0.8f;

    /// <summary>In pixels. The host sets it.</summary>
    public Vector2 ScreenSize
    {
        get;
        set
        {
            if (field == value || value.X < 1 || value.Y < 1)
                return;

            field = value;
            Revision++;
            foreach (var canvas in _layers.OfType<UiCanvas>().ToList())
                canvas.CoverScreen();
        }
    } = ReferenceSize;

    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale => MathF.Min(ScreenSize.Y / ReferenceSize.Y, MathF.Max(ScreenSize.X / ReferenceSize.X, LeastScale));

    public bool IsRebuildingLayout { get; private set; }

    /// <summary>
    /// Grows whenever what the canvases show may have changed its place, size, colour or opacity, or come or gone, so
    /// that what is judged of the whole interface can be judged again only then.
    /// </summary>
    public int Revision { get; private set; }

    /// <summary>Settles every layout that has changed.</summary>
    public void RebuildLayouts()
    {
        if (_dirty.Count > 0)
            Revision++;
        IsRebuildingLayout = true;
        try
        {
            // What a rebuild disturbs is appended and settled too; the cap stops two layouts that undo each other.
            for (int i = 0, cap = _dirty.Count * 8 + 64; i < _dirty.Count && i < cap; i++)
            {
                if (_dirty[i] is { IsLayoutDirty: true, IsDestroyed: false } rect)
                    rect.RebuildLayout();
            }
        }
        finally
        {
            _dirty.ForEach(static rect => rect.IsLayoutDirty = false);
            _dirty.Clear();
            IsRebuildingLayout = false;
        }
    }

    /// <summary>Goes through the graphics on the screen, from the back to the front.</summary>
    public void Visit<TVisitor>(ref TVisitor visitor) where TVisitor : IGraphicVisitor
    {
        foreach (var layer in _layers)
        {
            if (layer.Projection is not null)
                Surroundings.Of(layer).Visit(layer.Object, ref visitor);
        }
    }

    void IPointerSurface.FindHits(Vector2 point, List<SceneObject> hits)
    {
        var start = hits.Count;
        var finder = new HitFinder(point, hits);
        Visit(ref finder);
        hits.Reverse(start, hits.Count - start);
    }

    internal void Add(UiLayer layer)
    {
        _layers.Insert(_layers.FindLastIndex(other => other.Order <= layer.Order) + 1, layer);
        Revision++;
    }

    internal void Remove(UiLayer layer)
    {
        _layers.Remove(layer);
        Revision++;
    }

    /// <summary>Tells of a change that no layout makes, such as a panel moved or scaled by hand.</summary>
    public void Touch() => Revision++;

    internal void QueueLayout(UiRect rect)
    {
        if (rect.IsLayoutDirty)
            return;

        rect.IsLayoutDirty = true;
        _dirty.Add(rect);
    }

    private readonly struct HitFinder(Vector2 point, List<SceneObject> hits) : IGraphicVisitor
    {
        public void Visit(Graphic graphic, in Surroundings around)
        {
            var isHit = graphic.TakesHits && around.BlocksHits && around.Clip.Contains(point) && graphic.Rect.Contains(point);
            if (isHit && (hits.Count == 0 || hits[^1] != graphic.Object))
                hits.Add(graphic.Object);
        }
    }
}
