namespace Duskreel.Engine.Canvas;

/// <summary>
/// Children in a line. Along it each gets its preferred size, shrinks towards its least when room is short, and shares spare
/// room by <see cref="UiRect.Grow"/>. Across it a child without a size of its own is stretched.
/// </summary>
public abstract class LineLayout(int along) : UiLayout
{
    [Shorthand] public float Gap { get; set; }

    public override float MinSize(int axis) => Measure(axis, tight: true) + Padding.Total(axis);

    public override float PreferredSize(int axis) => Measure(axis, tight: false) + Padding.Total(axis);

    protected internal override void Arrange(int axis)
    {
        if (axis == along)
        {
            ArrangeAlong();
            return;
        }

        foreach (var item in Items())
        {
            var size = item.HasSizeOfItsOwn(axis)
                ? MathF.Min(item.PreferredSize(axis), MathF.Max(Room(axis), item.MinSize(axis)))
                : Room(axis);
            item.PlaceInLayout(axis, StartOf(axis, size), size);
        }
    }

    private void ArrangeAlong()
    {
        var items = Items();
        var (basis, growth) = (new Vector2(Gap * Math.Max(0, items.Count - 1)), 0f);
        foreach (var item in items)
            (basis, growth) = (basis + Basis(item), growth + item.Grow);

        var ease = Maths.InverseLerp(basis.X, basis.Y, Room(along));
        var spare = growth > 0 ? MathF.Max(0, Room(along) - basis.Y) : 0;
        var start = StartOf(along, Maths.Lerp(basis.X, basis.Y, ease) + spare);
        foreach (var item in items)
        {
            var own = Basis(item);
            var size = Maths.Lerp(own.X, own.Y, ease) + (spare > 0 ? spare * item.Grow / growth : 0);
            item.PlaceInLayout(along, start, size);
            start += size + Gap;
        }
    }

    // The least and the preferred size. The content of one that grows does not count, so that equal shares come out equal.
    private Vector2 Basis(UiRect item) => item.Grow > 0 && !item.HasSizeOfItsOwn(along)
        ? new Vector2(item.Min[along])
        : new Vector2(item.MinSize(along), item.PreferredSize(along));

    private float Measure(int axis, bool tight)
    {
        var items = Items();
        var size = axis == along ? Gap * Math.Max(0, items.Count - 1) : 0;
        foreach (var item in items)
        {
            var wish = tight ? item.MinSize(axis) : item.PreferredSize(axis);
            size = axis == along ? size + wish : MathF.Max(size, wish);
        }

        return size;
    }
}

[ContentName("row")]
public sealed class RowLayout : LineLayout
{
    public RowLayout() : base(along: 0) => Align = Alignment.Left;
}

[ContentName("column")]
public sealed class ColumnLayout : LineLayout
{
    public ColumnLayout() : base(along: 1) => Align = Alignment.Top;
}
