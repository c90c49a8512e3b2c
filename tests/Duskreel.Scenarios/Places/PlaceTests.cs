/*
 * Checks the laid-out locations for faults that would spoil play: structures out of reach, tools
 * shut behind the locks they open, and shelters too far away. These tests take a Survey of a
 * running location and ask what can be walked to or tapped from the spots it found. The last tests
 * leave the survey aside and follow one barred structure in the hotel through its opening, a
 * restart and an older save.
 */
using System.Text.Json.Nodes;
using Duskreel.Scenarios.Structures;

namespace Duskreel.Scenarios.Places;

public sealed class PlaceTests
{
    /// <summary>
    /// The limit holds for the length of the walk in world units, not just for the straight line.
    /// </summary>
    private const float ShortRun = 12;

    public static TheoryData<string> HuntingGrounds => ["Mansion", "OldHouse", "Hotel"];

    [Theory]
    [InlineData("Base", "Default")]
    [InlineData("Mansion", "Default")]
    [InlineData("Mansion", "Quest1")]
    [InlineData("Mansion", "Tutor")]
    [InlineData("OldHouse", "Default")]
    [InlineData("Hotel", "Default")]
    public void Every_structure_can_be_reached_on_foot(string location, string preset)
    {
        using var game = GameDriver.NewGame().At(location, preset);
        // Locks and barricades are lifted here, so what remains unreachable is cut off by the
        // layout itself.
        var survey = Survey.Unbarred(game);

        AssertNone(Unreachable(survey));
        Assert.Distinct(survey.Structures.Select(structure => structure.Name.Value));
    }

    /// <summary>
    /// Proves that the check above can fail. The closet stands at x = 20, well clear of the
    /// six-wide hall where the player starts, and no door joins them, so both its structures must
    /// be named.
    /// </summary>
    [Fact]
    public void A_structure_walled_off_from_the_start_is_reported()
    {
        const string Scene = """
            Plan:
              Plan: {}
              FloorPlan: {}
              Atmosphere: {}
              children:
                Hall:
                  RoomPlan: { size: [6, 6], style: Mansion.Library }
                  children:
                    Start: { use: Structure.PlayerSpawn, position: [3, 0, 3] }
                    Dresser: { use: Structure.Holder, North: 1.5 }
                Closet:
                  position: [20, 0, 0]
                  RoomPlan: { size: [3, 3], style: Mansion.Library }
                  children:
                    Trunk: { use: Structure.Holder, with: { model: Trunk }, North: 1.5 }
                    Hideout: { use: Structure.Shelter, South: 1.5 }
            """;
        var content = GameContent.With((GameContent.Store.FilesByKey("scenes/", ".yaml")["MansionDefault"], Scene));
        using var game = GameDriver.NewGame().WithContent(content).At("Mansion");

        Assert.Equal(["Plan.Closet.Trunk", "Plan.Closet.Hideout"], Unreachable(Survey.Unbarred(game)).Select(each => each.Name.Value));
    }

    /// <summary>
    /// A structure fails if it cannot be used from any spot, or if the place where the player
    /// stands once he has used it cannot be walked to. The second part is skipped for structures
    /// without such a place.
    /// </summary>
    private static IEnumerable<StructureEntity> Unreachable(Survey survey) => survey.Structures.Where(structure =>
        !survey.CanUse(structure) || (structure.HasInteractedPosition && !survey.CanWalkTo(structure.InteractedPosition.Value)));

    [Theory]
    [MemberData(nameof(HuntingGrounds))]
    public void The_tools_the_exit_and_the_guards_round_lie_before_every_lock(string location)
    {
        using var game = GameDriver.NewGame().At(location);
        // The locks stay in force in this survey, unlike in the reachability test, so what it can
        // use is what the player has before opening any.
        var survey = new Survey(game);
        var loot = game.Get<ILocationContainersDatabase>();
        var open = survey.Structures.FindAll(survey.CanUse);
        // Single also requires that exactly one structure of the location holds the round's
        // waypoints.
        var round = survey.Structures.Single(each => each.HasWaypoints).Waypoints.Values;
        var found = open.Where(each => each.HasContainerEntryId).SelectMany(each => loot.Get(each.ContainerEntryId.Value).Items);

        // Passes when the loot within reach includes both tools; other finds do not matter.
        Assert.Superset(new HashSet<string> { "Tool.Picklock", "Tool.Crowbar" }, found.Select(item => item.Id.Value).ToHashSet());
        Assert.Contains(open, structure => structure.Name.Value == $"Plan.{location}.Exit");
        Assert.All(round, stop => Assert.True(survey.CanWalkTo(stop.Position)));
        AssertNone(open.Where(structure => structure.Name.Value.EndsWith(".Reel")));
    }

