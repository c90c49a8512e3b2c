/*
 * Sends the player from one location to another and checks what a trip counts, saves, shows and
 * leaves behind. Trips start from the location controller, from the driver's TravelTo or from the
 * buttons of the leave dialog, and the tests then run frames until the game has arrived or failed.
 * The last test compares a Census from before and after ten trips, and holds the Belongings of
 * each location left only by weak references.
 */
using System.Runtime.CompilerServices;
using Duskreel.Scenarios.Items;

namespace Duskreel.Scenarios.StartUp;

public sealed class TravelTests
{
    [Fact]
    public void A_round_trip_is_counted_and_only_the_base_is_remembered()
    {
        using var game = GameDriver.NewGame().At("Base");
        game.Get<ILocationController>().OnChangeLocation(LocationId.Mansion);
        // Asked for ten frames into the trip to the Mansion, this second trip is not taken: the
        // game arrives at the Mansion, and Enter.Hotel stays at zero below.
        game.Frames(10).Get<ILocationController>().OnChangeLocation(new LocationId("Hotel"));
        game.UntilAt("Mansion");
        Assert.NotNull(game.Saved<LocationSave>("Mansion"));

        game.TravelTo("Base");
        // The Mansion's save exists only while the player is there; coming home drops it and keeps
        // that of the Base.
        Assert.Null(game.Saved<LocationSave>("Mansion"));
        Assert.NotNull(game.Saved<LocationSave>("Base"));
        string[] keys = ["Enter.Base", "Exit.Base", "Enter.Mansion", "Exit.Mansion", "Enter.Hotel"];
        // The counts follow the order of the keys. Base is entered twice, at the start and on the
        // return, and left once.
        Assert.Equal([2, 1, 1, 1, 0], keys.Select(key => game.Get<IStatistics>().GetEntry($"Location.{key}").Count));
        Assert.Throws<InvalidOperationException>(() => game.Get<ILocationController>().OnClearLocation(LocationId.Base));
    }

    [Fact]
    public void A_restart_keeps_a_preset_that_the_weights_would_never_draw()
    {
        using var game = GameDriver.NewGame().At("Base").TravelTo("Mansion", "Quest1").Restart();
        // The scene's name joins location and preset, so it shows that the restart took the preset
        // from the save and drew no new one.
        Assert.Equal("MansionQuest1", game.Runtime.Scenes.Active.Name);
    }

    [Fact]
    public void Restarted_while_asked_whether_to_go_home_the_player_is_asked_again_where_they_stand()
    {
        using var game = GameDriver.NewGame().At("Mansion");
        game.WalkTo("Plan.Mansion.Exit").Until(() => game.Screen.Shows("Go home?"), what: "the leave dialog");

        // Saved with the player standing at the exit, so that the restart puts them back there and
        // the question comes up again.
        game.Save().Restart().Until(() => game.Screen.Shows("Go home?"), 5, "the leave dialog after the restart");
        game.Click("Popup.PopupButton_0").Frames(3);
        Assert.True(game.IsOpen(EWindowName.Hud));
        // Staying must also set the Guard going again, not just close the dialog.
        Assert.False(game.Get<GameContext>().GetFirstBoss().IsFsmPaused);
    }

    // The curtain comes down over the bare view: from the moment it starts to show, no dialog is left on the screen.
    [Fact]
    public void Going_home_from_the_front_door_the_curtain_never_falls_over_the_dialog()
    {
        using var game = GameDriver.NewGame().At("Mansion");
        var curtain = game.Get<SplashScreenBehaviourController>();
        game.WalkTo("Plan.Mansion.Exit").Until(() => game.Screen.Shows("Go home?"), what: "the leave dialog");

        game.Click("Popup.PopupButton_1");
        var covered = 0;
        // Steps one frame at a time, so that a single frame with both the falling curtain and the
        // dialog is counted.
        for (var frame = 0; !(game.IsPlaying && game.Location == "Base"); frame++)
        {
            if (frame > 20 * GameTime.FramesPerSecond) throw new ScenarioException("The tram never came home.");
            game.Frames();
            var isFalling = curtain.State is ESplashScreenState.BeginShow or ESplashScreenState.EndShow;
            if (isFalling && game.Screen.Shows("Go home?")) covered++;
        }
        Assert.Equal(0, covered);
    }

    [Fact]
    public void A_location_that_cannot_load_says_so_and_leaves_the_save_alone()
    {
        // The scene names a behaviour that does not exist, so its loading fails on the first line,
        // which the logged message must point to.
        using var game = GameDriver.NewGame().WithScene("HotelDefault", "Plan: { NoSuchBehaviour: {} }").At("Base");
        // Set before the trip, since the failed load logs an exception.
        game.ExpectsExceptions = true;
        game.Get<ILocationController>().OnChangeLocation(new LocationId("Hotel"));
        game.Wait(8);
        Assert.Contains("HotelDefault.yaml:1:", Assert.Single(game.Log, entry => entry.Kind == LogKind.Exception).Text);

        Assert.Empty(game.Screen.CutOffTexts());
        game.Click("QuitButton");
        Assert.True(game.System.HasQuit);
        Assert.Equal("Base", game.Restart().Location);
    }

    [Fact]
    public void Ten_trips_leave_nothing_of_an_old_location_alive()
    {
        // One round trip comes before the first count, so that what a first visit sets up for good
        // is not taken for a leak.
        using var game = GameDriver.NewGame().At("Base").TravelTo("Mansion").TravelTo("Base");
        var before = Census(game);
        var left = new List<WeakReference>();
        for (var trip = 0; trip < 10; trip++)
        {
            // Gathered before each departure. Even trips go to the Mansion and odd ones to the
            // Base, so the tenth ends at the Base, where the first count was taken.
            left.AddRange(Belongings(game));
            game.TravelTo(trip % 2 == 0 ? "Mansion" : "Base");
        }

        Assert.Equal(before, Census(game));
        GC.Collect();
        // A collected target gives null, which OfType drops. What remains are the names of the
        // survivors, each once, for the failure message.
        Assert.Empty(left.Select(reference => reference.Target?.ToString()).OfType<string>().Distinct());
    }

    private static (int LoopSteps, int Scenes, int LastingObjects, int LastingWaits, int SharedEntities) Census(GameDriver game)
    {
        // The last two scenes are taken as the location's own and left out; objects and waits are
        // counted in those that outlast a trip.
        var lasting = game.Runtime.Scenes.All.SkipLast(2).ToList();
        return (
            game.Runtime.Loop.StepCount, game.Runtime.Scenes.All.Count,
            lasting.SelectMany(scene => scene.Roots).Sum(root => root.SelfAndDescendants().Count),
            lasting.Sum(scene => scene.Container.Resolve<Waits>().PendingCount), game.Shared.Entities.Count);
    }

    /// <summary>Not inlined, so that no local variable of the test keeps them alive.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> Belongings(GameDriver game)
    {
        var container = game.Container;
        IEnumerable<object> things =
        [
            container, container.Resolve<Waits>(), container.Resolve<Tweener>(),
            .. container.ResolveAll<ISystem>(localOnly: true), .. container.ResolveAll<IDisposable>(localOnly: true),
            .. container.ResolveAll<IInitializable>(localOnly: true), .. container.Resolve<Contexts>().AllContexts,
            .. game.Runtime.Scenes.All.TakeLast(2).SelectMany(scene => scene.Roots),
        ];
        // The list is filled before the method returns. A query left to run later would itself
        // hold on to the things and keep them alive.
        return [.. things.Select(thing => new WeakReference(thing))];
    }
}
