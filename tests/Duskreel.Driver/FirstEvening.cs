namespace Duskreel.Driver;

/// <summary>
/// A new player who does what the lesson on the screen says, step by step, from the opening pages to the tram back to the
/// mansion. Each lesson is done only once its text is on the screen.
/// </summary>
public sealed class FirstEvening(GameDriver game)
{
    public const string Trunk = "Plan.Mansion.Holders.ChestHolder_3";
    public const string Door = "Plan.Mansion.Walls.Interior_Door_09.Interior_Door_01";
    public const string Table = "Plan.Mansion.Shelters.TableShelter Variant_1";
    public const string Bureau = "Plan.Mansion.Holders.Bureau";
    public const string Darkroom = "Plan.Base.Stations.Darkroom";

    /// <summary>The steps a fall can happen in: the Guard is near, or the player is out in the house.</summary>
    public static readonly string[] Dangerous =
    [
        "Mansion.Walk", "Mansion.Crouch", "Mansion.Sneak", "UnlockDoor", "Mansion.Noise", "Mansion.HideAgain", "Mansion.Hint", "Mansion.Bureau", "Mansion.Run",
    ];

    /// <summary>The steps that are walked, which a player begins by closing any window left open.</summary>
    private static readonly string[] Walks = ["Mansion.Walk", "Mansion.Gallery", "Mansion.Sneak", "UnlockDoor", "Mansion.Bureau", "Mansion.Run"];

    private int _shots;

    /// <summary>The step the player is at, in whichever tutorial runs now; empty when none does.</summary>
    public string Step =>
        game.Get<TutorialContext>().GetGroup(TutorialMatcher.Active).FirstOrDefault(each => each.IsTutorial)?.CurrentStep.Value
        ?? (game.Location == "Mansion" && game.Get<TutorialContext>() is { HasCompletedTutorials: true } done
            && done.CompletedTutorials.Value.Contains("MansionTutorial") ? "Mansion.Leave" : "");

    /// <summary>The tram has left for the mansion, or the lessons are over already for a player who took it before he was told.</summary>
    public bool IsOver =>
        game.Shared.SceneEntity is { HasNextLocation: true } scene && scene.NextLocation.Value.Value == "Mansion" && game.Location == "Base"
        || game.IsPlaying && game.Get<TutorialContext>() is { HasCompletedTutorials: true } done && done.CompletedTutorials.Value.Contains("BaseTutorial");

    /// <summary>Plays on until the tram leaves for the mansion, calling <paramref name="before"/> as each new step comes up.</summary>
    public void PlayThrough(Action<string>? before = null) => PlayTo(null, before);

    /// <summary>Plays on until the lesson <paramref name="stop"/> comes up, and leaves it to the caller.</summary>
    public void PlayTo(string? stop, Action<string>? before = null)
    {
        var (last, tries) = ("", 0);
        while (!IsOver)
        {
            game.Until(() => Step.Length > 0 || IsOver, seconds: 30, what: $"a lesson after {last}: {Describe()}");
            if (IsOver) break;
            var step = Step;
            if (step == stop) return;
            tries = step == last ? tries + 1 : 0;
            if (tries > 4) throw new ScenarioException($"Stuck at the lesson {step}.");
            if (step != last) before?.Invoke(step);
            last = step;
            if (Step != step || IsOver) continue;
            Do(step);
            game.Until(() => Step != step || IsOver || IsDown, seconds: 40, what: $"the end of the lesson {step}: {Describe()}");
            // One struck down on the way comes round and does it again; until the game raises him, he has no try to spend.
            game.Until(() => !IsDown || Step != step || IsOver, seconds: 40, what: $"the player to come round at {step}: {Describe()}");
        }
    }

    private bool IsDown => game.Container.TryResolve<GameContext>()?.PlayerEntity is { IsDead: true };

    private string Describe() => string.Join("; ", game.Get<TutorialContext>().Entities.Where(each => each.IsTutorial)
        .Select(each => $"{each.Name.Value} at {each.CurrentStep.Value}, active {each.IsActive}, complete {each.IsComplete}"))
        + $"; player at {game.Player.Position.Value}, hud {game.IsOpen(EWindowName.Hud)}, captured {game.Runtime.Input.CaptureMouse}";

