/*
 * Starts a game in every preset of a quest's location, derives from the structures there the
 * counter keys a player could move, and reports each quest condition whose key is not among them.
 * Unreachable compares the conditions with MovedIn, which keeps the keys of each house in a shared
 * dictionary and fills it from Counters.
 */
namespace Duskreel.Scenarios.Content;

/// <summary>Every quest waits only for counters that something in its own house can move.</summary>
public sealed class QuestConditionChecks
{
    private static readonly ContentStore Content = GameContent.Store;
    /// <summary>
    /// Shared by all the cases and filled on demand; read and written only under its own lock.
    /// </summary>
    private static readonly Dictionary<LocationId, HashSet<string>> Moved = [];

    [Fact]
    public void Every_quest_condition_can_be_met_where_the_quest_is_played() =>
        Assert.Empty(Unreachable(Content.Table<QuestsDatabaseAsset>("Quests").All));

    /// <summary>
    /// The cases cover a misspelt structure, an existing one that has no blocker or loot, an
    /// unknown trigger and another location's exit.
    /// </summary>
    [Theory]
    [InlineData("Structure.Loot.Plan.Mansion.Study.Reeel")]
    [InlineData("Structure.Unlock.Plan.Mansion.Hall.Drapes")]
    [InlineData("Structure.Loot.Plan.Mansion.Hall.Drapes")]
    [InlineData("Trigger.Enter.Plan.Mansion.Nowhere")]
    [InlineData("Location.Finished.Attic")]
    public void A_condition_nothing_can_meet_is_reported(string key)
    {
        // The first condition can be met, since the drapes can be interacted with, so the single
        // expected line also shows that good conditions stay unreported.
        var stray = new QuestEntry(new QuestId("Quest.Stray"))
        {
            QuestLocation = new LocationId("Mansion"),
            Conditions = [new QuestConditionEntry("Structure.Interact.Plan.Mansion.Hall.Drapes", 1), new QuestConditionEntry(key, 1)],
        };
        Assert.Equal([$"Quest.Stray waits for {key}, which nothing in Mansion moves"], Unreachable([stray]));
    }

    private static List<string> Unreachable(IEnumerable<QuestEntry> quests) =>
    [
        .. from quest in quests
           from condition in quest.Conditions
           where !MovedIn(quest.QuestLocation).Contains(condition.Key)
           select $"{quest.Id} waits for {condition.Key}, which nothing in {quest.QuestLocation} moves",
    ];

    /// <summary>What every preset of a house can move, worked out once for all the checks.</summary>
    private static HashSet<string> MovedIn(LocationId location)
    {
        // Held while the games run, so two tests asking for the same house don't both work it out.
        lock (Moved)
        {
            if (Moved.TryGetValue(location, out var known)) return known;
            var presets = Content.Table<LocationsDatabaseAsset>("Locations").LocationSettings.Single(row => row.Id == location).Presets;
            // The presets are pooled: a condition passes when any one preset can move it.
            return Moved[location] = [.. presets.SelectMany(preset => Counters(location, preset.Id))];
        }
    }

    /// <summary>The counters that the structures, triggers and exits of one preset of a house can move.</summary>
    private static IEnumerable<string> Counters(LocationId location, LocationPresetId preset)
    {
        // The game stays open until the caller has read the last key, so the sequence must be read
        // to its end, as the spread in MovedIn does.
        using var game = GameDriver.NewGame().At(location.Value, preset.Value);
        var structures = game.Get<StructureContext>().Entities.Where(structure => structure is { HasName: true, HasStructureType: true }).ToList();
        foreach (var structure in structures)
        {
            // Interaction counts both by name and by type, so one structure yields two keys.
            var (name, type) = (structure.Name.Value, structure.StructureType.Value);
            yield return $"Structure.Interact.{name}";
            yield return $"Structure.Interact.{type}";
            if (structure.HasBlocker)
            {
                yield return $"Structure.Unlock.{name}";
                yield return $"Structure.Unlock.{type}";
            }

            if (structure is { HasInteractedObject: true, InteractedObject.Value: EInteractedObjectType.Loot })
                yield return $"Structure.Loot.{name}";
            if (structure.HasTargetsInTrigger)
                yield return $"Trigger.Enter.{name}";
            // Only a house with an exit can be finished, and only under its own id.
            if (type == EStructureType.Exit)
                yield return $"Location.Finished.{location}";
        }
    }
}
