namespace Duskreel.Driver;

/// <summary>
/// Where each lesson line is true: the windows on top of which its keys and buttons do as it says. A dialog is named with
/// a text that must show on it as a whole, such as a button's, "Popup:Ui.Shared.Free". A line not named here names no window and no key.
/// </summary>
public static class LessonLines
{
    private const string Hud = "Hud";
    private const string FreeDialog = "Popup:Ui.Shared.Free";

    private static readonly Dictionary<string, string[]> TrueOver = new()
    {
        ["Tutorial.Mansion.Look"] = [Hud], ["Tutorial.Mansion.Walk"] = [Hud], ["Tutorial.Mansion.Search"] = [Hud],
        ["Tutorial.Mansion.TakeAll"] = ["Crate"], ["Tutorial.Mansion.Gallery"] = [Hud], ["Tutorial.Mansion.Crouch"] = [Hud],
        ["Tutorial.Mansion.Sneak"] = [Hud], ["Tutorial.Mansion.OpenBag"] = [Hud], ["Tutorial.Mansion.QuickSlot"] = ["PlayerInventory"],
        ["Tutorial.Mansion.UnlockDoor"] = ["PlayerInventory"], ["Tutorial.Mansion.PickLock"] = [Hud], ["Tutorial.Mansion.Noise"] = [Hud],
        ["Tutorial.Mansion.BackUnder"] = [Hud], ["Tutorial.Mansion.HideAgain"] = [Hud], ["Tutorial.Mansion.ComeOut"] = ["Shelter"],
        ["Tutorial.Mansion.Hint"] = [Hud], ["Tutorial.Mansion.HintFree"] = [FreeDialog], ["Tutorial.Mansion.Run"] = [Hud],
        ["Tutorial.Mansion.RunOn"] = [Hud],
        ["Tutorial.Base.Chest"] = [Hud], ["Tutorial.Base.Store"] = ["Chest"], ["Tutorial.Base.Bench"] = ["Chest"],
        ["Tutorial.Base.ToBench"] = [Hud], ["Tutorial.Base.Recipe"] = ["Station"], ["Tutorial.Base.Brew"] = ["Station"],
        ["Tutorial.Base.Hurry"] = ["Station", FreeDialog], ["Tutorial.Base.Take"] = ["Station"], ["Tutorial.Base.OpenBag"] = ["Station"],
        ["Tutorial.Base.ToBag"] = [Hud], ["Tutorial.Base.Drink"] = ["PlayerInventory"], ["Tutorial.Base.Journal"] = ["PlayerInventory"],
        ["Tutorial.Base.ToJournal"] = [Hud], ["Tutorial.Base.Map"] = ["Quest"], ["Tutorial.Base.ToMap"] = [Hud],
        ["Tutorial.Base.Mansion"] = ["Map"], ["Tutorial.Base.Enter"] = ["Map"],
        ["Tutorial.Mansion.MakeRoom"] = [Hud, "PlayerInventory", "Crate"], ["Tutorial.Base.MakeRoom"] = [Hud, "Station", "Chest", "PlayerInventory"],
        ["Tutorial.Base.Room"] = ["Chest", "PlayerInventory"], ["Tutorial.Base.Return"] = [Hud], ["Tutorial.Base.Fetch"] = [Hud, "Chest", "PlayerInventory"],
    };

    /// <summary>
    /// The lines on the screen that speak of a window not on top, or of a key that does nothing there: the way back with
    /// Escape is no lesson over the game view, where Escape opens the settings.
    /// </summary>
    public static List<string> Untrue(GameDriver game)
    {
        if (!game.IsPlaying || game.Container.TryResolve<TutorialMessagePresenter>() is not { IsVisible.Value: true } line) return [];
        var (key, texts) = (line.Message.Value.Key, game.Runtime.Localizer);
        if (!game.Screen.Shows(texts.Find(key))) return [];

        var top = Enum.GetValues<EWindowName>().Where(game.IsOpen).ToList();
        bool IsTrueOver(string window) => window.Split(':') is [var name, var text]
            ? top.Contains(Enum.Parse<EWindowName>(name)) && game.Screen.Texts.Contains(texts.Find(text), StringComparer.OrdinalIgnoreCase)
            : top.Contains(Enum.Parse<EWindowName>(window));

        var isTrue = key == "Tutorial.GoBack" ? !top.Contains(EWindowName.Hud) : !TrueOver.TryGetValue(key, out var over) || over.Any(IsTrueOver);
        return isTrue ? [] : [$"\"{texts.Find(key)}\" over {string.Join(", ", top)}"];
    }
}
