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
        var (least, preferred, room) = (Measure(along, tight: true), Measure(along, tight: false), Room(along));
        var items = Items();
        var growth = 0f;
        foreach (var item in items)
            growth += item.Grow;

        var ease = Maths.InverseLerp(least, preferred, room);
        var spare = growth > 0 ? MathF.Max(0, room - preferred) : 0;
        var start = StartOf(along, Maths.Lerp(least, preferred, ease) + spare);
        foreach (var item in items)
        {
            var size = Maths.Lerp(item.MinSize(along), Wish(item, along), ease) + (spare > 0 ? spare * item.Grow / growth : 0);
            item.PlaceInLayout(along, start, size);
            start += size + Gap;
        }
    }

    // One that grows starts from its least, so that equal shares come out equal whatever they hold.
    private float Wish(UiRect item, int axis) => axis == along && item.Grow > 0 ? item.MinSize(axis) : item.PreferredSize(axis);

    private float Measure(int axis, bool tight)
    {
        var items = Items();
        var size = axis == along ? Gap * Math.Max(0, items.Count - 1) : 0;
        foreach (var item in items)
        {
            var wish = tight ? item.MinSize(axis) : Wish(item, axis);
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
