/*
 * Builds labels from template text and checks what UiText makes of them: line breaks, shrinking,
 * hidden markup, links under a point and letters revealed so far. Where a test depends on the
 * width of words, it first measures them on a separate canvas with wrapping off and then sizes the
 * label by the result.
 */
namespace Duskreel.Engine.Tests;

public sealed class TextTests
{
    /// <summary>
    /// The 150 by 90 box takes the sentence by wrapping alone, 200 by 22 needs smaller letters, and
    /// 100 by 22 is too small even for those. The last row has height to spare, but its one word
    /// has no space to break at.
    /// </summary>
    [Theory]
    [InlineData("Go", 200, 30, false, false)]
    [InlineData("Сторож идёт по коридору", 150, 90, false, false)]
    [InlineData("Сторож идёт по коридору", 200, 22, true, false)]
    [InlineData("Сторож идёт по коридору", 100, 22, true, true)]
    [InlineData("Достопримечательность", 100, 300, true, true)]
    public void Text_wraps_then_shrinks_then_admits_that_it_does_not_fit(
        string words, int width, int height, bool shrinks, bool overflows)
    {
        using var ui = new TestCanvas($"Label: {{ rect: [{width}, {height}], text: {{ text: {words}, size: 20 }} }}");
        var text = ui.Get<UiText>("Label");

        Assert.Equal((shrinks, overflows), (text.ShownSize < 20, text.Overflows));
    }

    [Theory]
    [InlineData("Aim at the outlined chest and press", "E.", "press E.")]
    [InlineData("Наведите прицел на подсвеченный сундук и нажмите", "E.", "нажмите E.")]
    [InlineData("One two\nthree four five", "six", "five six")]
    public void A_last_word_that_would_stand_alone_takes_the_word_before_it_along(string words, string last, string shown)
    {
        // Just too narrow for the last word to stay on the line above it.
        using var ui = new TestCanvas($"Measure: {{ text: {{ text: '{words}', size: 20, wrap: false }} }}");
        var room = MathF.Ceiling(ui.Get<UiText>("Measure").PreferredSize(0)) + 4;
        using var label = new TestCanvas($"Label: {{ rect: [{room}, 200], text: {{ text: '{words} {last}', size: 20 }} }}");

        var lines = label.Get<UiText>("Label").ShownLines.ToList();

        Assert.Equal(shown, lines[^1]);
        // Counts the words over all lines, so that moving one down neither loses nor doubles it.
        Assert.Equal($"{words} {last}".Split(' ', '\n').Length, lines.Sum(line => line.Split(' ').Length));
    }

    /// <summary>
    /// With a plain space the line breaks after 60. With the no-break space the number and its unit
    /// are one word, too wide for the room, and go down together.
    /// </summary>
    [Theory]
    [InlineData(" ", "Кресло будет готово на 60", "мин раньше")]
    [InlineData("\u00A0", "Кресло будет готово на", "60\u00A0мин раньше")]
    public void A_no_break_space_keeps_a_number_on_the_line_of_its_unit(string space, string first, string second)
    {
        // Room for the line up to the number, and not for its unit.
        using var ui = new TestCanvas("Measure: { text: { text: 'Кресло будет готово на 60', size: 20, wrap: false } }");
        var room = MathF.Ceiling(ui.Get<UiText>("Measure").PreferredSize(0)) + 4;
        using var label = new TestCanvas($"Label: {{ rect: [{room}, 200], text: {{ text: 'Кресло будет готово на 60{space}мин раньше', size: 20 }} }}");

        Assert.Equal([first, second], label.Get<UiText>("Label").ShownLines);
    }

    /// <summary>
    /// A sprite counts as a letter but adds nothing to the plain text, hence 2 letters for '7'. In
    /// the last row the stray closing tag vanishes, while the unknown tag and the unreadable colour
    /// stay and count: 12 + 12 = 24.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000>3</color>/<s>5</s>", "3/5", 3)]
    [InlineData("7<sprite name=\"coin\" color=#000000>", "7", 2)]
    [InlineData("a < b <odd> </b><color=nope>", "a < b <odd> <color=nope>", 24)]
    public void Known_tags_are_hidden_and_all_else_is_shown(string markup, string plain, int letters)
    {
        using var ui = new TestCanvas("Label: { text: {} }", ("art/coin.svg", """<svg viewBox="0 0 8 8"/>"""));
        var text = ui.Get<UiText>("Label");

        text.Text = markup;

        Assert.Equal((plain, letters), (text.PlainText, text.LetterCount));
    }

    [Fact]
    public void Link_is_found_under_its_own_letters_only()
    {
        using var ui = new TestCanvas(
            """Label: { text: { text: '<link="https://a.b/?c=d">Terms</link> and no more', align: TopLeft } }""");
        var text = ui.Get<UiText>("Label");

        Assert.Equal("https://a.b/?c=d", text.LinkAt(new Vector2(15, 710)));
        Assert.Null(text.LinkAt(new Vector2(120, 710)));
        Assert.Null(text.LinkAt(new Vector2(15, 600)));
    }

    [Fact]
    public void Reveal_draws_the_letters_so_far_in_their_own_colours()
    {
        using var ui = new TestCanvas("Label: { text: 'A<color=#FF0000>B</color>C' }");

        // At 1.5 the A is whole and the B has begun, so two quads of six vertices are drawn, and
        // none for C.
        ui.Get<UiText>("Label").RevealedLetters = 1.5f;

        Assert.Equal([Color.White, new Color(1, 0, 0)], ui.Draw().Chunk(6).Select(quad => quad[0].Color));
    }
}
