/*
 * Tests the scrolling lists, which give views only to the entries near the window and reuse them
 * as the list moves. Tests fill a list through WidgetBench, move it by finger, wheel, bar or focus
 * index, and compare Scrolled with positions worked out from entry size and gap. Drag supplies the
 * finger movement, and AssertCovered checks that the entries in view have views in the right
 * places.
 */
namespace Duskreel.Game.Tests;

public sealed class ListTests
{
    private const int Finger = 77;

    // Rows of 64 with gaps of 8: five show at once.
    private const string Upright = "use: Widget.List\nrect: [400, 352]";

    /// <summary>
    /// Entries of 88 start 100 apart, so 5 * 88 + 4 * 12 = 488 shows five here too.
    /// </summary>
    private const string Sideways = """
        use: Widget.SideList
        with: { item: { use: Widget.ListItem, rect: [88, 64] } }
        rect: [488, 100]
        """;

    /// <summary>
    /// The pair is the direction in which the finger pulls the list onwards: up for the upright
    /// list, left for the sideways one.
    /// </summary>
    [Theory]
    [InlineData(Upright, 0, 1)]
    [InlineData(Sideways, -1, 0)]
    public void Thousand_rows_scroll_by_drag_wheel_and_bar_on_a_handful_of_views(string list, int x, int y)
    {
        using var bench = new WidgetBench(list);
        var rows = bench.Fill(1000);
        var scroll = bench.Root.Require<DynamicScrollRect>();
        var onwards = new Vector2(x, y);

        // A step of 450 is longer than the upright window of 352, so the rows in view change
        // completely within a frame.
        Drag(bench, onwards * 450, steps: 8, () => AssertCovered(scroll, rows));
        var released = scroll.Scrolled;
        for (var frame = 0; frame < 90; frame++)
        {
            bench.Game.Frames();
            AssertCovered(scroll, rows);
        }

        Assert.True(scroll.Scrolled > released + 1000);
        Assert.False(rows[0].HasRectTransform);

        var coasted = scroll.Scrolled;
        // Positive notches scroll back towards the start, 90 a notch: 20 * 90 = 1800.
        scroll.OnWheel(default, notches: 20);
        bench.Game.Wait(1);
        Assert.Equal(coasted - 1800, scroll.Scrolled, tolerance: 1);
        AssertCovered(scroll, rows);

        // The bar's far end is 1 for a horizontal list but 0 for an upright one.
        scroll.Scrollbar!.Value = scroll.Horizontal ? 1 : 0;
        AssertCovered(scroll, rows);
        Assert.True(bench.Game.Runtime.Pointers.Tap(rows[^1].RectTransform.Value.Object));
        Assert.Equal([rows[^1]], rows.Where(row => row.IsClicked));
        Assert.InRange(scroll.Content.Object.Children.Count, 5, 11);
    }

    /// <summary>
    /// Twenty rows are pulled back before the start, which rests at 0. Three rows are shorter than
    /// the window, so they also return to 0. Six rows end at 6 * 72 - 8 - 352 = 72.
    /// </summary>
    [Theory]
    [InlineData(20, -1, 0)]
    [InlineData(3, 1, 0)]
    [InlineData(6, 1, 72)]
    public void Pull_beyond_an_end_is_resisted_and_runs_back(int count, int direction, float rest)
    {
        using var bench = new WidgetBench(Upright);
        var rows = bench.Fill(count);
        var scroll = bench.Root.Require<DynamicScrollRect>();

        Drag(bench, new Vector2(0, direction * 10), steps: 60);
        // The finger travels 600, but the list may go only 100 to 135 past its resting place.
        Assert.InRange((scroll.Scrolled - rest) * direction, 100, 135);
        bench.Game.Wait(0.3f);

        Assert.Equal(rest, scroll.Scrolled, tolerance: 0.01f);
        AssertCovered(scroll, rows);
    }

