namespace Ui.Cheats;

/// <summary>The state of the cheats window: its containers, the elements drawn and the page selected.</summary>
[Install("Cheats")]
public sealed class CheatsPresenter : IDisposable
{
    public Signal OnActivate { get; } = new();
    public Signal OnRefresh { get; } = new();
    public Signal OnClose { get; } = new();
    public EventProperty<Id> PanelId { get; } = new(Id.None);
    public EventProperty<UiRect> ContentContainer { get; } = new();
    public EventProperty<UiRect> ButtonsContainer { get; } = new();
    public EventProperty<List<UiEntity>> SubButtons { get; } = new([]);
    public EventProperty<List<UiEntity>> Headers { get; } = new([]);
    public EventProperty<List<UiEntity>> Texts { get; } = new([]);
    public EventProperty<Dictionary<string, UiEntity>> Buttons { get; } = new([]);
    public EventProperty<string> CurrentCheat { get; } = new("");

    public void Dispose()
    {
        OnActivate.Dispose();
        OnRefresh.Dispose();
        OnClose.Dispose();
        PanelId.Dispose();
        ContentContainer.Dispose();
        ButtonsContainer.Dispose();
        SubButtons.Dispose();
        Headers.Dispose();
        Texts.Dispose();
        Buttons.Dispose();
        CurrentCheat.Dispose();
    }
}

/// <summary>The small HUD panel: the button that opens the window, and two that step through structures.</summary>
[Install("Cheats")]
public sealed class CheatsHudPresenter
{
    public Signal OnActivate { get; } = new();
    public Signal OnOpenCheats { get; } = new();
    public Signal OnClickNext { get; } = new();
    public Signal OnClickBack { get; } = new();
    public Signal<bool> ShowAdditionalButtons { get; } = new();
}
