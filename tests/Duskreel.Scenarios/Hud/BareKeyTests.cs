namespace Duskreel.Scenarios.Hud;

/// <summary>A scenario fails where the game shows a text's key in place of its words, however the key came to be drawn.</summary>
public sealed class BareKeyTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void A_text_looked_up_without_words_fails_the_next_frame_and_names_its_key(string language)
    {
        using var game = BareRoom.Enter();
        game.Runtime.Localizer.Select(language);
        game.Runtime.Localizer.Find("Ui.Nowhere.Said");

        var fault = Assert.Throws<ScenarioException>(() => game.Frames());
        Assert.Contains($"The text Ui.Nowhere.Said has no words in '{language}'", fault.Message);
    }

    [Fact]
    public void A_key_set_straight_into_a_drawn_text_is_seen_where_it_is_drawn()
    {
        using var game = BareRoom.Enter();
        game.CheckWordsDrawn();
        var (shown, _) = game.Screen.TextBoxes[^1];
        shown.Text = SaveProblemsNotice.Understood;

        var fault = Assert.Throws<ScenarioException>(game.CheckWordsDrawn);
        Assert.Equal($"The key {SaveProblemsNotice.Understood} is drawn in place of its words, at {shown.Object.Path}.", fault.Message);
    }
}