    [Theory]
    [MemberData(nameof(HuntingGrounds))]
    public void A_shelter_is_a_short_run_from_anywhere(string location)
    {
        using var game = GameDriver.NewGame().At(location);
        var survey = new Survey(game);
        // Structures that have a place to stand in once used are taken as the shelters.
        var shelters = survey.Structures.FindAll(each => each.HasInteractedPosition)
            .ConvertAll(shelter => shelter.InteractedPosition.Value);

        // The straight distance is tested first because a walk cannot be shorter, so far shelters
        // are dropped without a path search. A shelter 5 away through a wall but 14 on foot does
        // not count.
        Assert.DoesNotContain(survey.Spots, spot => !shelters.Exists(shelter =>
            Vector3.Distance(spot, shelter) < ShortRun && survey.Walk(spot, shelter) < ShortRun));
    }

    [Fact]
    public void The_pigeonholes_behind_the_hotel_desk_stay_shut_until_the_bell_rings()
    {
        const string Rack = "Plan.Hotel.Lobby.KeyRack";
        using var game = GameDriver.NewGame().At("Hotel");
        game.WalkTo(Rack).Interact();
        Assert.Equal(0, game.Counted($"Structure.Interact.{Rack}"));
        Assert.True(game.Part(Rack, "Grille").IsActive);
        Assert.False(game.Part(Rack, "Marks").IsActive);

        // The quest is put in progress by hand, and the wait gives the game time to lift the block
        // from the rack.
        game.Get<LocalEventFactory>().Create(ELocalEventId.QuestHotel1).ReplaceLocalEventState(ELocalEventState.InProgress);
        game.Until(() => !game.Structure(Rack).IsInteractionBlocked, 10).Interact();
        Assert.Equal(1, game.Counted($"Structure.Interact.{Rack}"));
        Assert.False(game.Part(Rack, "Grille").IsActive);
        Assert.Contains(("Tool.Picklock", 1), game.Contents(Rack));
    }

    [Fact]
    public void The_pigeonholes_once_sprung_stay_open_over_a_restart_and_a_record_from_before_leaves_them_shut()
    {
        const string Rack = "Plan.Hotel.Lobby.KeyRack";
        using var game = GameDriver.NewGame().At("Hotel");
        game.Get<LocalEventFactory>().Create(ELocalEventId.QuestHotel1).ReplaceLocalEventState(ELocalEventState.InProgress);
        // The save is made after the grille has sprung but before the rack is used, so the restart
        // must restore the open grille and not a finished search.
        game.Until(() => !game.Structure(Rack).IsInteractionBlocked, 10).Wait(1).Save();

        game.Restart().WalkTo(Rack);
        Assert.False(game.Part(Rack, "Grille").IsActive);
        game.Interact();
        Assert.Equal(1, game.Counted($"Structure.Interact.{Rack}"));

        // A game that kept only each structure's signal knows nothing of the grille, and finds it as it was built.
        game.Quit();
        // The record is edited between quitting and starting, so the running game cannot write
        // over the change.
        var record = game.Saved<JsonObject>("Hotel")!;
        foreach (var (_, structure) in record["Structures"]!.AsObject())
            structure!.AsObject().Remove("HeldShut");
        game.WithSaved("Hotel", record).Start();
        // With the field missing, the rack falls back to its built state, blocked and with its
        // grille up, though it had been opened before the save.
        Assert.True(game.Structure(Rack).IsInteractionBlocked);
        Assert.True(game.Part(Rack, "Grille").IsActive);
    }

    /// <summary>
    /// Comparing joined names with an empty text makes a failure list all the faulty structures at
    /// once.
    /// </summary>
    private static void AssertNone(IEnumerable<StructureEntity> faulty) =>
        Assert.Equal("", string.Join(", ", faulty.Select(structure => structure.Name.Value)));
}
