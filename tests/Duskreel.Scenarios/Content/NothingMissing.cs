/*
 * Runs the content's reference check over the shipped content and expects no faults, then over
 * content with one stray file added and expects a particular fault. All the content checks go
 * through Missing, which returns the faults as text, so the theories pin the wording as well as
 * the detection. The last fact launches a game on broken content and expects the same fault to
 * stop the start.
 */
namespace Duskreel.Scenarios.Content;

/// <summary>
/// Every text is in both languages, every item is drawn and named, and every id, text, picture and sound that a table names
/// exists.
/// </summary>
public sealed class NothingMissing
{
    /// <summary>
    /// The faults expected for this path are matched by their ending, so they don't repeat it.
    /// </summary>
    private const string StrayItem = "tables/Items/stray.yaml";

    /// <summary>
    /// The expected faults of the lesson cases spell this path out in full, so changing it here
    /// means changing them as well.
    /// </summary>
    private const string StrayLesson = "tables/Tutorials/stray.yaml";

    /// <summary>
    /// All faults are joined one to a line, so a single run shows everything that is missing, not
    /// just the first.
    /// </summary>
    [Fact]
    public void Nothing_is_missing_from_the_content()
    {
        var missing = Missing(GameContent.Store);
        Assert.True(missing.Count == 0, string.Join('\n', missing));
    }

    /// <summary>
    /// Only the end of the fault is compared, which leaves the file and line in front of it open;
    /// the next theory pins those. One stray tool without texts or a picture yields several faults
    /// at once, so three cases share the same row and each looks for its own fault among them.
    /// </summary>
    [Theory]
    [InlineData("strings/en/stray.yaml", "Stray.Caption: A stray text", "'Stray.Caption' has no text in 'ru'")]
    [InlineData(StrayItem, "all: [{ id: Tool.Stray, type: Tool }]", "Tool.Stray has no text Tool.Stray.Name")]
    [InlineData(StrayItem, "all: [{ id: Tool.Stray, type: Tool }]", "Tool.Stray has no text Tool.Stray.Description")]
    [InlineData(StrayItem, "all: [{ id: Tool.Stray, type: Tool }]", "Tool.Stray is not drawn")]
    [InlineData(StrayItem, "all: [{ id: Tool.Stray, type: Tool, soundId: Stray.Clang }]", "there is no sound Stray.Clang")]
    [InlineData("tables/LocalEvents.yaml", "events: [{ id: Quest1, commands: [{ name: PlaySound, values: { string: Stray.Bang } }] }]",
        "there is no sound Stray.Bang")]
    public void A_missing_text_picture_or_sound_is_reported(string path, string text, string fault) =>
        Assert.Contains(Missing(GameContent.With((path, text))), each => each.EndsWith(fault));

