/*
 * Checks how UI elements pass on clicks and finger movement, in the frame they happen and in those
 * after. Each test builds its own WidgetBench, feeds it input, steps the game by frames and reads
 * the result from the elements.
 */
namespace Duskreel.Game.Tests;

public sealed class ElementInputTests
{
    private const int Finger = 5;

    [Fact]
    public void A_failing_click_callback_is_logged_and_every_tapped_element_answers_again()
    {
        using var bench = new WidgetBench("rect: 10");
        bench.Game.ExpectsExceptions = true;
        // The callback adds to its count before it may throw, so B's failed click is counted too,
        // and B throws on its first click only.
        var clicks = new Dictionary<string, int> { ["A"] = 0, ["B"] = 0, ["C"] = 0 };
        var elements = clicks.Keys.ToList().ConvertAll(name =>
        {
            var element = bench.Ui.CreateEntity();
            element.SubscribeOnClicked(() =>
            {
                if (++clicks[name] == 1 && name == "B") throw new InvalidOperationException("Broken button");
            });
            return element;
        });

        elements.ForEach(element => element.IsClicked = true);
        bench.Game.Frames();
        Assert.DoesNotContain(elements, element => element.IsClicked);
        Assert.Contains(bench.Game.Log, entry => entry.Text.Contains("Broken button"));

        // The second round is measured from these counts, so the test asks for exactly one more
        // click each, whatever the first round added.
        var before = new Dictionary<string, int>(clicks);
        elements.ForEach(element => element.IsClicked = true);
        bench.Game.Frames();
        Assert.All(clicks, click => Assert.Equal(before[click.Key] + 1, click.Value));
        Assert.DoesNotContain(elements, element => element.IsClicked);
    }

    [Fact]
    public void A_lifted_finger_turns_the_view_once_more_and_then_leaves_it_still()
    {
        using var bench = new WidgetBench("rect: [600, 600]\nTouchpadWidget: {}");
        var pointers = bench.Game.Runtime.Pointers;
        var start = new Vector2(640, 360);

        pointers.Press(Finger, start);
        bench.Game.Frames();
        pointers.Move(Finger, start + new Vector2(20, 0));
        bench.Game.Frames();
        Assert.Equal(new Vector2(2, 0), bench.Element.Vector2.Value);

        // Move and release share one frame, yet the last 30 units must still arrive as a turn of
        // 3, as 20 gave 2 above.
        pointers.Move(Finger, start + new Vector2(20, 30));
        pointers.Release(Finger);
        bench.Game.Frames();
        Assert.Equal(new Vector2(0, 3), bench.Element.Vector2.Value);

        bench.Game.Frames(3);
        Assert.Equal(Vector2.Zero, bench.Element.Vector2.Value);
    }
}
