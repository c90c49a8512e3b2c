namespace Ui.Popup;

public enum EPopupButtonType { Ads, Coins, Default }

/// <summary>One button of the common dialog. A click runs the callback and leaves the dialog open.</summary>
public record struct PopupButtonEntry(
    EPopupButtonType Type, LocalizationKey LocalizationKey, string AdditionalText, string Icon, Action Callback)
{
    public PopupButtonEntry(EPopupButtonType type, LocalizationKey key, string additionalText, Action callback)
        : this(type, key, additionalText, "", callback) { }

    public PopupButtonEntry(EPopupButtonType type, LocalizationKey key, Action callback) : this(type, key, "", callback) { }

    public PopupButtonEntry(EPopupButtonType type, string key, string additionalText, Action callback)
        : this(type, new LocalizationKey(key), additionalText, callback) { }

    public PopupButtonEntry(EPopupButtonType type, string key, Action callback) : this(type, key, "", callback) { }

    public bool IsInteractable { get; set; } = true;

    /// <summary>Answers the keys that confirm. With none marked, the first button does.</summary>
    public bool IsDefault { get; set; }
    public Color IconColor { get; set; } = Color.White;
    public ProductId ProductId { get; set; } = ProductId.None;
}
