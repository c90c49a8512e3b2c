/*
 * Plays the armchair and the cube at the base, which restore or spend nerve and then need time
 * before the next use. xUnit builds a new instance of the class for each test case, so each has
 * its own game and no cooldown or stored thing passes between them. A test opens a structure
 * through Use, clicks in its window, and reads the outcome from the character, the shared
 * cooldowns, the cube's contents and the screen. Long waits are skipped by moving the clock or
 * restarting with time passed.
 */
using Duskreel.Scenarios.Structures;

namespace Duskreel.Scenarios.Progression;

public sealed class RestTests : IDisposable
{
    private const string Armchair = "Plan.Base.Armchair";
    private const string Cube = "Plan.Base.Cube";

    private readonly GameDriver _game = GameDriver.NewGame().At("Base");

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Looked up at each use, so after a restart it gives the entity of the new run and not one
    /// kept from before.
    /// </summary>
    private CharacterEntity Character => _game.Get<CharacterContext>().PlayerEntity!;

    private Dictionary<ProductId, long> Cooldowns => _game.Shared.ProductsCooldown.Value;

    [Fact]
    public void Resting_restores_the_nerve_and_the_armchair_wants_time_before_the_next_rest()
    {
        // There must be nerve missing before the rest: at full nerve the button only brings up a
        // toast, as the end of this test shows.
        Character.AddModifier(ECharacterStat.Psyche, -40);
        Use(Armchair, EWindowName.Armchair);

        _game.Click("Armchair.SleepButton").Until(() => _game.Screen.Shows("Some time has passed"), what: "the fading screen");
        Assert.Equal(Character.MaxPsyche.Value, Character.Psyche.Value);
        Assert.True(Cooldowns.ContainsKey(ProductId.ArmchairRelax));
        _game.Until(() => _game.Screen.Shows("Your nerve is back"), seconds: 6, what: "the toast after the rest");

        Use(Armchair, EWindowName.Armchair);
        Assert.Equal((false, true, true), Buttons("Armchair.SleepButton"));

        // The cooldown runs out while the window is open: the rest is offered again without reopening it.
        _game.AdvanceClock(TimeSpan.FromMinutes(31)).Frames(3);
        Assert.Equal((true, false, false), Buttons("Armchair.SleepButton"));

        _game.Click("Armchair.SleepButton").Until(() => _game.Screen.Shows("No need to rest"), what: "the full-nerve toast");
        // This covers two things: the entry of the first rest is gone once its time is over, and
        // the refused rest has not started a new one.
        Assert.False(Cooldowns.ContainsKey(ProductId.ArmchairRelax));
    }

    [Fact]
    public void The_cube_makes_a_thing_for_nerve_keeps_it_until_taken_and_rests_across_a_restart()
    {
        Use(Cube, EWindowName.Cube);
        var before = Character.Psyche.Value;
        _game.Click("Cube.CreateItemButton").Frames(3);

        Assert.Equal(before - 30, Character.Psyche.Value);
        Assert.True(_game.Element("Cube.RewardSlot").IsVisible);
        // What the cube makes is not fixed here, so the thing is remembered and later steps
        // compare against it.
        var (item, count) = StoredInCube();
        Assert.Equal((false, true, true), Buttons("Cube.CreateItemButton"));
        // It shows the thing by name, and no price for a key that cannot be turned.
        Assert.Equal((true, false), (Shows($"{item}.Name"), _game.Screen.Shows("Costs 30 nerve")));

        // The 61 minutes pass across the restart, so the cooldown is over on return, while the
        // thing must come back out of the save.
        _game.Press(Key.Escape).Save().Restart(TimeSpan.FromMinutes(61));
        Assert.Equal((item, count), StoredInCube());
        Use(Cube, EWindowName.Cube);
        Assert.Equal((true, false, false), Buttons("Cube.CreateItemButton"));
        Assert.Equal((true, true), (Shows($"{item}.Name"), _game.Screen.Shows("Costs 30 nerve")));

        // A second creation would find the cube full after paying: nothing is bought until the first is taken.
        var rested = Character.Psyche.Value;
        _game.Click("Cube.CreateItemButton").Until(() => _game.Screen.Shows("Take out what the cube holds"), what: "the toast");
        Assert.Equal((rested, false), (Character.Psyche.Value, Cooldowns.ContainsKey(ProductId.CubeCreateItem)));
        Assert.Equal((item, count), StoredInCube());

        // Counted just before taking, since the player may already carry some of the same thing.
        var carried = _game.Carried(item);
        _game.Click("Cube.TakeItemButton").Frames(3);
        Assert.Equal(carried + count, _game.Carried(item));
        Assert.False(_game.Element("Cube.RewardSlot").IsVisible);
        Assert.Empty(_game.Contents(Cube));
    }

