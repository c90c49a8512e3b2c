/*
 * Makes one small change to an interface and checks whether the canvases' revision moved with it.
 * The theory names the change in words, a switch turns the words into an action, and the revision
 * is read before and after. A run precedes each reading, so the first one already includes the
 * building of the interface.
 */
namespace Duskreel.Engine.Tests;

/// <summary>The canvases' revision, by which what is judged of the whole interface is judged again only after a change.</summary>
public sealed class RevisionTests
{
    [Theory]
    [InlineData("nothing", false)]
    [InlineData("a text reads otherwise", true)]
    [InlineData("a text is hidden", true)]
    [InlineData("a button moves", true)]
    [InlineData("a group fades", true)]
    [InlineData("a group lets the pointer through", true)]
    [InlineData("a button greys", true)]
    [InlineData("a button comes", true)]
    [InlineData("a picture that takes no click fades", false)]
    public void The_revision_grows_with_a_change_to_what_is_read_or_clicked_and_only_then(string change, bool grows)
    {
        // Later starts inactive so that one case can bring it in, Button sits in Group so that the
        // group's fading and hit setting reach a button, and Backdrop has neither text nor button.
        using var ui = new TestCanvas("""
            Label: { rect: { left: 0, bottom: 0, size: [200, 40] }, text: { text: Hello } }
            Group:
              group: {}
              children:
                Button: { rect: { left: 0, bottom: 100, size: [80, 30] }, button: {}, shape: {} }
                Later: { active: false, rect: { left: 100, bottom: 100, size: [80, 30] }, button: {}, shape: {} }
            Backdrop: { rect: {}, shape: "#00000080" }
            """);
        var canvases = ui.Runtime.Canvases;
        ui.Test.Run();
        var before = canvases.Revision;

        // Nothing is changed here yet. An unknown name throws, so a mistyped row cannot pass as a
        // change without effect.
        Action act = change switch
        {
            "nothing" => () => { },
            "a text reads otherwise" => () => ui.Get<UiText>("Label").Text = "Goodbye",
            "a text is hidden" => () => ui["Label"].IsActive = false,
            "a button moves" => () => ui.Get<UiRect>("Button").AnchoredPosition += new Vector2(0, 40),
            "a group fades" => () => ui.Get<UiGroup>("Group").Alpha = 0,
            "a group lets the pointer through" => () => ui.Get<UiGroup>("Group").BlocksHits = false,
            "a button greys" => () => ui.Get<UiButton>("Button").Interactable = false,
            "a button comes" => () => ui["Later"].IsActive = true,
            "a picture that takes no click fades" => () => ui.Get<UiShape>("Backdrop").Color = new Color(0, 0, 0, 0),
            _ => throw new ArgumentOutOfRangeException(nameof(change)),
        };
        act();
        ui.Test.Run();

        Assert.Equal(grows, canvases.Revision != before);
    }
}
