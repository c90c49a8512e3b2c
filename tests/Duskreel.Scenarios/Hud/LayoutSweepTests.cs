namespace Duskreel.Scenarios.Hud;

/// <summary>
/// Every window a player reaches at the base, opened as he opens it, judged for its layout at every shape, and again with
/// the refusal it answers a click with on show. Set SWEEP_SHOTS to a folder to keep the pictures.
/// </summary>
public sealed class LayoutSweepTests
{
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ru", 1280, 720)]
    [InlineData("en", 1920, 1080)]
    [InlineData("ru", 1920, 1080)]
    [InlineData("en", 1024, 768)]
    [InlineData("ru", 1024, 768)]
    [InlineData("en", 1280, 1024)]
    [InlineData("ru", 1280, 1024)]
    [InlineData("en", 900, 1200)]
    [InlineData("ru", 900, 1200)]
    [InlineData("en", 2560, 1080)]
    [InlineData("ru", 2560, 1080)]
    public void Every_window_at_the_base_is_laid_out_whole_in_the_middle_and_clear(string language, int width, int height)
    {
        using var game = GameDriver.NewGame(seed: 2).WithDailyGifts().WithLanguage(language).At("Base");
        var faults = Sweep(game, language, width, height);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // A window that refuses nothing is looked at a second time, as one that refuses is with its refusal on show: a card
    // nudged by a few pixels between the two looks is caught wherever it stands.
    [Theory]
    [InlineData(EWindowName.Mail)]
    [InlineData(EWindowName.Quest)]
    [InlineData(EWindowName.Map)]
    [InlineData(EWindowName.DailyRewardResult)]
    public void The_sweep_looks_twice_at_a_window_that_refuses_nothing(EWindowName nudged)
    {
        using var game = GameDriver.NewGame(seed: 2).WithDailyGifts().At("Base");
        var faults = Sweep(game, "en", 1280, 720, window =>
        {
            if (window != nudged || game.Get<IWindowsController>().Top is not AWindow top) return;
            top.FittedPanels.SelectMany(panel => panel.Children).First(child => child.Name == "Card").Require<UiRect>().AnchoredPosition += new Vector2(0, 3);
        });
        Assert.Equal([(nudged, "moved")], faults.Select(fault => (fault.Window, fault.Kind)).Distinct());
    }

    /// <summary>
    /// Opens every window at the base as a player does and judges each, with what it answers a click with or, where it
    /// refuses nothing, a moment later; <paramref name="meanwhile"/> runs just before that second look.
    /// </summary>
    private static List<LayoutFault> Sweep(GameDriver game, string language, int width, int height, Action<EWindowName>? meanwhile = null)
    {
        game.Screen.Resize(width, height);
        var judge = new LayoutJudge(game);
        var faults = new List<LayoutFault>();
        var toast = game.Get<PopupMessagePresenter>();
        void Look(string? name)
        {
            faults.AddRange(judge.Faults());
            if (name is not null && Environment.GetEnvironmentVariable("SWEEP_SHOTS") is { } folder)
                game.Screen.Save(Path.Combine(folder, $"{name}-{language}-{width}x{height}.png"));
        }
        void Judge(EWindowName window)
        {
            game.Until(() => game.Get<UiContext>().IsCurrent(window), what: $"the {window} window").Wait(1.5f);
            Look($"{window}");
            if (!Refusals(game).TryGetValue(window, out var refusal))
            {
                game.Wait(1);
                meanwhile?.Invoke(window);
                Look(null);
                return;
            }
            refusal.Ask();
            game.Until(() => toast.IsVisible.Value && toast.Message.Value.Key == refusal.Key, what: $"the toast {refusal.Key}").Wait(0.3f);
            Look($"{window}-{refusal.Key}");
            game.Until(() => !toast.IsVisible.Value, what: $"the toast {refusal.Key} to go");
        }
        void Close() => game.Press(Key.Escape).Until(() => game.IsOpen(EWindowName.Hud) && game.Get<UiContext>().IsCurrent(EWindowName.Hud), what: "the game view").Wait(0.3f);

        // A step that cannot be taken still reports what the steps before it found.
        try
        {
            Judge(EWindowName.DailyReward);
            game.Click("DailyReward.DailyRewardCard.1");
            Judge(EWindowName.DailyRewardResult);
            game.Click("DailyRewardResult.ClaimButton").Until(() => game.IsOpen(EWindowName.Hud), what: "the game view").Wait(0.5f);

            foreach (var (key, window) in new[]
            {
                (Key.Tab, EWindowName.PlayerInventory), (Key.B, EWindowName.Shop), (Key.J, EWindowName.Quest),
                (Key.M, EWindowName.Mail), (Key.Escape, EWindowName.Settings),
            })
            {
                game.Press(key);
                Judge(window);
                Close();
            }
            foreach (var (structure, window) in new[]
            {
                ("Plan.Base.Chest", EWindowName.Chest), ("Plan.Base.Stations.Workbench", EWindowName.Station),
                ("Plan.Base.Armchair", EWindowName.Armchair), ("Plan.Base.Cube", EWindowName.Cube), ("Plan.Base.Map", EWindowName.Map),
            })
            {
                game.WalkTo(structure).Interact();
                Judge(window);
                Close();
            }
        }
        catch (Exception failed) when (faults.Count > 0)
        {
            Assert.Fail($"{failed.Message}\nand before it:\n{string.Join("\n", faults)}");
        }
        return faults;
    }

    // What a player clicks in each window to be told no, and the toast that tells him.
    private static Dictionary<EWindowName, (string Key, Action Ask)> Refusals(GameDriver game) => new()
    {
        [EWindowName.DailyReward] = ("Ui.DailyReward.NotYet", () => game.Click("DailyReward.DailyRewardCard.3")),
        [EWindowName.PlayerInventory] = ("Ui.Message.QuickSlotsFull", () => game.EquipIntoFullQuickSlots("Tool.MultiTool")),
        [EWindowName.Shop] = ("Ui.Message.NotEnoughCoins", () => game.Click("Shop.Product.Shop.Hot.Kit")),
        [EWindowName.Settings] = ("Ui.Options.UserIdCopied", () => game.Click("Settings.UserIdButton")),
        [EWindowName.Chest] = ("Ui.Message.CannotSplit", () =>
            game.Give("Tool.Crowbar").Frames(3).Click(game.Cells("Chest.InventoryCellsContainer").Showing("Tool.Crowbar")).Frames(3).Click("Chest.SplitButton")),
        [EWindowName.Station] = ("Ui.Station.FreeCell", () => game.Click("Station.Default_0")),
        [EWindowName.Armchair] = ("Ui.Armchair.FullPsyche", () => game.Click("Armchair.SleepButton")),
        [EWindowName.Cube] = ("Ui.Cube.TakeFirst", () =>
            game.Click("Cube.CreateItemButton").Frames(3).AdvanceClock(TimeSpan.FromMinutes(61)).Frames(3).Click("Cube.CreateItemButton")),
    };
}