    [Fact]
    public void Coast_into_the_end_comes_to_rest_on_the_last_row()
    {
        using var bench = new WidgetBench(Upright);
        bench.Fill(12);
        var scroll = bench.Root.Require<DynamicScrollRect>();

        // Twelve rows end at 12 * 72 - 8 - 352 = 504. The finger covers 300 of that at most, so
        // the coast has to do the rest and stop exactly there.
        Drag(bench, new Vector2(0, 50), steps: 6);
        bench.Game.Wait(2);

        Assert.Equal(7 * 72, scroll.Scrolled, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(Upright, 900, 900 * 72)]
    // The last index glides only until the last entry's far edge meets the viewport's.
    [InlineData(Upright, 999, 999 * 72 + 64 - 352)]
    [InlineData(Sideways, 999, 999 * 100 + 88 - 488)]
    public void Focus_glides_to_a_far_index_and_a_refill_stays_there(string list, int index, float scrolled)
    {
        using var bench = new WidgetBench(list);
        var scroll = bench.Root.Require<DynamicScrollRect>();
        var old = bench.Fill(1000);

        bench.Element.ReplaceInt(index);
        bench.Game.Wait(0.4f);
        Assert.True(old[index].HasRectTransform);

        // The new rows are different entities, so the position must outlive the old ones instead
        // of starting again at 0.
        old.ForEach(row => row.Destroy());
        AssertCovered(scroll, bench.Fill(1000));
        Assert.Equal(scrolled, scroll.Scrolled, tolerance: 0.1f);
    }

    [Fact]
    public void Grid_takes_as_many_columns_as_fit_and_hides_an_invisible_entry()
    {
        using var bench = new WidgetBench($$"""
            {{Upright}}
            with: { item: { use: Widget.ListItem, rect: [110, 64] } }
            children:
              Viewport/Content: { WidgetScrollContent: { fillContent: true } }
            """);

        var cells = bench.Fill(10, (cell, index) => cell.IsVisible = index != 1).ConvertAll(cell => cell.RectTransform.Value);

        // Three columns need 3 * 110 + 2 * 8 = 346 of the 400; a fourth would need 464. Entry 2
        // thus stands at 2 * 118 = 236 and entry 9 in the fourth line at -216. Hidden entry 1
        // keeps its cell, or entry 2 would move up.
        Assert.Equal(
            [new(236, 0), new(0, -72), new Vector2(0, -216)], new[] { 2, 3, 9 }.Select(index => cells[index].AnchoredPosition));
        Assert.Equal([cells[1]], cells.Where(cell => !cell.Object.IsActive));
    }

    private static void Drag(WidgetBench bench, Vector2 step, int steps, Action? check = null)
    {
        var (pointers, start) = (bench.Game.Runtime.Pointers, new Vector2(640, 380));
        pointers.Press(Finger, start);
        for (var i = 1; i <= steps; i++)
        {
            pointers.Move(Finger, start + step * i);
            bench.Game.Frames();
            check?.Invoke();
        }

        // No frame follows the release, so callers can read Scrolled before the list begins to
        // coast.
        pointers.Release(Finger);
    }

    private static void AssertCovered(DynamicScrollRect scroll, List<UiEntity> rows)
    {
        var (pitch, window) = scroll.Horizontal ? (100, scroll.Viewport.Width) : (72, scroll.Viewport.Height);
        // Starts at the row that holds the window's near edge. Upright and scrolled by 80, it
        // checks rows 1 to 5, since row 6 starts at 432, exactly the far edge.
        for (var index = (int)(scroll.Scrolled / pitch); index * pitch < scroll.Scrolled + window && index < rows.Count; index++)
        {
            Assert.True(rows[index].HasRectTransform, $"Row {index} is in view and has no view.");
            // Length lets one check serve both directions, as a row is offset along the scrolling
            // axis alone.
            Assert.Equal(index * pitch, rows[index].RectTransform.Value.AnchoredPosition.Length(), tolerance: 0.1f);
        }
    }
}
