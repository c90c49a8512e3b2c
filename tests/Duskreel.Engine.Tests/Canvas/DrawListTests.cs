/*
 * Checks the triangles that the interface is drawn from: their bounds, area, colours, order and
 * place in the atlas. Most tests lay out a small canvas and draw it to vertices; the billboard
 * test records a draw list itself, as it needs a camera in the scene. Two helpers reduce the
 * vertices to a bounding box and a total area.
 */
namespace Duskreel.Engine.Tests;

public sealed class DrawListTests
{
    [Theory]
    [InlineData("Right", 0.25f, 0, 0, 25, 100)]
    [InlineData("Down", 0.25f, 0, 75, 100, 100)]
    [InlineData("Clockwise", 0.25f, 50, 50, 100, 100)]
    [InlineData("CounterClockwise", 0.5f, 0, 0, 50, 100)]
    [InlineData("Clockwise", 0.875f, 0, 0, 100, 100)]
    public void Fill_shows_its_share_of_the_area(string direction, float amount, int left, int bottom, int right, int top)
    {
        using var ui = new TestCanvas(
            $"Box: {{ rect: {{ left: 0, bottom: 0, size: 100 }}, shape: {{ fill: {direction}, fillAmount: {amount} }} }}");

        var vertices = ui.Draw();

        Assert.Equal(new UiBox(new Vector2(left, bottom), new Vector2(right, top)), BoundsOf(vertices));
        // Bounds alone cannot tell a fill of 0.875 from a full one, as both touch all four edges;
        // the area of 8750 does.
        Assert.Equal(amount * 10_000, AreaOf(vertices), tolerance: 1);
    }

    [Fact]
    public void Clips_nest_groups_multiply_and_a_lifted_object_escapes_to_the_top()
    {
        using var ui = new TestCanvas("""
            Outer:
              rect: { left: 0, bottom: 0, size: 100 }
              clip: {}
              group: 0.5
              children:
                Inner:
                  rect: { left: 60, bottom: 20, size: 100 }
                  clip: {}
                  group: 0.5
                  children:
                    Red: { shape: "#FF0000", lift: { enabled: false } }
            Blue: { shape: "#0000FF" }
            Parked: { canvas: { isParked: true }, children: { Green: { shape: "#00FF00", lift: {} } } }
            """);
        // The two groups multiply to an alpha of 0.25. Green is missing because its canvas is
        // parked, even though it is lifted.
        Assert.Equal([new Color(1, 0, 0, 0.25f), new Color(0, 0, 1)], ui.Draw().Select(vertex => vertex.Color).Distinct());
        // Inner reaches from (60, 20) to (160, 120), and Outer cuts it off at 100.
        Assert.Equal(new UiBox(new Vector2(60, 20), new Vector2(100)), BoundsOf(ui.Draw().Where(vertex => vertex.Color.R > 0)));

        ui.Get<UiLift>("Red").Enabled = true;

        // Lifted, Red is drawn after Blue and keeps the alpha of its groups. It loses both clips,
        // so its full 100 x 100 shows.
        Assert.Equal([new Color(0, 0, 1), new Color(1, 0, 0, 0.25f)], ui.Draw().Select(vertex => vertex.Color).Distinct());
        Assert.Equal(10_000, AreaOf(ui.Draw().Where(vertex => vertex.Color.R > 0)), tolerance: 1);
    }

    [Fact]
    public void Picture_is_rasterised_at_the_size_it_is_shown_at()
    {
        const string svg = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 1"><rect width="2" height="1"/></svg>""";
        using var ui = new TestCanvas("Icon: { rect: 50, image: bar }", ("art/bar.svg", svg));
        // Twice the base size of 1280 x 720, so 50 units become 100 pixels.
        ui.Runtime.Canvases.ScreenSize = new Vector2(2560, 1440);

        var vertices = ui.Draw();

        Assert.Equal(new Vector2(100, 50), BoundsOf(vertices).Size);
        // Putting the source in place of the position measures the picture in the atlas: one atlas
        // pixel for each screen pixel. The height is 50 because the picture keeps its ratio of 2
        // to 1.
        Assert.Equal(new Vector2(100, 50), BoundsOf(vertices.Select(vertex => vertex with { Position = vertex.Source })).Size);
    }

    [Fact]
    public void Billboard_shrinks_with_distance_and_is_not_drawn_behind_the_camera()
    {
        using var test = TestRuntime.WithTemplates("""
            Eye: { Camera: { fieldOfView: 90 } }
            Sign: { position: [1, 0, 2], yaw: 70, billboard: { metresPerUnit: 0.01 }, rect: 100, shape: {} }
            """);
        var (_, sign, list) = (test.Spawn("Eye"), test.Spawn("Sign"), new DrawList());

        list.Record(test.Runtime.Canvases);
        // The sign is 100 * 0.01 = 1 metre wide, and at depth 2 a metre covers 360 / 2 = 180
        // pixels. Its centre lies 180 right of the middle, at (820, 360). The yaw of 70 does not
        // narrow it, as it is turned to the camera.
        Assert.Equal(UiBox.At(new Vector2(730, 270), new Vector2(180)), BoundsOf(list.VerticesOf(list.Batches[0]).ToArray()));

        sign.Position = -sign.Position;
        list.Record(test.Runtime.Canvases);
        Assert.True(list.Batches.IsEmpty);
    }

    private static UiBox BoundsOf(IEnumerable<UiVertex> vertices)
    {
        // Rounding to whole pixels hides small float errors. At least one vertex is needed, since
        // Aggregate throws on an empty sequence.
        var points = vertices.Select(vertex => Vector2.Round(vertex.Position)).ToList();
        return new UiBox(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// Takes the vertices three by three as triangles and adds up half of each cross product.
    /// Triangles that overlap count twice.
    /// </summary>
    private static float AreaOf(IEnumerable<UiVertex> vertices) => vertices.Select(vertex => vertex.Position).Chunk(3)
        .Sum(corners => MathF.Abs(Vector2.Cross(corners[1] - corners[0], corners[2] - corners[0])) / 2);
}
