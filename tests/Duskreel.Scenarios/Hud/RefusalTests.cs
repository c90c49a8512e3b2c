using Duskreel.Scenarios.Structures;

namespace Duskreel.Scenarios.Hud;

/// <summary>A refusal answers the click that asked for it at once, even while the game is saying something else.</summary>
public sealed class RefusalTests
{
    [Theory]
    [InlineData("the armchair at full nerve", "Ui.Armchair.FullPsyche")]
    [InlineData("the cube that still holds its thing", "Ui.Cube.TakeFirst")]
    [InlineData("the cube without the nerve", "Ui.Cube.NoPsyche")]
    [InlineData("a barricade without a crowbar", "Ui.Message.NeedTool")]
    [InlineData("a purse with no room for it", "Ui.CantSwap.CantUnEquipNonEmptyContainer")]
    public void A_refusal_shows_at_once_over_another_toast(string what, string refusal)
    {
        using var game = what.StartsWith("the ") ? GameDriver.NewGame().At("Base") : TestHouse.Enter();
        game.Get<IWindowOpener>().RootWindow();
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
            "a barricade without a crowbar" => () => Interact(TestHouse.Barricade),
            _ => () =>
            {
                game.Give("Tool.Crowbar", 12);
                Interact(TestHouse.Purse);
            },
        };

        ask();
        game.Wait(0.3f);
        Assert.True(game.Screen.Shows(game.Runtime.Localizer.Find(refusal)[..16]), $"{what}: {string.Join(" | ", game.Screen.Texts)}");

        Action Open(string structure, EWindowName window, string button) => () =>
        {
            game.WalkTo(structure).Interact().Until(() => game.Get<UiContext>().IsCurrent(window), what: $"the {window} window").Frames(3);
            Toast();
            game.Click(button);
        };

        void Interact(string structure)
        {
            game.WalkTo(structure);
            Toast();
            game.Interact();
        }

        // The mail tube has just said that something went home, as it does after a fight for room.
        void Toast() => game.Get<IPopupMessagesController>().Show(new LocalizationKey("Ui.Mail.SentToMail.Label"));
    }
}
