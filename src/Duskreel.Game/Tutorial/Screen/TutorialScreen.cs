/*
 * Runs a dialogue from the window's opening to its close. TutorialScreenWindow.Open stores the
 * dialogue's name, which must be there before the panel's OnShow has the model load the entry.
 * From then on the message index drives the screen: each change shows a message or, past the last,
 * closes. TutorialScreenBuilder turns clicks into presenter signals and binds these to
 * TutorialScreenModel, and an update system counts down the pause between continues.
 */
namespace Duskreel.Tutorial;

/// <summary>The dialogue screen: a header and messages shown one after another.</summary>
[Install("Game")]
public sealed class TutorialScreenPresenter
{
    public Signal OnShow { get; } = new();
    public Signal OnHide { get; } = new();
    public Signal OnClose { get; } = new();
    public Signal OnContinue { get; } = new();
    public EventProperty<string?> DialogueName { get; } = new(null);
    public EventProperty<TutorialDialogueEntry?> DialogueEntry { get; } = new(null);
    public EventProperty<int> DialogueMessageIndex { get; } = new(0);
    public EventProperty<LocalizationKey> CurrentHeader { get; } = new(LocalizationKey.None);
    public EventProperty<LocalizationKey> CurrentMessage { get; } = new(LocalizationKey.None);

    /// <summary>Seconds until a continue is taken again.</summary>
    public EventProperty<float> ContinueDelay { get; } = new(0);

    /// <summary>
    /// Set by the builder to the Description entity, so that the model can reach the text without
    /// knowing the panel.
    /// </summary>
    public EventProperty<UiEntity?> MessageEntity { get; } = new(null);
}

[Install("Game")]
public sealed class TutorialScreenModel(TutorialScreenPresenter presenter, IWindowOpener windows, ITutorialDialoguesDatabase dialogues)
{
    private const float ContinueDelay = 0.3f;
    private const string Whitespace = "Whitespace";

    public void OnShow()
    {
        // With no name or no entry found, a blank dialogue stands in, so the lines below need no
        // null checks.
        var entry = dialogues.Get(presenter.DialogueName.Value ?? "") ?? new TutorialDialogueEntry();
        presenter.DialogueEntry.Value = entry;
        presenter.CurrentHeader.Value = new LocalizationKey(entry.Header.Length > 0 ? entry.Header : Whitespace);
        // Comes after the entry is set, because the index listener and ShowPage read the entry.
        presenter.DialogueMessageIndex.Value = 0;
    }

    /// <summary>
    /// Indexes count from zero: with three messages, 0 to 2 show one and 3 closes the screen.
    /// Without an entry a change does nothing.
    /// </summary>
    public void OnIndexChanged(int index)
    {
        if (presenter.DialogueEntry.Value is not { } entry)
            return;
        if (index >= entry.Messages.Count)
            OnClose();
        else
            presenter.CurrentMessage.Value = new LocalizationKey(entry.Messages[index]);
    }

    public void OnContinue()
    {
        if (presenter.ContinueDelay.Value > 0)
            return;

        // While the text's Bool is true, a continue sets its Flag and leaves the index alone, so
        // that press skips no message.
        if (presenter.MessageEntity.Value is { HasBool: true, Bool.Value: true } text)
            text.ReplaceFlag(true);
        else
            presenter.DialogueMessageIndex.Value += 1;
        // Both kinds of continue start the pause, so a quick double press cannot do both at once.
        presenter.ContinueDelay.Value = ContinueDelay;
    }

    /// <summary>
    /// Asks for the root window and clears nothing itself; the state is cleared in OnHide.
    /// </summary>
    public void OnClose() => windows.RootWindow();

    public void OnHide()
    {
        presenter.DialogueName.Value = null;
        presenter.DialogueEntry.Value = null;
        // A pause left running would keep the continue buttons greyed at the next opening.
        presenter.ContinueDelay.Value = 0;
    }
}

[InstallUiPrefab("Game")]
public sealed class TutorialScreenBuilder(TutorialScreenPresenter presenter, TutorialScreenModel model) : APanelBuilder
{
    protected override void BindViews(UiEntity panel)
    {
        Find("CloseButton").SubscribeOnClicked(_ => presenter.OnClose.Fire());
        foreach (var name in new[] { "ContinueButton", "ContinueFullscreenButton" })
        {
            // A continue in the short pause after the last is not taken, so the button waits it out greyed.
            var button = Find(name);
            button.SubscribeOnClicked(_ => presenter.OnContinue.Fire());
            presenter.ContinueDelay.AddListener(delay => button.IsInteractable = delay <= 0);
        }

        presenter.CurrentHeader.AddListener(Find("Header").ReplaceLocalization);
        var description = Find("Description");
        presenter.CurrentMessage.AddListener(description.ReplaceLocalization);
        presenter.MessageEntity.Value = description;
        var page = Find("Page");
        // Added after the text's own listener. By the time a message changes, the index is already
        // the new one, so the page is picked by it.
        presenter.CurrentMessage.AddListener(_ => ShowPage(page));
    }

    /// <summary>
    /// Pages may be shorter than Messages: with three messages and one page, the first alone has a
    /// page beside it.
    /// </summary>
    private void ShowPage(UiEntity page)
    {
        var pages = presenter.DialogueEntry.Value?.Pages ?? [];
        var index = presenter.DialogueMessageIndex.Value;
        page.IsVisible = index < pages.Count;
        if (page.IsVisible) page.ReplaceIconId(pages[index]);
    }

    protected override void BindModels()
    {
        presenter.OnShow.AddListener(model.OnShow);
        presenter.OnHide.AddListener(model.OnHide);
        presenter.OnClose.AddListener(model.OnClose);
        presenter.OnContinue.AddListener(model.OnContinue);
        presenter.DialogueMessageIndex.AddListener(model.OnIndexChanged);
    }

    protected override void OnShow() => presenter.OnShow.Fire();

    protected override void OnHide() => presenter.OnHide.Fire();
}

[Install("Game")]
public sealed class TutorialScreenWindow(TutorialScreenPresenter presenter) : APrebuildWindow(EWindowName.TutorialScreen), IOpenWindow<string>
{
    public void Open(string argument) => presenter.DialogueName.Value = argument;

    protected override void AddPanelBuilders() => AddBuilder<TutorialScreenBuilder>();
}

[Install("Game")]
public sealed class UpdateTutorialScreenDelaySystem(TutorialScreenPresenter presenter, GameTime time) : IUpdateSystem
{
    public void Update()
    {
        // The last step may go below zero, as 0.01 less 0.016 gives -0.006, so readers test for
        // above zero or not, and not for zero itself.
        if (presenter.ContinueDelay.Value > 0)
            presenter.ContinueDelay.Value -= time.DeltaTime;
    }
}
