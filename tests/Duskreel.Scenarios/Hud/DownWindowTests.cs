using Duskreel.Scenarios.Ai;

namespace Duskreel.Scenarios.Hud;

/// <summary>
/// The windows a player can open while he lies struck down in the first lesson, before the card that says why comes over
/// the picture: each opens and closes as at any other time, the card comes over whatever is left open, and nothing is
/// drawn over the card or clicked through it.
/// </summary>
public sealed class DownWindowTests
{
    private const string Card = "Ui.Dead.TutorialRevive.Message.Description";

    // The window, the button that opens it, the key that does, and the button that closes it.
    [Theory]
    [InlineData(EWindowName.Shop, "TopCurrency.ShopButton", Key.B, "Shop.CloseButton")]
    [InlineData(EWindowName.PlayerInventory, "TopOrganizer.InventoryButton", Key.Tab, "PlayerInventory.CloseButton")]
    [InlineData(EWindowName.Settings, "TopOrganizer.SettingsButton", Key.Escape, "Settings.CloseButton")]
    [InlineData(EWindowName.Popup, "ItemDescription.RemoveButton", null, "Popup.PopupButton_0")]
    public void Struck_down_he_opens_and_closes_each_window_as_ever_and_the_card_comes_over_it(
        EWindowName window, string button, Key? key, string close)
    {
        using var game = GameDriver.NewGame().Start();
        var evening = new FirstEvening(game);
        evening.PlayTo("Mansion.StandUp");
        game.Press(Key.C);

        // Down, he opens it and closes it again, opens it once more and leaves it open for the card to come over.
        StruckDown(game, evening);
        Open(game, window, button, key);
        game.Click(close).Until(() => game.IsOpen(Beneath(window)), 2, $"{close} to close the {window}");
        Assert.True(game.Player.IsDead);
        Open(game, window, button, key);
        CardComesOver(game, window, close);

        // A finger held on the button as the card comes lifts on the card: nothing opens over it.
        StruckDown(game, evening);
        ChooseTheHerbs(game, window);
        HoldAcrossTheCard(game, button);
        CardComesOver(game, window, close);

        // Nor does one held on its close button close the card in its place.
        StruckDown(game, evening);
        Open(game, window, button, key);
        HoldAcrossTheCard(game, close);
        CardComesOver(game, window, close);
    }

    // Up the gallery and into the Guard's arms, as the run is lost.
    private static void StruckDown(GameDriver game, FirstEvening evening)
    {
        game.Until(() => evening.Step == "Mansion.Run" && game.Runtime.Input.CaptureMouse, what: "the run");
        game.Until(() => game.Guard().NavMeshAgent.Value.HasPath, what: "the Guard setting out");
        game.WalkTo(new Vector3(-20.4f, 0, -23.5f)).WalkTo(new Vector3(-13.5f, 0, -23.5f));
        game.Until(() => game.Player.IsDead, what: "the Guard's blows");
        Assert.True(game.IsOpen(EWindowName.Hud));
    }

    private static void Open(GameDriver game, EWindowName window, string button, Key? key)
    {
        ChooseTheHerbs(game, window);
        if (key is { } pressed) game.Press(pressed);
        else game.Click(button);
        game.Until(() => game.IsOpen(window), 1, $"the {window} while he is down").Wait(0.2f);
        Assert.True(game.Player.IsDead);
    }

    // The dialog is the one that asks before a thing is thrown away: the herbs, chosen in the bag.
    private static void ChooseTheHerbs(GameDriver game, EWindowName window)
    {
        if (window != EWindowName.Popup) return;
        if (!game.IsOpen(Beneath(window))) Open(game, Beneath(window), "TopOrganizer.InventoryButton", null);
        game.Click(game.CellShowing("Resource.Herbs")).Wait(0.2f);
    }

    private static EWindowName Beneath(EWindowName window) => window == EWindowName.Popup ? EWindowName.PlayerInventory : EWindowName.Hud;

    // Presses on the element in each frame until the card comes up in the frame between the press and the lift.
    private static void HoldAcrossTheCard(GameDriver game, string element)
    {
        const int Finger = 7;
        var pointers = game.Runtime.Pointers;
        var target = game.Element(element).RectTransform.Value.Object;
        for (var frames = 0; !game.IsOpen(EWindowName.FadeMessage); frames++)
        {
            Assert.True(frames < 4 * GameTime.FramesPerSecond, $"No card came while {element} was held.");
            var point = pointers.PointOn(target) ?? throw new ScenarioException($"{element} is out of reach before the card.");
            pointers.Press(Finger, point);
            game.Frames();
            if (game.IsOpen(EWindowName.FadeMessage)) pointers.Release(Finger);
            else pointers.Cancel(Finger);
        }

        game.Frames(2);
    }

    // The card is on top and shows its words with nothing of the window in reach; once he comes round, the window is gone.
    private static void CardComesOver(GameDriver game, EWindowName window, string close)
    {
        var words = game.Runtime.Localizer.Find(Card);
        game.Until(() => game.IsOpen(EWindowName.FadeMessage) && game.Screen.Shows(words), 4, "the card over the picture");
        for (var frames = 0; game.Player.IsDead || !game.IsOpen(EWindowName.Hud); frames++)
        {
            Assert.True(frames < 10 * GameTime.FramesPerSecond, "He never came round.");
            // Raised under the card, he sees the game view again as it fades.
            var isCovered = game.IsOpen(EWindowName.FadeMessage) || (!game.Player.IsDead && game.IsOpen(EWindowName.Hud));
            Assert.True(isCovered, $"Over the card: {string.Join(", ", OnTop(game))}");
            Assert.False(game.CanClick(close), $"The {window} is in reach over the card.");
            game.Frames();
        }

        Assert.False(game.Element($"{window}").IsActive, $"The {window} stayed up after the card.");
        Assert.Equal([EWindowName.Hud], OnTop(game));
    }

    private static List<EWindowName> OnTop(GameDriver game) =>
        [.. game.Get<UiContext>().GetGroup(UiMatcher.WindowName).Where(each => each.IsActive).Select(each => each.WindowName.Value)];
}
