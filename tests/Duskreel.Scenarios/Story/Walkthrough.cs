using Duskreel.Scenarios.Items;

namespace Duskreel.Scenarios.Story;

/// <summary>
/// The steps of a night's work, as a player takes them: the wall map, walking, the crosshair, the keys and the windows.
/// In a house the player keeps an eye on the Guard: they move a few steps at a time, wait in the nearest shelter while he
/// is close or looking their way, and hide whenever he gives chase. Whatever comes up in between, an intermission slide,
/// an offer or the day's gift, they put away as a player would: the slide once it may be closed, the offer unbought.
/// </summary>
internal sealed class Walkthrough(GameDriver game)
{
    private const string Map = "Plan.Base.Map";
    private const string Workbench = "Plan.Base.Stations.Workbench";
    private const string SlideButton = "IntermissionButton";

    // How far the Guard must be, by the way he would walk, for the player to go about their business; and how far he sees.
    private const float Distance = 10;
    private const float Sight = 30;

    public GameDriver Game => game;

    public int Coins => game.Get<IInventory>().Count(ItemId.Coins);

    /// <summary>Coins that came as the day's gift rather than from a quest.</summary>
    public int Gifted { get; private set; }

    public int Energy => game.Get<IInventory>().Count(ItemId.Energy);

    private QuestContext Quests => game.Get<QuestContextProvider>().Context;

    private GameEntity Guard => game.Get<GameContext>().GetFirstBoss();

    private bool IsHunted => Guard.CurrentState.Value is EAiState.Alert or EAiState.Attack or EAiState.AttackAbilityCast
        or EAiState.CheckLastPositionHostileTarget or EAiState.SawAlertTag or EAiState.Execution;

    /// <summary>Walks to the wall map, picks the house and pays its energy for the tram.</summary>
    public Walkthrough TakeTheTramTo(string house)
    {
        Settle();
        game.WalkTo(Map).Interact();
        Until(() => game.IsOpen(EWindowName.Map), "the map").Wait(0.5f);
        game.Click($"Map.{house}").Frames(3).Click("Map.EnterButton");
        return RideTo(house);
    }

    /// <summary>Sits out the tram's ride to a house, and sees the Guard at his round there.</summary>
    public Walkthrough RideTo(string house)
    {
        Until(() => game.IsPlaying && game.Location == house, $"arrival at {house}");
        Settle();
        Assert.True(Guard is { IsFsm: true, IsFsmPaused: false }, $"the Guard keeps the {house}");
        return this;
    }

    /// <summary>Lets the clock run until there is energy enough for a trip.</summary>
    public Walkthrough RestFor(int energy)
    {
        while (Energy < energy) game.AdvanceClock(TimeSpan.FromMinutes(2)).Frames(2);
        return Settle();
    }

    /// <summary>Makes a recipe at the workbench, sits out its time by the clock, and takes what was made.</summary>
    public Walkthrough Craft(string recipe, TimeSpan duration)
    {
        Settle();
        game.WalkTo(Workbench).Interact();
        Until(() => game.IsOpen(EWindowName.Station), "the workbench").Wait(0.3f);
        game.Click($"Station.StationBlueprint.{recipe}").Frames(2).Click("Station.CraftButton").Frames(3);
        var (cell, made) = (game.Element("Station.Default_0"), game.Counted("Workbench.Crafted"));
        game.AdvanceClock(duration).Until(() => cell.BlueprintState.Value == EBlueprintState.Complete, what: $"{recipe} to be made");
        game.Click(cell).Frames(3).Press(Key.Escape).Until(() => game.IsOpen(EWindowName.Hud), what: "the HUD");
        Assert.Equal(made + 1, game.Counted("Workbench.Crafted"));
        return this;
    }

    /// <summary>Empties the pockets into the loft's chest, to have room for what the next house holds.</summary>
    public Walkthrough StoreEverything()
    {
        Settle();
        Use("Chest", () => game.IsOpen(EWindowName.Chest), watchful: false).Game.Wait(0.3f);
        game.Click("Chest.PutAllButton").Frames(3).Press(Key.Escape).Until(() => game.IsOpen(EWindowName.Hud), what: "the HUD");
        return this;
    }

    /// <summary>Searches a cupboard or chest and takes all that is in it.</summary>
    public Walkthrough Search(string thing)
    {
        Use(thing, () => game.IsOpen(EWindowName.Crate)).Game.Wait(0.3f);
        game.Click("Crate.TakeAllButton").Wait(0.5f);
        if (!game.IsOpen(EWindowName.Hud)) game.Press(Key.Escape).Until(() => game.IsOpen(EWindowName.Hud), what: "the HUD");
        return this;
    }

    /// <summary>Picks up what lies loose, such as a key or a reel.</summary>
    public Walkthrough PickUp(string thing)
    {
        var counter = $"Structure.Loot.{Place(thing)}";
        var before = game.Counted(counter);
        return Use(thing, () => game.Counted(counter) > before);
    }

    /// <summary>Opens a locked door or a barricade with whatever tool or key the pockets hold for it.</summary>
    public Walkthrough Open(string way)
    {
        var structure = game.Structure(Place(way));
        return Use(way, () => !structure.HasBlocker);
    }

    /// <summary>Steps into a shelter, and steps out after a breath once the Guard has gone back to his round.</summary>
    public Walkthrough HideIn(string shelter)
    {
        Use(shelter, () => !game.Player.IsVisible, watchful: false).Game.Wait(1);
        game.Until(() => !IsHunted && Guard.CurrentState.Value != EAiState.CheckShelter, 90, "the Guard to give up the hunt");
        return ComeOut();
    }

