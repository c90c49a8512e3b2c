/*
 * Loads a location and looks up every sound, noise, text, tool, buff and place that its structures
 * and their events refer to, without playing the events. Missing returns the names that lead
 * nowhere, so sound content gives an empty list. A house with one known stray reference shows that
 * the search does notice such a name.
 */
namespace Duskreel.Scenarios.Structures;

public sealed class StructureContentTests
{
    [Theory]
    [InlineData("Mansion", "Default")]
    [InlineData("Mansion", "Quest1")]
    [InlineData("OldHouse", "Default")]
    [InlineData("Hotel", "Default")]
    public void Whatever_a_structure_or_its_event_names_exists(string location, string preset)
    {
        using var game = GameDriver.NewGame().At(location, preset);
        Assert.Empty(Missing(game));
    }

    [Fact]
    public void An_event_that_names_a_structure_of_another_house_is_noticed()
    {
        using var game = TestHouse.Enter();
        // Equality also demands that nothing else in the test house is missing.
        Assert.Equal(["Plan.OldHouse.Nursery.Reel"], Missing(game));
    }

    /// <summary>
    /// Gathers all failures before returning, so one run reports the lot. Only structures present
    /// in the loaded location and preset are examined.
    /// </summary>
    private static List<string> Missing(GameDriver game)
    {
        var missing = new List<string>();
        var structures = game.Get<StructureContext>();
        foreach (var structure in structures.Entities)
        {
            // A quest's pick-up is offered only in the preset whose paths the quest names.
            if (structure.HasQuest && !structure.Quest.Conditions[0].EndsWith(structure.Name.Value)) continue;

            if (structure.HasSoundId) Sound(structure.SoundId.Value);
            if (structure.HasPointOfInterest) Noise(structure.PointOfInterest.Value);
            if (structure.HasBlocker) Need(structure.Blocker.Value, game.Get<IBlockersDatabase>().Has(structure.Blocker.Value));
            // An empty tool id is passed over. Otherwise the tool's caption must exist, since a
            // barred way names it to the player: Tool.Crowbar needs the text Tool.Crowbar.Name.
            if (structure is { HasUnlockTool: true, UnlockTool.Value: { Value.Length: > 0 } tool }) Text($"{tool}.Name");
            if (structure.HasLocalEvent) game.Get<ILocalEventDatabase>().Get(structure.LocalEvent.Value).Commands.ForEach(Check);
        }

        return missing;

        void Check(LocalEventCommandEntry command)
        {
            var values = command.Values;
            // A command without a case here passes unchecked, so a new one that refers to content
            // by name needs its own case.
            switch (command.Name)
            {
                case ELocalEventCommand.PlaySound: Sound(values.String); break;
                case ELocalEventCommand.CameraShake: Need("six numbers of a shake", values.FloatList.Count == 6); break;
                case ELocalEventCommand.PopupMessage: Text(values.String); break;
                case ELocalEventCommand.TopPopupMessage: values.StringList.ForEach(Text); break;
                case ELocalEventCommand.InteractionBlockedStructure: Place(values.String); break;
                case ELocalEventCommand.BuffBoss: Need(values.String, game.Get<IBuffsDatabase>().Has(new BuffId(values.String))); break;
                // This command refers to two things: the noise is in the string, the place is
                // first in the string list.
                case ELocalEventCommand.BossPointOfInterestToStructure:
                    Noise(values.String);
                    Place(values.StringList[0]);
                    break;
            }
        }

        void Sound(string id) => Need(id, game.Get<ISoundDatabase>().Has(new SoundId(id)));
        void Noise(string id) => Need(id, game.Get<IPointsOfInterestDatabase>().Has(new PointOfInterestId(id)));
        void Text(string key) => Need(key, game.Runtime.Localizer.Has(key));
        // The path is sought among the loaded location's structures, so one that belongs to
        // another house counts as missing.
        void Place(string path) => Need(path, structures.GetEntityWithName(path) is not null);

        void Need(string name, bool exists)
        {
            if (!exists) missing.Add(name);
        }
    }
}