    private void Do(string step)
    {
        // Over a window the step does not speak of, the line says to go back with Escape.
        if (game.Screen.Shows(game.Words(ShowTutorialMessageTutorialCommand.GoBack))) Close();
        // A step that moves on while its line is awaited, as when the Guard strikes, is left to the next round.
        if (step != "Mansion.Leave") game.Until(() => Texts(step).Any(game.Screen.Shows) || Step != step, what: $"the text of {step}");
        if (Step != step) return;
        if (Environment.GetEnvironmentVariable("TUTORIAL_SHOTS") is { } folder)
            game.Wait(0.8f).Screen.Save(Path.Combine(folder, $"{game.Runtime.Localizer.Selected.Code}-{++_shots:00}-{step}.png"));
        if (Walks.Contains(step)) Close();
        switch (step)
        {
            case "Mansion.Intro" or "Mansion.IntroRead":
                for (var press = 0; press < 12 && game.Element("Window.TutorialScreen").IsActive; press++) game.Press(Key.Space).Wait(0.4f);
                break;
            case "Mansion.Wake" or "Mansion.Guard" or "Base.Arrive" or "Mansion.Searched" or "Mansion.Searching" or "Mansion.Lingers"
                or "Mansion.Leaves" or "Mansion.Gone" or "Mansion.Caught":
                break;
            case "Mansion.CloseBag" or "Base.CloseBag":
                game.Press(Key.Tab).Until(() => game.IsOpen(EWindowName.Hud), what: "the bag closing");
                break;
            case "Mansion.Look":
                game.MoveMouse(40, 0);
                break;
            case "Mansion.Walk":
                game.WalkTo(Trunk);
                break;
            case "Mansion.Search" or "Mansion.Noise" or "Mansion.BackUnder" or "Mansion.HideAgain" or "Base.Chest" or "Base.Bench" or "Base.Map":
                Close();
                // The door that swung shut on the room is opened first, as the line then says.
                if (step == "Mansion.Noise" && game.Screen.Shows(game.Words("Tutorial.Mansion.Noise.Shut"))) game.WalkTo(Door).Interact();
                game.WalkTo(Target(step)).Interact();
                break;
            case "Mansion.TakeAll":
                game.Click("Crate.TakeAllButton");
                break;
            case "Mansion.Gallery":
                game.WalkTo("Plan.Mansion.TutorialTriggers.Gallery");
                break;
            case "Mansion.Crouch":
                game.Press(Key.C);
                break;
            case "Mansion.Sneak":
                game.WalkTo("Plan.Mansion.TutorialTriggers.Door");
                break;
            case "Mansion.OpenBag" or "Base.OpenBag":
                game.Press(Key.Tab).Until(() => game.IsOpen(EWindowName.PlayerInventory), what: "the bag");
                break;
            case "Mansion.QuickSlot":
                var quick = game.Cells("PlayerInventory.QuickCellsContainer");
                game.DragCell(game.CellShowing("Tool.Picklock"), quick.Find(cell => cell.IsEmpty) ?? quick[0]);
                break;
            case "UnlockDoor":
                game.WalkTo(Door).Interact();
                break;
            case "Mansion.ComeOut":
                game.Press(Key.E);
                break;
            case "Mansion.Hint":
                game.Press(Key.H).Until(() => game.IsOpen(EWindowName.Popup), what: "the hint dialog");
                break;
            case "Mansion.HintDialog":
                game.Click("Popup.PopupButton_0");
                break;
            case "Mansion.Bureau":
                game.WalkTo(Bureau).Interact().Until(() => game.IsOpen(EWindowName.Crate), what: "the bureau").Click("Crate.TakeAllButton").Frames(3);
                break;
            case "Mansion.StandUp":
                game.Press(Key.C);
                break;
            case "Mansion.Run":
                game.WalkTo("Plan.Mansion.Exit");
                break;
            case "Mansion.Leave":
                // After a restart the lessons are over, and the front door asks the player in the doorway as it always does;
                // so it does one who closed the dialog.
                var leave = game.Words("Ui.Shared.ExitPopup.LeaveCaption");
                if (!game.Wait(0.5f).Screen.Shows(leave)) game.WalkTo("Plan.Mansion.Exit");
                game.Until(() => game.Screen.Shows(leave), what: "the leave dialog");
                game.Click(game.CanClick("Popup.PopupButton_1") ? "Popup.PopupButton_1" : "Popup.PopupButton_0").UntilAt("Base");
                break;
            case "Base.Store":
                game.Click("Chest.PutAllButton");
                break;
            case "Base.Recipe":
                // A bench opened by a click in this very frame is laid out, and pointed at, in the next.
                game.Until(() => game.Get<TutorialPresenter>().ShowArrow.Value, 1, "an arrow at the recipe");
                game.Click("Station.StationBlueprint.Recipe.Salts");
                break;
            case "Base.Brew":
                game.Press(Key.Space);
                break;
            case "Base.Hurry":
                game.Click("Station.Default_0").Until(() => game.IsOpen(EWindowName.Popup), what: "the hurry dialog").Wait(0.3f);
                game.Click("Popup.PopupButton_0");
                break;
            case "Base.Take":
                game.Click("Station.Default_0");
                break;
            case "Base.MakeRoom":
                Close();
                game.WalkTo(Target("Base.Chest")).Interact().Until(() => game.IsOpen(EWindowName.Chest), what: "the chest").Click("Chest.PutAllButton");
                break;
            case "Base.Room":
                Close();
                break;
            case "Base.Return":
                Close();
                game.WalkTo(Darkroom).Interact();
                break;
            case "Base.Fetch":
                // The line names the chest that holds the salts.
                var holder = game.Screen.Shows(game.Words("Tutorial.Base.Fetch.Trunk")) ? "Plan.Base.Trunk" : Target("Base.Chest");
                Close();
                game.WalkTo(holder).Interact().Until(() => game.IsOpen(EWindowName.Chest), what: "the chest");
                var carried = game.Cells("Chest.InventoryCellsContainer");
                game.DragCell(game.Cells("Chest.ChestCellsContainer").Showing("Consumable.Salts"), carried.Find(cell => cell.IsEmpty) ?? carried[0]);
                Close();
                break;
            case "Mansion.MakeRoom":
                DiscardSomething();
                break;
            case "Base.Drink":
                // The arrow points at the salts wherever they lie: pockets, bag or quick slots.
                game.Click(game.CellShowing("Consumable.Salts")).Click("ItemDescription.UseButton");
                break;
            case "Base.CloseChest" or "Base.CloseBench" or "Base.CloseJournal":
                Close();
                break;
            case "Base.Journal":
                game.Press(Key.J);
                break;
            case "Base.Mansion":
                game.Click("Map.Mansion");
                break;
            case "Base.Enter":
                game.Click("Map.EnterButton");
                break;
            default:
                throw new ScenarioException($"No one told the player what to do at {step}.");
        }
    }