    [Theory]
    [InlineData("tables/Recipes/stray.yaml",
        "all: [{ id: Recipe.Stray, duration: 1, consumables: [{ id: Resource.Lint }], result: Product.Recipe.Tea }]",
        "tables/Recipes/stray.yaml:1: there is no item Resource.Lint")]
    [InlineData("tables/Recipes/stray.yaml",
        "all: [{ id: Recipe.Stray, duration: 1, result: Product.Recipe.Lint }]",
        "tables/Recipes/stray.yaml:1: there is no product Product.Recipe.Lint")]
    [InlineData("tables/Products/stray.yaml",
        "productEntries: [{ id: Product.Stray, price: Free, items: [Tool.Lint] }]",
        "tables/Products/stray.yaml:1: there is no item Tool.Lint")]
    [InlineData("tables/Products/stray.yaml",
        "dailyRewards: [{ id: '99', defaultProduct: Product.Daily.Lint, bonusProduct: Product.Daily.1.Bonus, icon: Currency.Coins }]",
        "tables/Products/stray.yaml:1: there is no product Product.Daily.Lint")]
    [InlineData("tables/Offers/stray.yaml",
        "all: [{ id: Offer.Stray, productId: Product.Offer.Lint }]",
        "tables/Offers/stray.yaml:1: there is no product Product.Offer.Lint")]
    [InlineData("tables/Quests/stray.yaml",
        "all: [{ id: Quest.Stray, nextQuests: [Quest.Lint] }]",
        "tables/Quests/stray.yaml:1: there is no quest Quest.Lint")]
    [InlineData("tables/Quests/stray.yaml",
        "all: [{ id: Quest.Stray, conditions: [{ key: Location.Finished.Attic, value: 1 }] }]",
        "tables/Quests/stray.yaml:1: there is no location Attic")]
    [InlineData("tables/Quests/stray.yaml",
        "all: [{ id: Quest.Stray, conditions: [{ key: Trigger.Enter.Hall, value: 1, localizationKey: Quest.Stray.Lint }] }]",
        "tables/Quests/stray.yaml:1: there is no text Quest.Stray.Lint")]
    [InlineData("tables/Quests/stray.yaml",
        "all: [{ id: Quest.Stray, icon: Quest.Lint }]",
        "tables/Quests/stray.yaml:1: there is no icon Quest.Lint")]
    [InlineData("tables/Locations/stray.yaml",
        "containers: [{ id: Loot.Stray, items: [{ id: Tool.Lint }] }]",
        "tables/Locations/stray.yaml:1: there is no item Tool.Lint")]
    [InlineData("tables/Stations/stray.yaml",
        "all: [{ id: Stray, blueprints: [{ id: Recipe.Lint }] }]",
        "tables/Stations/stray.yaml:1: there is no recipe Recipe.Lint")]
    [InlineData("tables/Cube/stray.yaml",
        "cubeItemEntries: [{ id: Cube.Stray, items: [{ itemId: Box.Lint, chance: 1 }] }]",
        "tables/Cube/stray.yaml:1: there is no item Box.Lint")]
    [InlineData("tables/Characters/stray.yaml",
        "all: [{ name: Stray, levels: [], attackAbilities: [Lint] }]",
        "tables/Characters/stray.yaml:1: there is no ability Lint")]
    [InlineData("tables/Characters/stray.yaml",
        "all: [{ name: Stray, levels: [], prefab: Agent.Lint }]",
        "tables/Characters/stray.yaml:1: there is no template Agent.Lint")]
    [InlineData("tables/Sounds/stray.yaml",
        "windows: [{ name: Shop, soundId: Ui.Lint }]",
        "tables/Sounds/stray.yaml:1: there is no sound Ui.Lint")]
    [InlineData("tables/Characters/stray.yaml",
        "buffs: [{ id: Buff.Stray }]\nall: [{ name: Stray, levels: [], alertMovementBuff: Buff.Lint }]",
        "tables/Characters/stray.yaml:2: there is no buff Buff.Lint")]
    [InlineData("tables/Products/bonus.yaml",
        "subscriptionBonus: { playerBuffs: [], additionalEnergy: 60, craftBoost: 0, isFreeQuestMark: false, reduceProductCooldownDataList: [], isActiveCubeStation: true }",
        "tables/Items/catalog.yaml:5: Currency.Energy holds 100, less than the maximum 50 and the bonus 60")]
    [InlineData(StrayLesson, "tutorials: [{ name: Stray, steps: [{ name: Stray.Walk, commandData: [{ type: ShowTutorialMessage, string: Tutorial.Stray.Walk }] }] }]",
        "tables/Tutorials/stray.yaml:1: there is no text Tutorial.Stray.Walk")]
    [InlineData(StrayLesson, "tutorials:\n  - name: Stray\n    steps: [{ name: Stray.Walk, commandData: [{ type: ShowTutorialMessage, string: Tutorial.Mansion.Walk, instead: Tutorial.Stray.Shut }] }]",
        "tables/Tutorials/stray.yaml:3: there is no text Tutorial.Stray.Shut")]
    [InlineData(StrayLesson, "tutorials: [{ name: Stray, steps: [{ name: Stray.Fetch, commandData: [{ type: ShowHolderMessage, string: Tutorial.Stray.Fetch, item: Consumable.Salts }] }] }]",
        "tables/Tutorials/stray.yaml:1: there is no text Tutorial.Stray.Fetch")]
    [InlineData(StrayLesson, "tutorials: [{ name: Stray, steps: [{ name: Stray.Run, commandData: [{ type: ShowGuardMessage, string: Tutorial.Mansion.Walk }] }] }]",
        "tables/Tutorials/stray.yaml:1: there is no text Tutorial.Mansion.Walk.After")]
    [InlineData(StrayLesson,
        "tutorials: [{ name: Stray, steps: [{ name: Stray.Walk }], preconditions: [{ type: BlockStructureInteraction, string: Plan.Base.Chest, label: Tutorial.Stray.Locked, step: Stray.Walk }] }]",
        "tables/Tutorials/stray.yaml:1: there is no text Tutorial.Stray.Locked")]
    [InlineData(StrayLesson,
        "tutorials: [{ name: Stray, steps: [{ name: Stray.Walk }], preconditions: [{ type: KeepItem, string: Tool.Picklock, label: Tutorial.Stray.Kept, step: Stray.Walk }] }]",
        "tables/Tutorials/stray.yaml:1: there is no text Tutorial.Stray.Kept")]
    public void A_name_that_points_nowhere_is_reported_with_its_file_line_and_id(string path, string text, string fault) =>
        Assert.Contains(fault, Missing(GameContent.With((path, text))));

    /// <summary>
    /// Covers the way from the check to the player's start: the fault that FindFaults lists must
    /// also be raised when a game launches on such content.
    /// </summary>
    [Fact]
    public void A_start_on_content_that_points_nowhere_stops_as_a_broken_file_does()
    {
        using var game = GameDriver.NewGame();
        // Set before Launch, since the exception this test wants is logged during the launch or
        // the frames after it.
        game.ExpectsExceptions = true;
        game.WithContent(("tables/Recipes/stray.yaml", "all: [{ id: Recipe.Stray, duration: 1, consumables: [{ id: Resource.Lint }], result: Product.Recipe.Tea }]"))
            .Launch().Frames(3);

        // The logged text is the exception's type name followed by the very fault that the first
        // recipe case above expects, so a change of wording has to be made in both.
        Assert.Contains(new LogEntry(LogKind.Exception, "ContentException: tables/Recipes/stray.yaml:1: there is no item Resource.Lint"), game.Log);
        // Skips the first scene and demands that no other follows, so the start must not have gone
        // on to open the game's own scenes. An empty list would pass as well.
        Assert.Empty(game.Runtime.Scenes.All.Skip(1));
    }

    /// <summary>
    /// An empty list means that no fault was found. A fault is returned and not thrown, which lets
    /// one call report several.
    /// </summary>
    private static IReadOnlyList<string> Missing(ContentStore content) => ContentReferences.FindFaults(content);
}
