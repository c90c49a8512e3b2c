/*
 * Shape turns the number of children into columns and rows, and both measuring and placing rely on
 * it. Rows wins when Columns is set too. With neither, the columns depend on the rectangle's
 * present width, so that must be settled before the height is measured.
 */
namespace Duskreel.Engine.Canvas;

/// <summary>Children in cells of one size, row by row from the top left.</summary>
[ContentName("grid")]
public sealed class GridLayout : UiLayout
{
    public Vector2 Cell { get; set; } = new(100);

    public Vector2 Gap { get; set; }

    /// <summary>0 means as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>If given, the grid fills column by column and grows to the right.</summary>
    public int Rows { get; set; }

    public override float MinSize(int axis) =>
        axis == 0 && Columns == 0 && Rows == 0 ? Cell.X + Padding.Total(0) : PreferredSize(axis);

    public override float PreferredSize(int axis)
    {
        var count = Items().Count;
        // A free width wishes for all children in one row, since Shape could only answer from the
        // width already given.
        var cells = axis == 0 && Columns == 0 && Rows == 0 ? count : Shape(count)[axis];
        return Span(axis, cells) + Padding.Total(axis);
    }

    protected internal override void Arrange(int axis)
    {
        var items = Items();
        var shape = Shape(items.Count);
        var start = StartOf(axis, Span(axis, shape[axis]));
        for (var i = 0; i < items.Count; i++)
        {
            var cell = Rows > 0 ? new Vector2(i / Rows, i % Rows) : new Vector2(i % (int)shape.X, i / (int)shape.X);
            items[i].PlaceInLayout(axis, start + cell[axis] * (Cell[axis] + Gap[axis]), Cell[axis]);
        }
    }

    /// <summary>
    /// Three cells of 100 with gaps of 10 take 320. No cells would give -10, hence the floor of 0.
    /// </summary>
    private float Span(int axis, float cells) => MathF.Max(0, cells * (Cell[axis] + Gap[axis]) - Gap[axis]);

    private Vector2 Shape(int count)
    {
        if (Rows > 0)
            return new Vector2(MathF.Ceiling(count / (float)Rows), Math.Min(Rows, count));

        // A room of 320 fits (320 + 10) / 110 = 3 such cells; the 0.01 keeps a rounding error from
        // losing the third.
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)((Room(0) + Gap.X + 0.01f) / (Cell.X + Gap.X)));
        return new Vector2(Math.Min(columns, count), MathF.Ceiling(count / (float)columns));
    }
}