    [Fact]
    public void Without_enough_nerve_the_cube_takes_nothing_and_says_so()
    {
        // Leaves exactly 10 nerve whatever the start: from 100 the modifier is -(100 - 10) = -90.
        // That is below the price of 30.
        Character.AddModifier(ECharacterStat.Psyche, -(Character.Psyche.Value - 10));
        Use(Cube, EWindowName.Cube);

        _game.Click("Cube.CreateItemButton").Until(() => _game.Screen.Shows("too low"), what: "the no-nerve toast");
        Assert.Empty(_game.Contents(Cube));
        Assert.False(Cooldowns.ContainsKey(ProductId.CubeCreateItem));
    }

    // Each of the cube's buttons, with whatever shows beside it, names what it does on one line in either language.
    [Theory]
    [InlineData("ru", 1920, 1080)]
    [InlineData("ru", 1024, 576)]
    [InlineData("ru", 2560, 1440)]
    [InlineData("ru", 900, 1200)]
    [InlineData("en", 1024, 576)]
    public void The_cube_s_buttons_read_on_one_line(string language, int width, int height)
    {
        _game.Runtime.Localizer.Select(language);
        _game.Screen.Resize(width, height);
        Use(Cube, EWindowName.Cube);
        var faults = new List<string>();
        Look("before a turn");
        _game.Click("Cube.CreateItemButton").Frames(3);
        Look("while it holds a thing and rests");
        _game.AdvanceClock(TimeSpan.FromMinutes(61)).Frames(3);
        Look("once it may turn again with the thing still in it");
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        // Called once in each of the three states of the window. It adds to the shared list and
        // does not assert, so one run reports the faults of all three.
        void Look(string when)
        {
            // Starting from the parent takes in the buttons beside this one too; those hidden in
            // the current state are skipped below.
            var buttons = _game.Element("Cube.CreateItemButton").RectTransform.Value.Object.Parent!;
            // Layouts are rebuilt before the lines are read, so the breaks belong to the present
            // texts and screen size.
            _game.Runtime.Canvases.RebuildLayouts();
            foreach (var label in buttons.Children.Where(button => button.IsActiveInHierarchy).Select(button => button.Find("Label")!.Require<UiText>()))
            {
                if (label.ShownLines.ToList() is { Count: > 1 } lines)
                    faults.Add($"{when}: \"{string.Join(" / ", lines)}\" takes {lines.Count} lines");
            }
            faults.AddRange(_game.Screen.CutOffTexts().Select(text => $"{when}: {text}"));
        }
    }

    /// <summary>
    /// Turns a text key into words of the selected language and looks for those on the screen.
    /// </summary>
    private bool Shows(string key) => _game.Screen.Shows(_game.Runtime.Localizer.Find(key));

    private void Use(string structure, EWindowName window)
    {
        // Whatever opened by itself at the base, such as the day's gift, is put aside first.
        _game.Get<IWindowOpener>().RootWindow();
        _game.Frames(2).WalkTo(structure).Interact()
            .Until(() => _game.Get<UiContext>().IsCurrent(window), what: $"the {window} window").Frames(3);
    }

    /// <summary>
    /// Takes a name of the form Panel.Button and finds the other two elements in the same panel:
    /// "Cube.CreateItemButton" gives "Cube", then "Cube.BoostButton" and "Cube.TimerContainer". A
    /// resting structure reads (false, true, true), a ready one (true, false, false).
    /// </summary>
    private (bool Action, bool Boost, bool Timer) Buttons(string action)
    {
        var panel = action[..action.IndexOf('.')];
        return (_game.Element(action).IsVisible, _game.Element($"{panel}.BoostButton").IsVisible,
            _game.Element($"{panel}.TimerContainer").IsVisible);
    }

    /// <summary>
    /// Single throws when the cube is empty or holds more than one entry, so reading it also checks
    /// that there is exactly one.
    /// </summary>
    private (string Item, int Count) StoredInCube() => _game.Contents(Cube).Single();
}
