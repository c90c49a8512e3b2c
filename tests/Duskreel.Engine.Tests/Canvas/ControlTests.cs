/*
 * Checks toggles, sliders and scrolling lists by moving a simulated pointer over a test canvas.
 * Each test builds its interface from content text, presses, moves and releases at canvas points
 * counted from the bottom left, and reads back values and places.
 */
namespace Duskreel.Engine.Tests;

public sealed class ControlTests
{
    /// <summary>
    /// The content is 1000 high in a list of 300, so it scrolls by 700 at most. The row is 400 high
    /// and fills the whole view at the start.
    /// </summary>
    private const string List = """
        List:
          rect: { left: 0, bottom: 0, size: [200, 300] }
          hitArea: {}
          scroll: { content: Content, scrollbar: Bar }
          children:
            Viewport:
              clip: {}
              children:
                Content:
                  rect: { top: 0, height: 1000 }
                  children: { Row: { rect: { top: 0, height: 400 }, button: {}, shape: {} } }
            Bar:
              rect: { right: 0, width: 10 }
              hitArea: {}
              scrollbar: { handle: Thumb, vertical: true }
              children: { Thumb: { rect: {} } }
        """;

    [Theory]
    [InlineData("{}", "{}", true)]
    [InlineData("{}", "{ interactable: false }", false)]
    [InlineData("{ interactable: false }", "{}", false)]
    [InlineData("{ blocksHits: false }", "{}", false)]
    public void Toggle_answers_only_while_it_and_its_groups_allow(string group, string toggle, bool flips)
    {
        using var ui = new TestCanvas($"Group: {{ group: {group}, children: {{ Box: {{ toggle: {toggle}, shape: {{}} }} }} }}");

        ui.PressAt(10, 10);
        ui.Release();

        Assert.Equal(flips, ui.Get<UiToggle>("Box").IsOn);
    }

    [Fact]
    public void Slider_follows_the_pointer_and_reports_only_real_changes()
    {
        using var ui = new TestCanvas("""
            Slider:
              rect: { left: 0, bottom: 0, size: [100, 20] }
              hitArea: {}
              slider: { value: 12, min: 10, max: 20, wholeNumbers: true, handle: Handle }
              children: { Handle: { rect: 10 } }
            """);
        var (slider, reports) = (ui.Get<UiSlider>("Slider"), new List<float>());
        slider.Changed += reports.Add;
        // Setting the value it already has must not raise Changed.
        slider.Value = 12;

        ui.PressAt(50, 10);
        ui.MoveTo(52, 10);
        // At 52 the value of 15.2 rounds to the 15 already reported. Here the pointer has left the
        // slider but still drags it, and the value stops at 20.
        ui.MoveTo(900, 500);

        Assert.Equal([15, 20], reports);
        Assert.Equal((95, 5, 10, 10), ui.Place("Handle"));
    }

    [Fact]
    public void List_is_dragged_by_its_rows_without_a_click_and_coasts_to_its_end()
    {
        using var ui = new TestCanvas(List);
        var (scroll, clicks) = (ui.Get<ScrollView>("List"), 0);
        ui.Get<UiButton>("Row").Clicked += () => clicks++;

        ui.PressAt(50, 20);
        for (var y = 60; y <= 260; y += 40)
            ui.MoveTo(50, y);
        // The pointer has risen by 240, but the first step of 40 only starts the drag and does not
        // scroll.
        Assert.Equal(200, scroll.Scrolled);
        ui.Release();
        ui.Test.RunSeconds(2);

        // Coasting ends at the limit of 700, where the scrollbar reads 0, and the drag has
        // cancelled the row's click.
        Assert.Equal((0, 700, 0), (clicks, scroll.Scrolled, scroll.Scrollbar!.Value));
    }

    [Fact]
    public void Wheel_and_scrollbar_move_the_list_whose_top_is_one()
    {
        using var ui = new TestCanvas(List);
        var scroll = ui.Get<ScrollView>("List");
        // The thumb takes the same share of the bar as the view does of the content: 300 / 1000 of
        // 300 is 90.
        Assert.Equal((1, (190, 210, 10, 90)), (scroll.Scrollbar!.Value, ui.Place("Thumb")));

        ui.MoveTo(50, 50);
        ui.Step(input => input.Wheel = -2);
        ui.Test.RunSeconds(1);
        // Two notches move the list by 90 each; the second of running gives the movement time to
        // finish.
        Assert.Equal(180, scroll.Scrolled, tolerance: 0.1f);

        ui.PressAt(195, 200);
        // The thumb can travel 300 - 90 = 210 for 700 of content. Dragging it down by 21 therefore
        // scrolls 70 further, from 180 to 250.
        ui.MoveTo(195, 179);
        Assert.Equal(250, scroll.Scrolled, tolerance: 0.1f);
    }
}
