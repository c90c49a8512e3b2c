namespace Duskreel.Engine.Canvas;

/// <summary>Places an object's children in sibling order, leaving out those that are hidden or float.</summary>
public abstract class UiLayout : UiBehaviour, IMeasured
{
    private readonly List<UiRect> _items = [];

    public Padding Padding { get; set; }

    public Alignment Align { get; set; }

    public abstract float MinSize(int axis);

    public abstract float PreferredSize(int axis);

    protected internal abstract void Arrange(int axis);

    protected override void OnEnabled() => Rect.MarkLayoutDirty();

    protected List<UiRect> Items()
    {
        _items.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Rect.Child(i) is { Object.IsActive: true, Floats: false } item)
                _items.Add(item);
        }

        return _items;
    }

    protected float Room(int axis) => Rect.Size[axis] - Padding.Total(axis);

    /// <summary>Where content of that size begins.</summary>
    protected float StartOf(int axis, float size) => Padding.Start(axis) + (Room(axis) - size) * Align.Share(axis);
}