    /// <summary>Leaves the house by its exit and rides home.</summary>
    public Walkthrough GoHome()
    {
        game.WalkTo(Place("Exit")).Until(() => game.Screen.Shows("Go home?"), what: "the leave dialog");
        game.Click("Popup.PopupButton_1");
        if (game.CanClick("Popup.PopupButton_1")) game.Click("Popup.PopupButton_1");
        Until(() => game.IsPlaying && game.Location == "Base", "arrival at Base");
        return Settle();
    }

    /// <summary>Waits at home until the quest is paid, and sees the next one of the chain in the journal.</summary>
    public Walkthrough PaidFor(string quest)
    {
        var id = new QuestId(quest);
        Until(() => Quests.CompletedQuests.Value.Contains(id), $"{quest} to be paid");
        var next = game.Get<QuestsDatabaseAsset>().All.Single(row => row.Id == id).NextQuests;
        Until(() => next.TrueForAll(each => Quests.GetEntityWithQuestId(each) is not null), $"the quest after {quest}");
        return Settle();
    }

    /// <summary>Puts away whatever stands in the way, until nothing does.</summary>
    public Walkthrough Settle()
    {
        game.Frames(3);
        for (var rounds = 0; PutAside(); rounds++)
        {
            if (rounds == 20) throw new ScenarioException("Windows kept coming up in the way of the game.");
            game.Frames(3);
        }

        return this;
    }

    // Runs the game until the condition holds, putting away whatever comes up meanwhile.
    private GameDriver Until(Func<bool> condition, string what, float seconds = 20) =>
        game.Until(() => !PutAside() && condition(), seconds, what);

    // Puts away one thing standing in the way: an intermission slide once its button shows, an offer, or the day's gift,
    // taken. Answers whether there was one.
    private bool PutAside()
    {
        var ui = game.Get<UiContext>();
        if (game.Get<IntermissionAds>().Slide is { } slide)
        {
            if (slide.Format != EAdFormat.Interstitial) throw new ScenarioException($"A {slide.Format} slide showed, which nobody asked for.");
            if (game.CanClick(SlideButton)) game.Click(SlideButton).Frames(3);
            return true;
        }

        if (ui.IsCurrent(EWindowName.Offer))
        {
            game.Click("Offer.CloseButton").Frames(3);
            return true;
        }

        if (ui.IsCurrent(EWindowName.DailyReward))
        {
            game.Click("DailyReward.CloseButton").Frames(3);
            return true;
        }

        if (ui.IsCurrent(EWindowName.DailyRewardResult))
        {
            game.Click("DailyRewardResult.ClaimButton").Until(() => !ui.IsCurrent(EWindowName.DailyRewardResult), what: "the gift taken");
            var day = game.Get<ProductDatabaseAsset>().DailyRewards[game.Shared.PlayerEntity!.LastDailyReward.Value];
            Gifted += game.Get<IProductDatabase>().Get(day.DefaultProduct)!.Outcome.List.Where(item => item.Id == ItemId.Coins).Sum(item => item.Quantity);
            return true;
        }

        return false;
    }

    /// <summary>Walks up to a thing of the house and taps it until it has done what it is there for.</summary>
    private Walkthrough Use(string thing, Func<bool> done, bool watchful = true)
    {
        for (var attempt = 0; !done(); attempt++)
        {
            if (game.Counted("Player.Dead") > 0) throw new ScenarioException($"The Guard caught the player on the way to {thing}.");
            if (attempt == 8) throw new ScenarioException($"{thing} could not be used: the Guard is {Guard.CurrentState.Value}.");
            try
            {
                var spot = game.Structure(Place(thing)).Position.Value;
                if (watchful) Approach(spot);
                game.WalkTo(Place(thing));
                if (watchful && IsNear(spot)) continue;
                game.Interact();
                Settle();
            }
            catch (ScenarioException fault) when (fault.Message.StartsWith("Stuck", StringComparison.Ordinal))
            {
                // Wedged against a cupboard's side on stepping out of it: a step back, and try again.
                game.Hold(Key.S, 0.4f).Hold(Key.A, 0.3f);
            }
        }

        return this;
    }

    // Walks towards a spot three metres at a time, and waits in hiding whenever the Guard hunts or comes near or into view.
    private void Approach(Vector3 spot)
    {
        for (var leg = 0; leg < 60; leg++)
        {
            if (IsHunted)
            {
                HideNear(game.Player.Position.Value);
                game.Until(() => !IsHunted && Guard.CurrentState.Value != EAiState.CheckShelter, 90, "the Guard to give up the hunt");
                ComeOut();
            }

            if (IsNear(spot))
            {
                HideNear(game.Player.Position.Value);
                game.Until(() => !IsHunted && !IsNear(spot), 180, "the Guard to go away");
                ComeOut();
            }

            var path = new NavPath();
            if (!game.Get<NavWorld>().CalculatePath(game.Player.Position.Value, spot, path) || path.Length < 3) return;
            game.WalkTo(Along(path, 3));
        }
    }

    private Walkthrough ComeOut()
    {
        if (!game.Player.IsVisible) game.Press(Key.E).Until(() => game.Player.IsVisible, what: "the player to come out").Wait(0.5f);
        return this;
    }

    // Hides in the nearest shelter that is not nearer to the Guard.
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
                return;
            }
            catch (ScenarioException fault) when (fault.Message.StartsWith("There is nowhere", StringComparison.Ordinal))
            {
                // Shut away behind a lock: the next one, then.
            }
        }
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

    private float Way(Vector3 from, Vector3 to)
    {
        var path = new NavPath();
        return game.Get<NavWorld>().CalculatePath(from, to, path) ? path.Length : float.MaxValue;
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

    private string Place(string thing) => $"Plan.{game.Location.Value}.{thing}";
}
