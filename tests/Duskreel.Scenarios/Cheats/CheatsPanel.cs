using Duskreel.Cheats;
using Ui.Cheats;

namespace Duskreel.Scenarios.Cheats;

/// <summary>A developer's game: the cheats panel in every location, opened and worked as a developer would.</summary>
public static class CheatsPanel
{
    public static GameDriver WithCheats(this GameDriver game) =>
        game.WithLocationInstalled(scene => CheatsGame.Install(scene, new HeadlessFrameRate()));

    public static bool IsCheatsOpen(this GameDriver game) =>
        game.Get<UiContext>().GetEntityWithWindowName(EWindowName.Cheats) is { IsActive: true };

    /// <summary>Presses F1 on the HUD, and waits for the page buttons.</summary>
    public static GameDriver OpenCheats(this GameDriver game)
    {
        if (game.IsCheatsOpen()) return game;
        // Offers started from the panel queue their windows, which come up one after another over the HUD.
        game.Until(() =>
        {
            if (game.Get<UiContext>().IsCurrent(EWindowName.Hud)) return true;
            game.Get<IWindowOpener>().RootWindow();
            return false;
        }, what: "the HUD on top");
        return game.Frames(2).Press(Key.F1).Until(() => game.IsCheatsOpen() && game.Presenter().Buttons.Value.Count > 0);
    }

    public static CheatsPresenter Presenter(this GameDriver game) => game.Get<CheatsPresenter>();

    public static T Page<T>(this GameDriver game) where T : class, ICheat => game.Get<T>();

    /// <summary>Selects a page by its button.</summary>
    public static GameDriver OpenPage(this GameDriver game, string page)
    {
        game.OpenCheats();
        if (game.Presenter().CurrentCheat.Value == page) return game;
        var button = game.Presenter().Buttons.Value[page];
        return game.Click(button).Until(() => game.Presenter().CurrentCheat.Value == page);
    }

    /// <summary>Presses the button of the page's entry of that name, as drawn now.</summary>
    public static GameDriver PressCheat(this GameDriver game, string page, string entry)
    {
        game.OpenPage(page);
        var cheat = game.Get<CheatsModel>().Cheats[page];
        var index = cheat.Objects.Values.Where(element => element.Type == ECheatElementType.Button).ToList()
            .FindIndex(element => element.Name == entry);
        if (index < 0) throw new ScenarioException($"The page {page} has no button {entry}.");
        Press(game.Presenter().SubButtons.Value[index]);
        return game.Frames(3);
    }

    /// <summary>A tap on a drawn element, wherever the page has scrolled it to.</summary>
    public static void Press(UiEntity element) => element.IsClicked = true;

    /// <summary>The texts that the drawn elements of the open page show.</summary>
    public static List<string> Drawn(this GameDriver game) =>
    [
        .. game.Presenter().Headers.Value.Concat(game.Presenter().SubButtons.Value).Concat(game.Presenter().Texts.Value)
            .Select(element => element.String.Value),
    ];
}
