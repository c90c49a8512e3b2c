using Duskreel.Scenarios.Items;

namespace Duskreel.Scenarios.Story;

/// <summary>The steps of a night's work, as a player takes them: by the map, on foot, with the crosshair and the windows.</summary>
internal sealed class Walkthrough(GameDriver game)
{
    private const string Map = "Plan.Base.Map";
    private const string Workbench = "Plan.Base.Stations.Workbench";

    public GameDriver Game => game;

    public QuestContext Quests => game.Get<QuestContextProvider>().Context;

    public int Coins => game.Get<IInventory>().Count(ItemId.Coins);

    public int Energy => game.Get<IInventory>().Count(ItemId.Energy);

    /// <summary>Walks to the wall map, picks the house and pays its energy for the tram.</summary>
    public Walkthrough TakeTheTramTo(string house)
    {
        game.WalkTo(Map).Interact().Until(() => game.IsOpen(EWindowName.Map), what: "the map").Wait(0.5f);
        game.Click($"Map.{house}").Frames(3).Click("Map.EnterButton").UntilAt(house);
        var guard = game.Get<GameContext>().GetFirstBoss();
        Assert.True(guard is { IsFsm: true, IsFsmPaused: false }, $"the Guard keeps the {house}");
        return this;
    }

    /// <summary>Makes a recipe at the workbench, sits out its time by the clock, and takes what was made.</summary>
    public Walkthrough Craft(string recipe, TimeSpan duration)
    {
        game.WalkTo(Workbench).Interact().Until(() => game.IsOpen(EWindowName.Station), what: "the workbench").Wait(0.3f);
        game.Click($"Station.StationBlueprint.{recipe}").Frames(2).Click("Station.CraftButton").Frames(3);
        var cell = game.Element("Station.Default_0");
        game.AdvanceClock(duration).Until(() => cell.BlueprintState.Value == EBlueprintState.Complete, what: $"{recipe} to be made");
        game.Click(cell).Frames(3).Press(Key.Escape).Until(() => game.IsOpen(EWindowName.Hud), what: "the HUD");
        return this;
    }

    /// <summary>Lets the clock run until there is energy enough for a trip.</summary>
    public Walkthrough RestFor(int energy)
    {
        while (Energy < energy) game.AdvanceClock(TimeSpan.FromMinutes(2)).Frames(2);
        return this;
    }

    /// <summary>Walks up to a thing of the house and taps it, and waits until the hands are free.</summary>
    public Walkthrough Use(string thing)
    {
        game.WalkTo(Place(thing)).Interact();
        return this;
    }

    /// <summary>Searches a cupboard or chest and takes all that is in it.</summary>
    public Walkthrough Search(string thing)
    {
        Use(thing).Until(() => game.IsOpen(EWindowName.Crate), $"the contents of {thing}");
        game.Wait(0.3f);
        game.Click("Crate.TakeAllButton").Wait(0.5f);
        if (!game.IsOpen(EWindowName.Hud)) game.Press(Key.Escape).Until(() => game.IsOpen(EWindowName.Hud), what: "the HUD");
        return this;
    }

    /// <summary>Picks up what lies loose, such as a key or a reel.</summary>
    public Walkthrough PickUp(string thing) => Use(thing);

    /// <summary>Opens a locked door or a barricade with whatever tool the pockets hold for it.</summary>
    public Walkthrough Open(string way)
    {
        Use(way).Until(() => !game.Structure(Place(way)).HasBlocker, $"{way} to give way");
        return this;
    }

    /// <summary>Steps into a shelter, waits a breath and steps out.</summary>
    public Walkthrough HideIn(string shelter)
    {
        Use(shelter).Until(() => !game.Player.IsVisible, "the player to be hidden");
        game.Wait(1);
        game.Press(Key.E).Until(() => game.Player.IsVisible, what: "the player to come out").Wait(0.5f);
        return this;
    }

    /// <summary>Leaves the house by its exit and rides home.</summary>
    public Walkthrough GoHome()
    {
        game.WalkTo(Place("Exit")).Until(() => game.Screen.Shows("Go home?"), what: "the leave dialog");
        game.Click("Popup.PopupButton_1");
        if (game.CanClick("Popup.PopupButton_1")) game.Click("Popup.PopupButton_1");
        game.UntilAt("Base");
        return this;
    }

    /// <summary>Waits at home until the quest is paid and the next one is in the journal.</summary>
    public Walkthrough PaidFor(string quest)
    {
        var id = new QuestId(quest);
        game.Until(() => Quests.CompletedQuests.Value.Contains(id), what: $"{quest} to be paid");
        return this;
    }

    public Walkthrough Until(Func<bool> condition, string what)
    {
        game.Until(condition, what: what);
        return this;
    }

    private string Place(string thing) => $"Plan.{game.Location.Value}.{thing}";
}
