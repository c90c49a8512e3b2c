/*
 * Checks where rectangles end up, alone and inside rows, columns and grids, as left, bottom, width
 * and height in screen pixels. Each test builds a canvas from content text, changes the screen or
 * the objects in some cases, and compares places. Changes to a row's children only show after a
 * frame, or at once after an explicit rebuild.
 */
namespace Duskreel.Engine.Tests;

public sealed class LayoutTests
{
    /// <summary>
    /// The parent fills the screen of 1280 x 720. Opposite edges stretch the box, while a size with
    /// one edge or none fixes it. In the last case the centre is at (320, 360), a box of 20 starts
    /// at (310, 350), and the shift gives (315, 340).
    /// </summary>
    [Theory]
    [InlineData("{}", 0, 0, 1280, 720)]
    [InlineData("[200, 100]", 540, 310, 200, 100)]
    [InlineData("{ inset: 10, top: 100 }", 10, 10, 1260, 610)]
    [InlineData("{ right: 20, top: 30, size: 50 }", 1210, 640, 50, 50)]
    [InlineData("{ right: 20, top: 30, size: 50, pivot: 0.5 }", 1210, 640, 50, 50)]
    [InlineData("{ left: 10, right: 30, bottom: 5, size: 40, pivot: [0, 1] }", 10, 5, 1240, 40)]
    [InlineData("{ at: [0.25, 0.5], size: 20, x: 5, y: -10 }", 315, 340, 20, 20)]
    public void Rectangle_lies_where_content_says(string rect, int left, int bottom, int width, int height)
    {
        using var ui = new TestCanvas($"Group: {{ children: {{ Box: {{ rect: {rect} }} }} }}");

        Assert.Equal((left, bottom, width, height), ui.Place("Box"));
    }

    [Fact]
    public void Wider_screen_scales_the_canvas_and_keeps_a_moved_object_by_its_edge()
    {
        using var ui = new TestCanvas("Box: { rect: { right: 20, top: 30, size: 50 } }");
        ui["Box"].LocalPosition -= new Vector3(10, 0, 0);

        ui.Runtime.Canvases.ScreenSize = new Vector2(3000, 1440);

        // The height sets the scale, 1440 / 720 = 2, not the wider ratio. The right margin of 20 +
        // 10 units becomes 60 pixels, so the left edge is 3000 - 60 - 100.
        Assert.Equal((2840, 1280, 100, 100), ui.Place("Box"));
        // The point is the centre of the box. Local points count in canvas units from the pivot,
        // here the top right corner, so 50 pixels are 25 units.
        Assert.Equal(new Vector2(-25), ui.Get<UiRect>("Box").ScreenToLocal(new Vector2(2890, 1330)));
    }

    [Fact]
    public void Row_follows_sibling_order_skips_the_hidden_and_shares_what_is_left()
    {
        using var ui = new TestCanvas("""
            Row:
              rect: { left: 0, bottom: 0, size: [500, 100] }
              row: { gap: 10, padding: 10 }
              children:
                Fixed: { rect: [60, 20] }
                One: { rect: { grow: 1 } }
                Three: { rect: { grow: 3 }, text: Long words take no more than their share }
                Badge: { rect: { floats: true, size: 10 } }
            """);
        // Padding, two gaps and Fixed leave 500 - 20 - 20 - 60 = 400, which is shared 1 to 3.
        // Badge floats, so it takes no room.
        Assert.Equal(
            [(10, 40, 60, 20), (80, 10, 100, 80), (190, 10, 300, 80)], new[] { "Fixed", "One", "Three" }.Select(ui.Place));
        Assert.Equal((245, 45, 10, 10), ui.Place("Badge"));

        ui["One"].IsActive = false;
        ui["Fixed"].SiblingIndex = 9;
        // The row has not been laid out again yet, so the old place still holds.
        Assert.Equal((10, 40, 60, 20), ui.Place("Fixed"));

        ui.Test.Run();
        Assert.Equal([(10, 10, 410, 80), (430, 40, 60, 20)], new[] { "Three", "Fixed" }.Select(ui.Place));
    }

    [Fact]
    public void Fitted_column_grows_with_the_text_and_the_grid_in_it()
    {
        using var ui = new TestCanvas("""
            Card:
              rect: { left: 0, top: 0, width: 230, fit: Height }
              column: 5
              children:
                Words: { text: { text: One, size: 20, leading: 1.5 } }
                Cells: { grid: { cell: [100, 40], gap: 10 }, children: { A: { rect: 1 }, B: { rect: 1 }, C: { rect: 1 } } }
            """);
        // One line of 20 * 1.5 = 30, the gap of 5 and two grid rows of 40 with 10 between make
        // 125. Only two cells fit side by side in 230, since three would need 320.
        Assert.Equal((0, 595, 230, 125), ui.Place("Card"));
        Assert.Equal([(110, 645, 100, 40), (0, 595, 100, 40)], new[] { "B", "C" }.Select(ui.Place));

        ui.Get<UiText>("Words").Text = "One<br>Two";
        ui["C"].IsActive = false;
        ui.Get<UiRect>("Card").RebuildLayout();

        // Two lines of 30, the gap of 5 and the single grid row left make 105.
        Assert.Equal((0, 615, 230, 105), ui.Place("Card"));
    }
}
