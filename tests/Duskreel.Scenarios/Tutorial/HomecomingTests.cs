namespace Duskreel.Scenarios.Tutorial;

/// <summary>The first minutes at home: what the lesson does to the player's nerve and pockets is told as it happens.</summary>
public sealed class HomecomingTests
{
    private const int Reading = 4;

    // The nerve falls as the player comes in, and chemicals and glass come into the pockets as the chest is used: each
    // time, the line then on the screen speaks of it with the words the bag and the top bar use.
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void What_the_lesson_takes_and_gives_at_home_is_told_in_the_words_of_the_screen(string language)
    {
        using var game = GameDriver.NewGame().Start();
        game.Runtime.Localizer.Select(language);
        var evening = new FirstEvening(game);
        float Nerve() => game.Get<CharacterContext>().PlayerEntity!.Psyche.Value;
        var leaving = 0f;
        evening.PlayTo("Base.Arrive", step => leaving = step == "Mansion.Leave" ? Nerve() : leaving);

        Assert.True(Nerve() < leaving, $"the nerve went from {leaving} to {Nerve()} on the way home");
        ToldWithin(game, "Ui.Hud.Nerve");

        evening.PlayTo("Base.CloseChest");
        Assert.True(game.Carried("Resource.Chemicals") > 0 && game.Carried("Resource.Glass") > 0);
        ToldWithin(game, "Ui.Inventory.Pockets", "Resource.Chemicals.Name", "Resource.Glass.Name");
    }

    // The lesson's line comes up with the change, naming it, and stays long enough to be read.
    private static void ToldWithin(GameDriver game, params string[] keys)
    {
        var words = Array.ConvertAll(keys, key => game.Runtime.Localizer.Find(key));
        string Line() => game.Runtime.Localizer.Find(game.Get<TutorialMessagePresenter>().Message.Value.Key);
        bool Told() => game.Screen.Shows(Line()) && Array.TrueForAll(words, word => Line().Contains(word, StringComparison.OrdinalIgnoreCase));
        game.Until(Told, seconds: 1, what: $"the lesson's line to speak of {string.Join(", ", words)}: \"{Line()}\" among {string.Join(" | ", game.Screen.Texts)}");
        for (var second = 0; second < Reading; second++)
            Assert.True(game.Wait(1).Screen.Shows(Line()) && Told(), $"After {second + 1} s the screen shows {string.Join(" | ", game.Screen.Texts)}");
    }
}
