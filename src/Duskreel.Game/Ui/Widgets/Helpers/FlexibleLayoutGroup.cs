/*
 * Places active children from a top corner, starting a new row when the next child would cross the
 * far edge. Update hangs each child from that corner, positions it and moves the cursor on. The
 * height found this way can be applied to the rectangle, and is reported through IMeasured.
 */
namespace Ecs.Common;

/// <summary>Lays out its children like words, each at its own size, wrapping into rows. It does so every frame.</summary>
[ContentName("flow")]
public sealed class FlexibleLayoutGroup : UiBehaviour, IMeasured
{
    public bool IsRightToLeft { get; init; }

    public Padding Padding { get; init; }

    public Vector2 Space { get; init; }

    /// <summary>Takes the height of its rows.</summary>
    public bool IsPreferredHeight { get; init; }

    public bool StretchChildHorizontally { get; init; }

    public float PreferredHeight { get; private set; }

    public float MinSize(int axis) => 0;

    public float PreferredSize(int axis) => axis == 0 ? 0 : PreferredHeight;

    protected override void Update()
    {
        var (rowStart, direction) = IsRightToLeft ? (Rect.Width + Padding.Right, -1) : (Padding.Left, 1);
        var (x, y, tallest) = (rowStart, -Padding.Top, 0f);
        for (var i = 0; i < Object.Children.Count; i++)
        {
            // Inactive children take up no room.
            if (Rect.Child(i) is not { Object.IsActive: true } child)
                continue;

            Hang(child);
            var size = child.Size;
            if (StretchChildHorizontally)
                child.SetSize(0, Rect.Width - Padding.Total(0));
            // In a width of 100 without padding, children 40 wide with a space of 10 start at 0
            // and 50. The third would reach 140, so it wraps. With a height of 20 and a row space
            // of 5, y goes from 0 to -25.
            if (IsRightToLeft ? x - size.X < 0 : x + size.X > Rect.Width)
                (x, y, tallest) = (rowStart, y - tallest - Space.Y, 0);

            child.AnchoredPosition = new Vector2(x, y);
            x += (size.X + Space.X) * direction;
            tallest = MathF.Max(tallest, size.Y);
        }

        // Since y runs downwards it is negative, and the last row's height is still to be added:
        // 25 + 20 makes 45.
        if (IsPreferredHeight)
            Rect.SetSize(1, PreferredHeight = MathF.Abs(y) + tallest + Padding.Bottom);
    }

    private void Hang(UiRect child)
    {
        if (child.AnchorMin != Vector2.UnitY || child.AnchorMax != Vector2.UnitY)
            child.PinTo(Vector2.UnitY);
        // The pivot is on the side where the row starts, so x is the child's leading edge in both
        // directions.
        child.Pivot = new Vector2(IsRightToLeft ? 1 : 0, 1);
    }
}
