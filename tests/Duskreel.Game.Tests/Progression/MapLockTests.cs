/*
 * Checks how a location's lock type and needs show on the map, using a copy of the real locations
 * table with two locks rewritten. The rewriting matches the table's exact text, line breaks and
 * indents included, so a change to those entries must be carried into the replacements.
 */
namespace Duskreel.Game.Tests.Progression;

public sealed class MapLockTests
{
    /// <summary>The hotel is hidden until the player carries a crowbar; the old house only lists the quest it wants.</summary>
    private static readonly ContentStore Content = GameContent.With(("tables/Locations/locations.yaml",
        File.ReadAllText(Path.Combine(GameContent.Folder, "tables/Locations/locations.yaml"))
            .Replace("lockType: Locked\n    requiredQuests: [Quest.AtticReel]", "lockType: Hide\n    requiredItems: [Tool.Crowbar]")
            .Replace("lockType: Locked\n    requiredQuests: [Quest.FirstReel]", "requiredQuests: [Quest.FirstReel]")));

    [Fact]
    public void A_hidden_house_appears_once_its_need_is_carried_and_an_unlocked_one_only_lists_its_need()
    {
        using var game = GameDriver.NewGame().WithContent(Content).At("Base");
        OpenMap(game);
        Assert.False(game.Element("Map.Hotel").IsVisible);
        Assert.False(game.CanClick("Map.Hotel"));

        game.Click("Map.OldHouse").Wait(0.2f);
        // With its lock type removed, the old house can be entered without the quest, and the
        // quest label takes the place of the description.
        Assert.Equal((true, true, false), (
            game.Element("Map.NeedQuestLabel").IsVisible,
            game.Element("Map.EnterButton").IsVisible,
            game.Element("Map.DescriptionLabel").IsVisible));

        // The map is closed and opened again, so the second look starts with the crowbar already
        // carried.
        game.Press(Key.Escape).Wait(0.5f).Give("Tool.Crowbar");
        OpenMap(game);
        game.Click("Map.Hotel").Wait(0.2f);
        Assert.Equal((false, true, true), (
            game.Element("Map.NeedItemContainer").IsVisible,
            game.Element("Map.EnterButton").IsVisible,
            game.Element("Map.DescriptionLabel").IsVisible));
    }

    private static void OpenMap(GameDriver game)
    {
        game.Get<IWindowOpener>().OpenWindow(EWindowName.Map);
        game.Until(() => game.Get<UiContext>().IsCurrent(EWindowName.Map), what: "the map").Wait(0.5f);
    }
}
