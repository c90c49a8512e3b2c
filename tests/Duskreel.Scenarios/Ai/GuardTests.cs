/*
 * Tests what the Guard perceives and how he acts on it in the one-hall room: sight, hearing,
 * chase, search, shock, death and the blow itself, with a few neighbouring rules on fumes and lost
 * items. Most tests pose him with HoldGuard, place the player, and either read his senses while he
 * is paused or set him free and wait for a state. The local Until and Wait note his state at each
 * frame in a shared list, which later checks read for order, absence or duration. Frames run
 * straight through the driver are not noted.
 */
using System.Runtime.CompilerServices;

namespace Duskreel.Scenarios.Ai;

using static GuardRoom;

public sealed class GuardTests : IDisposable
{
    private readonly GameDriver _game = NewGame().At("Mansion");

    /// <summary>
    /// One entry for each noted frame, repeats included, so a count of one state is also a length
    /// of time. Tests clear it when just the later part matters.
    /// </summary>
    private readonly List<EAiState> _states = [];

    private GameEntity Player => _game.Player;

    private CharacterEntity Me => _game.Get<CharacterContext>().PlayerEntity!;

    public void Dispose() => _game.Dispose();

    // Standing, the player's stealth of 0.2 leaves 80% of the Guard's 12 m; crouched (0.5) 50%; with the light on, all of it.
    [Theory]
    [InlineData("standing", -4, 8, true)]
    [InlineData("standing", -4, 9.1f, false)]
    [InlineData("standing", 3, 7, false)]
    [InlineData("standing", -4.5f, 1, false)]
    [InlineData("crouched", -3, 4.5f, true)]
    [InlineData("crouched", -4, 4.5f, false)]
    [InlineData("lit", -4, 11, true)]
    [InlineData("lit", -4, 11.5f, false)]
    public void The_guard_sees_as_far_as_stealth_the_light_and_the_walls_allow(string pose, float aside, float ahead, bool seen)
    {
        // The restart comes before the Guard is held, since posing him in the game that is quit
        // would be lost.
        if (pose == "lit") _game.Quit().WithSaved(SaveKeys.PlayerInventory, new List<ContainerSave> { Flashlight() }).Start();
        _game.HoldGuard();
        if (pose == "crouched") _game.Press(Key.C);
        if (pose == "lit") _game.Press(Key.F);

        // He looks south, so "ahead" is subtracted from z. Standing at (-4, 8) is 8.9 m away,
        // within 9.6, and (-4, 9.1) is 9.9 m, beyond it. At (3, 7) the distance is 7.6 m, but the
        // line crosses z 18 at x 7.1, where the screen spans 6.5 to 9.5. At (-4.5, 1) the player
        // is near but about 77 degrees off his line of view.
        Player.ReplaceNewPosition(Post + new Vector3(aside, 0, -ahead));
        // Sight is refreshed every sixth frame, so twelve give it two looks at the new position.
        _game.Frames(12);

        Assert.Equal(seen, _game.Sees(Player));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Footsteps_behind_his_back_carry_only_while_the_player_stands(bool crouched, bool heard)
    {
        _game.HoldGuard();
        if (crouched) _game.Press(Key.C);
        // North of a Guard who looks south, so he has the player at his back, about 3.6 m away.
        Player.ReplaceNewPosition(Post + new Vector3(-2, 0, 3));
        _game.Frames(3).Runtime.Input.Press(Key.D);

        var ever = false;
        // Steps need not be heard in every frame, so one hearing among the forty is enough.
        for (var frame = 0; frame < 40; frame++) ever |= _game.Frames().Hears(Player);
        _game.Runtime.Input.Release(Key.D);

        Assert.Equal(heard, ever);
        // Rules out sight, so the result above rests on hearing alone.
        Assert.False(_game.Sees(Player));
    }

    [Fact]
    public void A_player_in_plain_view_is_noticed_chased_and_struck_and_the_guard_then_searches_where_he_vanished()
    {
        _game.HoldGuard().Guard().IsFsmPaused = false;
        Player.ReplaceNewPosition(Post + new Vector3(-3, 0, -4));
        Until(() => Me.Psyche.Value < 100, seconds: 20);
        // Distinct keeps the first appearance of each state, so this checks the order as well:
        // noticed, then alerted, then striking.
        Assert.Equal(
            [EAiState.SawAlertTag, EAiState.Alert, EAiState.AttackAbilityCast],
            _states.Where(state => state is EAiState.SawAlertTag or EAiState.Alert or EAiState.AttackAbilityCast).Distinct());

        // Taken before the player is moved away, as this is where the Guard last had him.
        var lost = Player.Position.Value;
        Player.ReplaceNewPosition(new Vector3(8, 0, 1));
        Until(() => _game.Guard().CurrentState.Value == EAiState.CheckLastPositionHostileTarget, seconds: 10);
        Until(() => _game.Guard().CurrentState.Value == EAiState.Patrol, seconds: 30);
        // Checked in the very frame the patrol resumes, before he can walk far from the place he
        // searched.
        Assert.True(_game.Guard().Position.Value.CheckDistance(lost, 2.5f));
    }

    [Fact]
    public void A_ringing_alarm_clock_behind_his_back_draws_him_to_it()
    {
        _game.HoldGuard().Guard().IsFsmPaused = false;
        // Four metres behind his post, outside his view to the south.
        var clock = new Vector3(5, 0, 27);
        _game.Get<IPointsOfInterestFactory>().Create(new PointOfInterestId("Noise.AlarmClock"), clock);

        Until(() => _game.Guard().Position.Value.CheckDistance(clock, 1.5f), seconds: 15);
        // Shows that the noise drew him and not the player.
        Assert.DoesNotContain(_game.Guard().HostileTargets.Values, entry => entry.Id == Player.Id.Value);
    }

    [Fact]
    public void A_hider_whose_wardrobe_he_searches_is_pulled_out_and_an_empty_one_is_stared_at_for_a_while()
    {
        _game.WalkTo(Wardrobe).Interact().Wait(1);
        Assert.False(Player.IsVisible);

        Search(Wardrobe);
        Until(() => Player.IsVisible, seconds: 30);
        Assert.Contains(EAiState.CheckShelter, _states);

        _game.Frames(3);
        Player.ReplaceNewPosition(new Vector3(8, 0, 1));
        // A look of his in the frame of the move still finds the player at the wardrobe; let one find him gone.
        Wait(0.2f);
        Until(() => !_game.Guard().HasHostileTarget && _game.Guard().CurrentState.Value == EAiState.Patrol, seconds: 30);
        // Drops the first search, so the count below covers the empty wardrobe alone.
        _states.Clear();
        Search(Wardrobe);
        Until(() => _game.Guard().CurrentState.Value == EAiState.CheckShelter, seconds: 1);
        Until(() => _game.Guard().CurrentState.Value != EAiState.CheckShelter, seconds: 30);
        // With one entry a frame, this asks for at least two seconds, 120 entries at 60 frames a
        // second.
        Assert.InRange(_states.Count(state => state == EAiState.CheckShelter), 2 * GameTime.FramesPerSecond, int.MaxValue);
    }

    [Fact]
    public void A_search_overruled_in_its_own_frame_gives_up_its_shelter()
    {
        var guard = _game.Guard();
        guard.AddStructureTarget(_game.Structure(Wardrobe).Id.Value);
        guard.RequestState(EAiState.CheckShelter);
        // No frame runs between the two requests, so the target must be given up by the change of
        // request itself and not by a later update.
        guard.RequestState(EAiState.Alert);

        Assert.False(guard.HasStructureTarget);
    }

    [Fact]
    public void A_stunned_guard_is_shocked_and_a_dead_one_stays_dead_whatever_he_last_perceived()
    {
        _game.HoldGuard().Guard().IsFsmPaused = false;
        Player.ReplaceNewPosition(Post + new Vector3(-3, 0, -4));
        // He must hold a target before he is shocked and killed, or there would be no perception
        // left to wake him.
        Until(() => _game.Guard().HasHostileTarget, seconds: 10);
        _game.Guard().IsShocked = true;
        Until(() => _game.Guard().CurrentState.Value == EAiState.Shocked, seconds: 2);
        _game.Guard().IsShocked = false;

        _game.Get<CharacterContext>().GetEntityWithId(_game.Guard().Id.Value)!.ReplacePsyche(0);
        Until(() => _game.Guard().CurrentState.Value == EAiState.Death, seconds: 2);
        var psyche = Me.Psyche.Value;
        _states.Clear();
        // The local Wait is needed here, as it fills the list the next check goes through; an
        // empty list would pass unnoticed.
        Wait(5);

        Assert.All(_states, state => Assert.Equal(EAiState.Death, state));
        // Not an exact match, because the player may regain psyche meanwhile.
        Assert.True(Me.Psyche.Value >= psyche);
    }

    [Fact]
    public void A_blow_on_the_area_hurts_whoever_is_both_seen_and_heard_once()
    {
        _game.HoldGuard();
        Player.ReplaceNewPosition(Post + new Vector3(0, 0, -1.5f));
        _game.Runtime.Input.Press(Key.D);
        // The same player must be listed twice, once from sight and once from hearing; this is the
        // case in which a blow could count double.
        Until(() => _game.Guard().HostileTargets.Values.Count(entry => entry.Id == Player.Id.Value) == 2, seconds: 2);
        _game.Runtime.Input.Release(Key.D);

        // Builds by hand the event of an area blow and runs the provider on it, so the test does
        // not depend on the paused Guard choosing to strike.
        var fired = _game.Get<AnimationEventContext>().CreateEntity();
        fired.AddId(_game.Get<IdGenerator>().Next());
        fired.AddOwner(_game.Guard().Id.Value);
        fired.AddEventName(EAnimationEvent.AreaDamage);
        fired.AddFloat(3);
        _game.Get<AnimationEventProvider>().Execute(fired);
        _game.Frames();

        // One blow leaves 66; counted for both entries it would leave 32.
        Assert.Equal(100 - 34, Me.Psyche.Value, 1);
    }

    [Fact]
    public void Fumes_wear_down_the_player_but_not_the_guard_who_walks_through_them()
    {
        var guard = _game.Get<CharacterContext>().GetEntityWithId(_game.HoldGuard().Guard().Id.Value)!;
        _game.Guard().ReplaceNewPosition(Fumes);
        Player.ReplaceNewPosition(Fumes + Vector3.UnitX * 0.5f);
        _game.Wait(5);

        Assert.Equal(100, guard.Psyche.Value);
        Assert.Empty(guard.Buffs.Values);
        // The upper bound proves real harm, at least 10 in five seconds, and the lower one that
        // the player is still alive.
        Assert.InRange(Me.Psyche.Value, 1, 90);
    }

    [Fact]
    public void The_way_home_after_a_death_spares_exactly_the_indestructible_things()
    {
        _game.Give("Tool.Crowbar").Give("Tool.Crowbar");
        var found = new List<ItemInstanceId>();
        _game.Get<ContainersHelper>().FindInPlayerInventoryAndQuickSlot(new ItemId("Tool.Crowbar"), found);
        Assert.Equal(2, found.Count);
        var items = _game.Get<ItemsContext>();
        // Two items of one kind differ only by this flag, so the checks below must go by instance
        // id as well as by count.
        items.GetEntityWithItemInstanceId(found[0])!.IsUndestructable = true;

        _game.Get<IDeathProcessor>().Death();
        _game.Frames(2);

        Assert.Equal(1, _game.Carried("Tool.Crowbar"));
        Assert.NotNull(items.GetEntityWithItemInstanceId(found[0]));
        Assert.Null(items.GetEntityWithItemInstanceId(found[1]));
    }

    /// <summary>
    /// The target is set before the state is requested, so the search has its shelter from the
    /// start.
    /// </summary>
    private void Search(string shelter)
    {
        var guard = _game.Guard();
        guard.AddStructureTarget(_game.Structure(shelter).Id.Value);
        guard.RequestState(EAiState.CheckShelter);
    }

    /// <summary>Runs frames until the condition holds, noting the Guard's state at each.</summary>
    private void Until(Func<bool> condition, float seconds, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        _game.Until(() => Note() && condition(), seconds, what);

    private void Wait(float seconds)
    {
        for (var frame = 0; frame < seconds * GameTime.FramesPerSecond; frame++)
        {
            _game.Frames();
            Note();
        }
    }

    /// <summary>
    /// Returns true so that it can stand before the condition in Until; placed first, it notes the
    /// state even when the condition fails.
    /// </summary>
    private bool Note()
    {
        _states.Add(_game.Guard().CurrentState.Value);
        return true;
    }

    private static ContainerSave Flashlight() =>
        new(EContainerType.Flashlight, []) { Cells = [new(new(new ItemId("Item.Flashlight"), -1, 1), 0)] };
}
