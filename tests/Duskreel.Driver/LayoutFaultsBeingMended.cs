namespace Duskreel.Driver;

/// <summary>
/// The faults of layout that are being mended at this time, by window and kind, each with its reason: the sweep of the
/// windows and the careless player pass over them. Each goes once its mend is in.
/// </summary>
public static class LayoutFaultsBeingMended
{
    // A window of none stands for every window and the game view.
    private static readonly (EWindowName? Window, string Kind, string Why)[] Faults =
    [
        (EWindowName.Shop, "bars", "the box office's card touches the round buttons of the bars over it"),
        (EWindowName.Mail, "bars", "the mail's card touches the round buttons of the bars over it"),
        (null, "toast", "the toasts lie over the buttons of the window on top"),
        (EWindowName.Shop, "row", "the Tonight row stays to the left once a card is taken"),
        (EWindowName.DailyReward, "band", "the room of \"Next gift in\", which lies over \"Today's gift is waiting\", is being laid out anew"),
        (null, "picture", "pictures over the world are cut by the screen's edge and show between two cards"),
    ];

    public static bool Covers(LayoutFault fault) =>
        Array.Exists(Faults, known => (known.Window ?? fault.Window) == fault.Window && known.Kind == fault.Kind);
}
