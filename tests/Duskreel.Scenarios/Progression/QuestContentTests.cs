/*
 * Checks the quest data of a running game against the databases and texts it refers to. One test
 * walks all quests and gathers each missing product, follow-up quest, world icon or text into one
 * list, so a single failure reports all broken references together. The other starts a game at
 * each house in turn, because the objects that the quests' hints point at are looked up by name
 * among the structures of the current game.
 */
namespace Duskreel.Scenarios.Progression;

public sealed class QuestContentTests
{
    [Fact]
    public void Every_quest_names_rewards_quests_icons_and_texts_that_exist()
    {
        using var game = GameDriver.NewGame().At("Base");
        var (quests, products, icons) = (game.Get<IQuestDatabase>(), game.Get<IProductDatabase>(), game.Get<IWorldIconsDatabase>());
        var faults = new List<string>();
        foreach (var quest in quests.Values)
        {
            if (!products.Has(quest.Reward)) faults.Add($"{quest.Id}: no product {quest.Reward}");
            faults.AddRange(quest.NextQuests.Where(next => !quests.Has(next)).Select(next => $"{quest.Id}: no quest {next}"));
            faults.AddRange(quest.Conditions.Where(c => c.WorldIcon != WorldIconId.None && !icons.Has(c.WorldIcon))
                .Select(c => $"{quest.Id}: no world icon {c.WorldIcon}"));
            foreach (var language in new[] { "en", "ru" })
            {
                // Has is asked about the language selected here. AddRange runs the lazy query at
                // once, so the answers are in before the loop selects the next one.
                game.Runtime.Localizer.Select(language);
                string[] texts = [$"{quest.Id}.Name", $"{quest.Id}.Description", .. quest.Conditions.Select(c => c.LocalizationKey)];
                faults.AddRange(texts.Where(key => !game.Runtime.Localizer.Has(key)).Select(key => $"{quest.Id}: no {language} text {key}"));
            }
        }

        Assert.Empty(faults);
        Assert.True(icons.Has(WorldIconId.ExitUniversal));
    }

    [Theory]
    [InlineData("Mansion")]
    [InlineData("OldHouse")]
    [InlineData("Hotel")]
    public void Every_hint_of_a_house_quest_stands_over_something_in_that_house(string location)
    {
        using var game = GameDriver.NewGame().At(location);
        var icons = game.Get<IWorldIconsDatabase>();
        var targets = game.Get<IQuestDatabase>().Values.Where(quest => quest.QuestLocation.Value == location)
            .SelectMany(quest => quest.Conditions).Where(c => c.WorldIcon != WorldIconId.None)
            .Select(c => icons.Get(c.WorldIcon).TargetName).ToList();

        // Without this, a location that no quest names would give an empty list, and the next
        // assertion would pass having checked nothing.
        Assert.NotEmpty(targets);
        Assert.Equal([], targets.Where(name => game.Get<StructureContext>().GetEntityWithName(name) is null).ToList());
    }
}
