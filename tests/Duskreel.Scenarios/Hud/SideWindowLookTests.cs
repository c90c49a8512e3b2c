/*
 * Opens the mail, the settings and the death window in given languages and screen sizes, and fails
 * if any text is cut off. Each test sets language and size before opening anything, waits a second
 * after a window opens, then hands it to `Look`, which may save a picture and makes the check.
 */
using Duskreel.Scenarios.Items;

namespace Duskreel.Scenarios.Hud;

/// <summary>Set SIDE_SHOTS to a folder to keep the pictures.</summary>
public sealed class SideWindowLookTests
{
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ru", 1280, 720)]
    [InlineData("ru", 1024, 576)]
    public void The_mail_and_the_settings_read_in_full(string language, int width, int height)
    {
        using var game = GameDriver.NewGame(seed: 2).At("Base");
        game.Runtime.Localizer.Select(language);
        game.Screen.Resize(width, height);
        game.Get<IWindowOpener>().RootWindow();
        // Stored before the mail opens, so that it has parcels to list.
        foreach (var (item, quantity) in new[] { ("Resource.Wire", 4), ("Tool.Picklock", 1), ("Resource.Glass", 12), ("Resource.Cloth", 3) })
            game.Get<IStorage>().Add(new ItemRecord(new ItemId(item), quantity));

        game.Click("TopOrganizer.MailButton").Until(() => game.IsOpen(EWindowName.Mail), what: "the mail").Wait(1);
        Look(game, "mail", language, width);
        game.Click("Mail.CloseButton").Wait(0.5f).Press(Key.Escape).Until(() => game.IsOpen(EWindowName.Settings), what: "the settings").Wait(1);
        Look(game, "settings", language, width);
    }

    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ru", 1024, 576)]
    public void The_death_window_reads_in_full_with_either_set_of_buttons(string language, int width, int height)
    {
        using var game = GameDriver.NewGame(seed: 2).At("Mansion", "Quest1");
        game.Runtime.Localizer.Select(language);
        game.Screen.Resize(width, height);
        var player = game.Get<CharacterContext>().PlayerEntity!;

        // The lowest float outweighs whatever nerve the player has, which brings up the death
        // window.
        player.AddModifier(ECharacterStat.Psyche, float.MinValue);
        game.Until(() => game.IsOpen(EWindowName.Death), what: "the death window").Wait(1);
        Look(game, "death", language, width);

        // The coin comes while the death window is already up. Opening and closing the settings
        // makes that window show again, now with its free revive button clickable.
        game.Get<IInventory>().Add(ItemId.ReviveCoin, 1);
        game.Get<IWindowOpener>().OpenWindow(EWindowName.Settings);
        game.Until(() => game.IsOpen(EWindowName.Settings), what: "the settings").Click("Settings.CloseButton");
        game.Until(() => game.IsOpen(EWindowName.Death), what: "the death window again").Wait(1);
        Assert.True(game.CanClick("Death.FreeReviveButton"));
        Look(game, "death-token", language, width);
    }

    private static void Look(GameDriver game, string name, string language, int width)
    {
        // Saved before the check, so a failing look still leaves its picture, such as
        // death-token-ru-1024.png. The height is not in the name: two cases that share language
        // and width would write the same file.
        if (Environment.GetEnvironmentVariable("SIDE_SHOTS") is { } folder)
            game.Screen.Save(Path.Combine(folder, $"{name}-{language}-{width}.png"));
        Assert.Empty(game.Screen.CutOffTexts());
    }
}
