/*
 * Plays mouse and finger input against small canvases and checks which object hears of it.
 * PointerDiary sits on the cells and writes down each event with the name of its target, so a test
 * can compare the whole sequence at once. The last test skips events and asks for the list of hits
 * directly, with a canvas in front of colliders in the world.
 */
namespace Duskreel.Engine.Tests;

public sealed class PointerTests
{
    /// <summary>
    /// Cell has no shape of its own and is hit through Icon, so its diary also shows that events
    /// climb from the hit object to a listener above it.
    /// </summary>
    private const string TwoCells = """
        Cell: { rect: { left: 0, bottom: 0, size: 100 }, PointerDiary: {}, children: { Icon: { shape: { hits: true } } } }
        Other: { rect: { left: 200, bottom: 0, size: 100 }, PointerDiary: {}, shape: {} }
        """;

    [Fact]
    public void Small_movement_is_a_click_and_a_large_one_drags_the_pressed_object()
    {
        using var ui = new TestCanvas(TwoCells);

        ui.PressAt(50, 50);
        // 3 pixels stay a click; the later 197, from 53 to 250, become a drag.
        ui.MoveTo(53, 50);
        ui.Release();
        ui.PressAt(53, 50);
        ui.MoveTo(250, 50);
        ui.Release();

        // During the drag the names change to Other, which is under the pointer by then, yet Cell
        // goes on hearing it all as the object pressed.
        Assert.Equal(
            ["down Icon", "up Icon", "click Icon", "down Icon", "exit Other", "begin Other", "drag 197", "up Other", "end Other"],
            ui.Get<PointerDiary>("Cell").Entries);
        Assert.Empty(ui.Get<PointerDiary>("Other").Entries);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Drag_ends_once_when_its_window_closes_or_the_mouse_is_captured(bool closes)
    {
        using var ui = new TestCanvas(TwoCells);
        ui.PressAt(10, 50);
        ui.MoveTo(60, 50);

        // Does just one of the two: closes turns Cell off and leaves the mouse free, otherwise
        // Cell stays on and the mouse is captured.
        ui.Step(input => (ui["Cell"].IsActive, input.CaptureMouse) = (!closes, !closes));
        var entries = ui.Get<PointerDiary>("Cell").Entries;
        Assert.Single(entries, entry => entry.StartsWith("end"));

        ui.Release();
        Assert.Single(entries, entry => entry.StartsWith("end"));
        Assert.DoesNotContain(entries, entry => entry.StartsWith("click"));
    }

    [Fact]
    public void Tap_fails_under_a_veil_until_the_element_is_lifted_and_a_lifted_finger_leaves()
    {
        using var ui = new TestCanvas($"{TwoCells}\nVeil: {{ shape: {{ hits: true }} }}");
        Assert.False(ui.Runtime.Pointers.Tap(ui["Other"]));

        ui["Other"].Add(new UiLift());

        Assert.True(ui.Runtime.Pointers.Tap(ui["Other"]));
        // Having four entries also shows that the refused tap wrote none.
        Assert.Equal(["down Other", "up Other", "click Other", "exit Other"], ui.Get<PointerDiary>("Other").Entries);
    }

    [Fact]
    public void Hits_list_the_canvas_from_the_front_and_then_the_world_from_the_nearest()
    {
        using var ui = new TestCanvas(
            """
            Pad: { hitArea: {} }
            Words: { text: Text lets the pointer through }
            Window: { rect: 10, clip: {}, children: { Hidden: { rect: 600, hitArea: {} } } }
            Button: { button: {}, shape: {} }
            """,
            ("templates/world.yaml", """
                World:
                  children:
                    Eye: { Camera: {} }
                    Far: { position: [0, 0, 9], BoxCollider: { size: 4 } }
                    Near: { position: [0, 0, 4], BoxCollider: { size: 2 } }
                """));
        ui.Test.Spawn("World");
        var hits = new List<SceneObject>();

        ui.Runtime.Pointers.HitAll(new Vector2(680, 360), hits);

        // Button is the later sibling and so lies before Pad. Words takes no hits and Hidden is
        // cut off by its window of 10. Near stands at 4 and Far at 9, though Far is declared
        // first.
        Assert.Equal(["Button", "Pad", "Near", "Far"], hits.Select(hit => hit.Name));
    }
}

public sealed class PointerDiary
    : Behaviour, IPointerDownListener, IPointerUpListener, IPointerClickListener, IPointerExitListener, IDragListener
{
    public List<string> Entries { get; } = [];

    public void OnPointerDown(PointerEvent pointer) => Note("down", pointer);

    public void OnPointerUp(PointerEvent pointer) => Note("up", pointer);

    public void OnPointerClick(PointerEvent pointer) => Note("click", pointer);

    public void OnPointerExit(PointerEvent pointer) => Note("exit", pointer);

    public void OnBeginDrag(PointerEvent pointer) => Note("begin", pointer);

    public void OnDrag(PointerEvent pointer) => Entries.Add($"drag {pointer.Delta.X}");

    public void OnEndDrag(PointerEvent pointer) => Note("end", pointer);

    private void Note(string what, PointerEvent pointer) => Entries.Add($"{what} {pointer.Target?.Name}");
}
