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
        Assert.True(Guard is { IsFsm: true, IsFsmPaused: false }, $"the Guard keeps the {house}");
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

    /// <summary>
    /// Walks up to a thing of the house and taps it until it has done what it is there for. Should the Guard give chase
    /// on the way, the player first hides in the nearest shelter until he gives up.
    /// </summary>
    public Walkthrough Use(string thing, Func<bool> done, bool evades = true)
    {
        for (var attempt = 0; !done(); attempt++)
        {
            if (attempt == 8) throw new ScenarioException($"{thing} could not be used: the Guard is {Guard.CurrentState.Value}.");
            if (evades) EscapeTheGuard();
            try
            {
                var spot = game.Structure(Place(thing)).Position.Value;
                if (evades) Approach(spot);
                game.WalkTo(Place(thing));
                if (evades && IsNear(spot)) continue;
                game.Interact();
            }
            catch (ScenarioException fault) when (fault.Message.StartsWith("Stuck", StringComparison.Ordinal))
            {
                // Wedged against a cupboard's side on stepping out of it: a step back, and try again.
                Console.WriteLine($"{fault.Message} visible {game.Player.IsVisible} cmd {game.Player.HasCurrentCommand} hud {game.IsOpen(EWindowName.Hud)} texts {string.Join(" ", game.Screen.Texts)}");
                game.Hold(Key.S, 0.4f).Hold(Key.A, 0.3f);
            }
        }

        return this;
    }

    /// <summary>Hides from a Guard who hunts the player, and comes out once he is back on his round.</summary>
    public Walkthrough EscapeTheGuard()
    {
        if (!IsHunted) return this;
        HideNear(game.Player.Position.Value);
        game.Until(() => !IsHunted && Guard.CurrentState.Value != EAiState.CheckShelter, 90, "the Guard to give up the hunt");
        return ComeOut();
    }

    private Walkthrough ComeOut()
    {
        if (!game.Player.IsVisible) game.Press(Key.E).Until(() => game.Player.IsVisible, what: "the player to come out").Wait(0.5f);
        return this;
    }

    // Waits in hiding while the Guard is near the player or near where the player means to go.
    private void KeepClearOf(Vector3 spot)
    {
        if (!IsNear(spot)) return;
        HideNear(game.Player.Position.Value);
        game.Until(() => !IsHunted && !IsNear(spot), 180, "the Guard to go away");
        ComeOut();
    }

    // Walks towards a spot a few steps at a time, and waits in hiding whenever the Guard comes near or into view.
    private void Approach(Vector3 spot)
    {
        for (var leg = 0; leg < 60; leg++)
        {
            KeepClearOf(spot);
            var path = new NavPath();
            if (!game.Get<NavWorld>().CalculatePath(game.Player.Position.Value, spot, path) || path.Length < 3) return;
            game.WalkTo(Along(path, 3));
        }
    }

    private static Vector3 Along(NavPath path, float length)
    {
        for (var i = 1; i < path.Corners.Count; i++)
        {
            var (from, to) = (path.Corners[i - 1], path.Corners[i]);
            var step = Vector3.Distance(from, to);
            if (step >= length) return from + (to - from) * (length / step);
            length -= step;
        }

        return path.Corners[^1];
    }

    private bool IsNear(Vector3 spot) => IsNearOrInSight(spot) || IsNearOrInSight(game.Player.Position.Value);

    private bool IsNearOrInSight(Vector3 spot)
    {
        if (Way(Guard.Position.Value, spot) < Distance) return true;
        var (eye, there) = (Guard.Position.Value + Vector3.UnitY * 1.6f, spot + Vector3.UnitY * 1.2f);
        var length = Vector3.Distance(eye, there);
        return length < Sight
            && !game.Get<PhysicsWorld>().Raycast(eye, (there - eye).Normalized(), out _, length - 0.6f, Layer.Raycast & ~Layer.Agent);
    }

    // Hides in the shelter nearest to a spot that is not nearer to the Guard.
    private void HideNear(Vector3 feet)
    {
        var shelters = game.Get<StructureContext>().GetEntitiesWithStructureType(EStructureType.Shelter)
            .Where(structure => structure.HasName && Way(Guard.Position.Value, structure.Position.Value) > Way(feet, structure.Position.Value))
            .OrderBy(structure => Way(feet, structure.Position.Value));
        foreach (var shelter in shelters)
        {
            try
            {
                game.WalkTo(shelter.Name.Value).Interact();
                break;
            }
            catch (ScenarioException fault) when (fault.Message.StartsWith("There is nowhere", StringComparison.Ordinal))
            {
                // Shut away behind a lock: the next one, then.
            }
        }
    }

    /// <summary>Searches a cupboard or chest and takes all that is in it.</summary>
    public Walkthrough Search(string thing)
    {
        Use(thing, () => game.IsOpen(EWindowName.Crate)).Game.Wait(0.3f);
        game.Click("Crate.TakeAllButton").Wait(0.5f);
        if (!game.IsOpen(EWindowName.Hud)) game.Press(Key.Escape).Until(() => game.IsOpen(EWindowName.Hud), what: "the HUD");
        return this;
    }

    /// <summary>Empties the pockets into the loft's chest, to have room for what the next house holds.</summary>
    public Walkthrough StoreEverything()
    {
        Use("Chest", () => game.IsOpen(EWindowName.Chest), evades: false).Game.Wait(0.3f);
        game.Click("Chest.PutAllButton").Frames(3).Press(Key.Escape).Until(() => game.IsOpen(EWindowName.Hud), what: "the HUD");
        return this;
    }

    /// <summary>Picks up what lies loose, such as a key or a reel.</summary>
    public Walkthrough PickUp(string thing)
    {
        var counter = $"Structure.Loot.{Place(thing)}";
        var before = game.Counted(counter);
        return Use(thing, () => game.Counted(counter) > before);
    }

    /// <summary>
    /// Opens a locked door or a barricade with whatever tool the pockets hold for it. That takes a while, so the player
    /// first waits in the nearest shelter until the Guard is well away from it.
    /// </summary>
    public Walkthrough Open(string way)
    {
        var structure = game.Structure(Place(way));

        return Use(way, () => !structure.HasBlocker);
    }

    /// <summary>Steps into a shelter, and steps out after a breath once the Guard has gone back to his round.</summary>
    public Walkthrough HideIn(string shelter)
    {
        Use(shelter, () => !game.Player.IsVisible, evades: false).Game.Wait(1);
        game.Until(() => !IsHunted && Guard.CurrentState.Value != EAiState.CheckShelter, 90, "the Guard to give up the hunt");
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

    private float Way(Vector3 from, Vector3 to)
    {
        var path = new NavPath();
        return game.Get<NavWorld>().CalculatePath(from, to, path) ? path.Length : float.MaxValue;
    }

    // How far the Guard must be, by the way he would walk, for the player to go about their business; and how far he sees.
    private const float Distance = 10;
    private const float Sight = 30;

    private GameEntity Guard => game.Get<GameContext>().GetFirstBoss();

    private bool IsHunted => Guard.CurrentState.Value is EAiState.Alert or EAiState.Attack or EAiState.AttackAbilityCast
        or EAiState.CheckLastPositionHostileTarget or EAiState.SawAlertTag or EAiState.Execution;

    public Walkthrough Until(Func<bool> condition, string what)
    {
        game.Until(condition, what: what);
        return this;
    }

    private string Place(string thing) => $"Plan.{game.Location.Value}.{thing}";
}
