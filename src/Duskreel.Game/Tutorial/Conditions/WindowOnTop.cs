namespace Duskreel.Tutorial;

/// <summary>
/// The window on top, as the lessons name it: a window's name, or the common dialog with its header's key after a colon,
/// such as "Popup:Ui.QuestMark.Header", since every dialog is the same window.
/// </summary>
public static class WindowOnTop
{
    public static bool IsOnTop(this UiContext ui, string name)
    {
        var (window, header) = name.Split(':', 2) is [var only, var key] ? (only, key) : (name, "");
        return ui.IsCurrent(WindowNames.Parse(window.Trim()))
            && (header.Length == 0 || ui.GetEntityWithName("Popup.HeaderText") is { HasLocalization: true } shown
                && shown.Localization.Value.Key == header.Trim());
    }

    /// <summary>Whether one of the windows in a list such as "Station, Popup:Ui.Popup.Blueprint.Boost.Header" is on top.</summary>
    public static bool IsAnyOnTop(this UiContext ui, string names) => names.Split(',').Any(ui.IsOnTop);
}
