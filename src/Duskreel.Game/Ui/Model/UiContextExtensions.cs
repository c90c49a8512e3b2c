namespace Ecs.Ui;

/// <summary>What builders, widgets and pools do with elements.</summary>
public static partial class UiContextExtensions
{
    public static bool IsShown(this UiEntity element) => element.IsActive && element.IsVisible;

    /// <summary>Whether this window is the one on top.</summary>
    public static bool IsCurrent(this UiContext ui, EWindowName window) => ui.GetEntityWithWindowName(window) is { IsActive: true };

    /// <summary>
    /// Whether the panel the element lies in is up. The views follow the window stack when a frame's interface changes are
    /// passed on to them, so a window put up after that, as the card of a fall is by a job that waited, leaves the one it
    /// covers on the screen and under the pointer for one frame more.
    /// </summary>
    public static bool IsInPanelUp(this UiContext ui, UiEntity element)
    {
        for (var node = element; node is not null; node = node.HasParent ? ui.GetEntityWithId(node.Parent.Value) : null)
        {
            if (node is { HasUiType: true, UiType.Value: EUiType.Panel })
                return node.IsActive;
        }

        return true;
    }

    public static void SetVisible(this UiEntity element, bool isVisible) => element.IsVisible = isVisible;

    public static void SetInteractable(this UiEntity element, bool isInteractable) => element.IsInteractable = isInteractable;

    /// <summary>Shows a whole number as the element's text.</summary>
    public static void SetNumber(this UiEntity element, int number) => element.ReplaceString($"{number}");

    /// <summary>Takes a place in the tree: a name below the parent's, and the parent's activity.</summary>
    public static void Join(this UiEntity element, UiEntity parent, string name)
    {
        element.ReplaceName($"{parent.Name.Value}.{name}");
        element.ReplaceParent(parent.Id.Value);
        element.IsActive = parent.IsActive;
    }

    public static void Localize(this UiEntity element, string key) => element.ReplaceLocalization(new LocalizationKey(key));

    public static void Localize(this UiEntity element, string key, params string[] arguments) =>
        element.ReplaceLocalization(new LocalizationKey(key, arguments));

    public static void ReplaceLocalization(this UiEntity element, string key, params string[] arguments) =>
        element.Localize(key, arguments);

    public static void AddLocalization(this UiEntity element, string key, params string[] arguments) =>
        element.AddLocalization(new LocalizationKey(key, arguments));

    /// <summary>A parent for elements that are built before any window needs them.</summary>
    public static UiEntity GetTempEntity(this UiContext ui, IdGenerator ids)
    {
        const string name = "TempName";
        if (ui.GetEntityWithName(name) is { } existing)
            return existing;

        var parking = ui.CreateEntity();
        parking.AddId(ids.Next());
        parking.AddName(name);
        return parking;
    }
}