    /// <summary>Closes whatever window is open over the HUD, as a player would with Escape, and waits out a fall's card.</summary>
    private void Close()
    {
        for (var presses = 0; presses < 3 && !game.IsOpen(EWindowName.Hud); presses++) game.Press(Key.Escape).Frames(5);
        game.Until(() => !game.Player.IsDead && game.IsOpen(EWindowName.Hud) && game.Runtime.Input.CaptureMouse, 40, "the game view");
    }

    /// <summary>Throws away from the bag the first thing that may be thrown away.</summary>
    private void DiscardSomething()
    {
        if (!game.IsOpen(EWindowName.PlayerInventory))
            game.Press(Key.Tab).Until(() => game.IsOpen(EWindowName.PlayerInventory), what: "the bag");
        foreach (var cell in game.Cells("PlayerInventory.CellsContainer").Where(cell => cell is { HasTargetCellId: true, HasIconId: true, IconId.Value.Length: > 0 }))
        {
            game.Click(cell).Wait(0.3f);
            if (game.Element("ItemDescription.RemoveButton") is not { IsVisible: true, IsInteractable: true }) continue;
            game.Click("ItemDescription.RemoveButton").Until(() => game.IsOpen(EWindowName.Popup), what: "the discard dialog");
            game.Click("Popup.PopupButton_1").Wait(0.3f);
            break;
        }

        Close();
    }

    private static string Target(string step) => step switch
    {
        "Mansion.Search" => Trunk,
        "Mansion.Noise" or "Mansion.BackUnder" or "Mansion.HideAgain" => Table,
        "Base.Chest" => "Plan.Base.Chest",
        "Base.Bench" => Darkroom,
        _ => "Plan.Base.Map",
    };

    /// <summary>The start of each line the lesson may show, as things stand, as the screen shows it.</summary>
    private IEnumerable<string> Texts(string step)
    {
        string[] keys = step switch
        {
            // These show no line of their own, and pass by themselves.
            "Mansion.Pack" or "Mansion.HintGift" or "Mansion.Ambush" or "Mansion.Retake" or "Base.Welcome" or "Base.Gift" or "Base.Final" => [],
            "Mansion.Intro" or "Mansion.IntroRead" => ["Ui.Tutorial.ContinueHint"],
            "Mansion.Searched" or "Mansion.Searching" => ["Tutorial.Mansion.HoldStill"],
            "Mansion.Leaves" => ["Tutorial.Mansion.Lingers"],
            "Mansion.Leave" => ["Ui.Shared.ExitPopup.LeaveCaption"],
            "Mansion.Noise" => ["Tutorial.Mansion.Noise", "Tutorial.Mansion.Noise.Shut"],
            "UnlockDoor" => ["Tutorial.Mansion.PickLock"],
            "Mansion.CloseBag" => ["Tutorial.Mansion.UnlockDoor"],
            "Mansion.HintDialog" => ["Tutorial.Mansion.HintFree"],
            "Mansion.Bureau" => ["Tutorial.Mansion.Bureau", "Tutorial.Mansion.Bureau.Open"],
            "Mansion.StandUp" => ["Tutorial.Mansion.Run"],
            "Mansion.Run" => ["Tutorial.Mansion.RunOn"],
            "Base.CloseChest" => ["Tutorial.Base.Bench"],
            "Base.Bench" => ["Tutorial.Base.ToBench", "Tutorial.Base.Brewing"],
            "Base.CloseBench" => ["Tutorial.Base.OpenBag"],
            "Base.OpenBag" => ["Tutorial.Base.ToBag"],
            "Base.CloseBag" => ["Tutorial.Base.Journal"],
            "Base.Journal" => ["Tutorial.Base.ToJournal"],
            "Base.CloseJournal" => ["Tutorial.Base.Map"],
            "Base.Map" => ["Tutorial.Base.ToMap"],
            // The salts are sent for to whichever chest holds them.
            "Base.Fetch" => ["Tutorial.Base.Fetch.Chest", "Tutorial.Base.Fetch.Trunk"],
            _ => ["Tutorial." + step],
        };
        return keys.Select(key => game.Words(key)).Select(text => text.Length > 24 ? text[..24] : text);
    }
}
