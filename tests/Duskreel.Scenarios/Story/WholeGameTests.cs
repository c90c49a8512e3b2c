using Duskreel.Scenarios.Tutorial;

namespace Duskreel.Scenarios.Story;

public sealed class WholeGameTests
{
    [Fact]
    public void From_an_empty_data_folder_through_both_lessons_to_the_last_reel_by_a_players_hands_alone()
    {
        // A new player does as both lessons say, and leaves the loft on the tram for the first ordinary quest. The house's
        // dice are fixed, so the Guard walks the same rounds and looks into the same shelters every time.
        using var game = GameDriver.NewGame(seed: 3).Start();
        new FirstEvening(game).PlayThrough();
        var night = new Walkthrough(game);
        var coins = night.Coins;

        // Foreign territory: back to the mansion, to hide from the Guard once and find the way out.
        night.RideTo("Mansion").HideIn("Hall.Drapes").GoHome().PaidFor("Quest.ForeignTerritory");

        // The usher's torch: a crowbar from the passage's toolbox breaks into the cellar, where the flashlight lies. The
        // boards come off with a crash that brings the Guard, so the player waits in the cellar's cupboard until he goes.
        night.TakeTheTramTo("Mansion").Search("Passage.Toolbox").Open("Cellar.Barricade").HideIn("Cellar.Cupboard")
            .PickUp("Cellar.Flashlight").GoHome().PaidFor("Quest.UshersTorch");

        // The wire paid for the torch and the toolbox's scrap make a picklock at the workbench.
        night.Craft("Recipe.Picklock", TimeSpan.FromSeconds(90));

        // The first reel: the study's key lies in the library.
        night.RestFor(5).TakeTheTramTo("Mansion").PickUp("Library.StudyKey").Open("Study.Door").PickUp("Study.Reel")
            .GoHome().PaidFor("Quest.FirstReel");

        // Creaking boards: the old house opens; its nursery is nailed shut, and the crowbar still holds.
        night.RestFor(8).TakeTheTramTo("OldHouse").Open("Nursery.Barricade").HideIn("Landing.Press").PickUp("Nursery.Reel")
            .GoHome().PaidFor("Quest.CreakingBoards");

        // The attic reel: the attic's key hangs in the kitchen.
        night.RestFor(8).TakeTheTramTo("OldHouse").PickUp("Kitchen.AtticKey").Open("Attic.Door").PickUp("Attic.Reel")
            .GoHome().PaidFor("Quest.AtticReel");

        // The guest book: the hotel opens, and room twelve's lock yields to a picklock.
        night.RestFor(10).TakeTheTramTo("Hotel").Open("Room12.Door").PickUp("Room12.Reel")
            .GoHome().PaidFor("Quest.GuestBook");

        // The last reel: the suite's key is in the manager's office. The pockets are full by now, so the player first
        // leaves all they carry in the loft's chest.
        night.StoreEverything().RestFor(10).TakeTheTramTo("Hotel").PickUp("Office.SuiteKey").Open("Suite.Door")
            .PickUp("Suite.Reel").GoHome().PaidFor("Quest.LastReel");

        // Every coin the quests paid is still there: nothing was hurried or bought, and the player was never caught.
        Assert.Equal(coins + night.Gifted + 30 + 40 + 60 + 70 + 90 + 100 + 150, night.Coins);
        Assert.Equal(1, game.Carried("Item.Reel.5"));
        Assert.Equal(0, game.Counted("Player.Dead"));
    }
}
