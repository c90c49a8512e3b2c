/*
 * Holds the state of the toast on screen and binds it to the panel that draws it.
 * PopupMessagesController writes the presenter, the duration system counts Duration down and then
 * clears IsVisible, and listeners carry visibility, words and colour to the views.
 */
namespace Ui.PopupMessage;

/// <summary>The toast on screen.</summary>
[Install("Game")]
public sealed class PopupMessagePresenter
{
    public EventProperty<bool> IsVisible { get; } = new(false);
    public EventProperty<LocalizationKey> Message { get; } = new(LocalizationKey.None);

    /// <summary>Seconds of display left.</summary>
    public EventProperty<float> Duration { get; } = new(0);

    public EventProperty<Color> Color { get; } = new();
}

[Install("Game")]
public sealed class PopupMessageModel;

[InstallUiPrefab("Game")]
public sealed class PopupMessageBuilder(PopupMessagePresenter presenter) : APanelBuilder
{
    /// <summary>The toast's card around its caption, once the panel is built.</summary>
    public UiRect? Toast { get; private set; }

    protected override void BindViews(UiEntity panel)
    {
        var caption = Find("Caption");
        // The card is the caption's parent. Without a parent or a UiRect on it, Toast stays null
        // and PlacePopupMessageSystem does nothing.
        Toast = caption.RectTransform.Value.Object.Parent?.Get<UiRect>();
        presenter.IsVisible.AddListener(panel.SetVisible);
        presenter.Message.AddListener(caption.ReplaceLocalization);
        presenter.Color.AddListener(caption.ReplaceColor);
    }

    /// <summary>
    /// Sends the current visibility to the panel; before any toast that is false, which hides it.
    /// </summary>
    protected override void Activate() => presenter.IsVisible.Fire();
}

[Install("Game")]
public sealed class PopupMessagePanelInitializer(PopupMessageBuilder builder, UiContext ui)
    : AMessagePanelInitializer<PopupMessageBuilder>(builder, ui);
