using Duskreel.Scenarios.Structures;

namespace Duskreel.Scenarios.Hud;

/// <summary>
/// A refusal answers the click or key that asked for it at once, even while the game is saying something else; over a thing
/// that E cannot use now the crosshair stays plain, and E says why.
/// </summary>
public sealed class RefusalTests
{
    [Theory]
    [InlineData("the armchair at full nerve", "Ui.Armchair.FullPsyche")]
    [InlineData("the cube that still holds its thing", "Ui.Cube.TakeFirst")]
    [InlineData("the cube without the nerve", "Ui.Cube.NoPsyche")]
    [InlineData("the hint at home", "Ui.QuestMark.NothingHere")]
    [InlineData("a barricade without a crowbar", "Ui.Message.NeedTool")]
    [InlineData("a purse with no room for it", "Ui.CantSwap.CantUnEquipNonEmptyContainer")]
    [InlineData("a dresser searched bare", PlayerInteractWithStructureHandler.EmptyMessage)]
    [InlineData("a padlocked door before its lesson", "Tutorial.NotYet.Door")]
    [InlineData("a bureau before its lesson", BlockStructureInteractionTutorialPrecondition.NotYet)]
    public void A_refusal_shows_at_once_over_another_toast(string what, string refusal)
    {
        using var game = what.StartsWith("the ") ? GameDriver.NewGame().At("Base")
            : what.EndsWith("lesson") ? GameDriver.NewGame().Start() : TestHouse.Enter();
        if (what.EndsWith("lesson")) new FirstEvening(game).PlayTo(what.Contains("door") ? "Mansion.Sneak" : "Mansion.Hint");
        else game.Get<IWindowOpener>().RootWindow();
        var player = game.Get<CharacterContext>().PlayerEntity!;
        Action ask = what switch
        {
            "the armchair at full nerve" => Open("Plan.Base.Armchair", EWindowName.Armchair, "Armchair.SleepButton"),
            "the cube that still holds its thing" => () =>
            {
                Open("Plan.Base.Cube", EWindowName.Cube, "Cube.CreateItemButton")();
                // The mail tube's toast is still on show: the refusal cuts it short.
                game.Frames(3).AdvanceClock(TimeSpan.FromMinutes(61)).Frames(3);
                game.Click("Cube.CreateItemButton");
            },
            "the cube without the nerve" => () =>
            {
                player.AddModifier(ECharacterStat.Psyche, -(player.Psyche.Value - 10));
                Open("Plan.Base.Cube", EWindowName.Cube, "Cube.CreateItemButton")();
            },
            "the hint at home" => () =>
            {
                Toast();
                game.Press(Key.H);
            },
            "a barricade without a crowbar" => () => Interact(TestHouse.Barricade),
            "a dresser searched bare" => () =>
            {
                game.WalkTo(TestHouse.Dresser).Interact().Until(() => game.IsOpen(EWindowName.Crate), what: "the dresser");
                game.Click("Crate.TakeAllButton").Wait(0.5f);
                if (!game.IsOpen(EWindowName.Hud)) game.Press(Key.Escape);
                game.Until(() => game.IsOpen(EWindowName.Hud), what: "the dresser to close");
                Interact(TestHouse.Dresser);
            },
            "a padlocked door before its lesson" => () => Interact(FirstEvening.Door),
            "a bureau before its lesson" => () => Interact(FirstEvening.Bureau),
            _ => () =>
            {
                game.Give("Tool.Crowbar", 12);
                Interact(TestHouse.Purse, rings: true);
            },
        };

        ask();
        game.Wait(0.3f);
        Assert.True(game.Screen.Shows(game.Words(refusal)[..16]), $"{what}: {string.Join(" | ", game.Screen.Texts)}");

        Action Open(string structure, EWindowName window, string button) => () =>
        {
            game.WalkTo(structure).Interact().Until(() => game.Get<UiContext>().IsCurrent(window), what: $"the {window} window").Frames(3);
            Toast();
            game.Click(button);
        };

        // Only a thing that E would use rings the crosshair: a purse does, though there is no room for it.
        void Interact(string structure, bool rings = false)
        {
            game.WalkTo(structure).Frames(3);
            Assert.True(game.Structure(structure).IsWithinReach(game.Player.Position.Value), $"{what}: out of reach");
            Assert.True(game.IsCrosshairRinged == rings, $"{what}: the crosshair {(rings ? "stays plain" : "rings")}");
            Toast();
            game.Interact();
        }

        // The mail tube has just said that something went home, as it does after a fight for room.
        void Toast() => game.Get<IPopupMessagesController>().Show(new LocalizationKey("Ui.Mail.SentToMail.Label"));
    }
}
