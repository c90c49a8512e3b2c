namespace Duskreel.Hud;

public enum EOrganizerButton { None, Inventory, Quest, Mail }

/// <summary>The bar of buttons that open the inventory, the journal, the mail and the settings.</summary>
[Install("Game")]
public sealed class HudTopOrganizerPresenter
{
    public Signal OnInventoryClicked { get; } = new();
    public Signal OnSettingClicked { get; } = new();
    public Signal OnJournalClicked { get; } = new();
    public Signal OnMailClicked { get; } = new();
    public Signal OnActivate { get; } = new();

    /// <summary>The button of the window that is open.</summary>
    public EventProperty<EOrganizerButton> CurrentPanel { get; } = new(EOrganizerButton.None);

    public EventProperty<bool> IsMailButtonVisible { get; } = new(false);
    public EventProperty<HashSet<ENoticeMarkType>> NoticeMarks { get; } = new([]);
}
