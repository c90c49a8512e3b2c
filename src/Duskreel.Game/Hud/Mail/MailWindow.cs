/*
 * Builds the mail window, whose list MailModel fills from storage on each showing and empties on
 * hiding. The model takes elements from the pool, places them in the container the builder
 * published, and sets the flags for the arrows and the empty state. The builder's listeners turn
 * those flags into the scroll's flag and the hint's text, and the card's height is chosen once per
 * showing.
 */
namespace Duskreel.Hud;

/// <summary>The mail tube at home: what was given while the pockets were full, waiting to be taken.</summary>
[Install("Base")]
public sealed class MailWindow() : APrebuildWindow(EWindowName.Mail)
{
    protected override void AddPanelBuilders()
    {
        AddBuilder<TopCurrencyBuilder>();
        AddBuilder<TopOrganizerBuilder>();
        AddBuilder<EmptyBackgroundBuilder>();
        AddBuilder<MailBuilder>();
    }
}

[Install("Base")]
public sealed class MailPresenter : IDisposable
{
    public Signal Close { get; } = new();
    public Signal ScrollLeft { get; } = new();
    public Signal ScrollRight { get; } = new();
    public Signal OnShow { get; } = new();
    public Signal OnHide { get; } = new();
    public EventProperty<List<UiEntity>> MailElements { get; } = new([]);
    public EventProperty<Id> PanelId { get; } = new(Id.None);
    public EventProperty<UiEntity?> ElementsContainer { get; } = new();
    public EventProperty<bool> BlockArrowsVisibility { get; } = new();
    public EventProperty<bool> IsEmpty { get; } = new();

    public void Dispose()
    {
        foreach (var member in new IDisposable[] { Close, ScrollLeft, ScrollRight, OnShow, OnHide, MailElements, PanelId, ElementsContainer, BlockArrowsVisibility, IsEmpty })
            member.Dispose();
    }
}

[InstallUiPrefab("Base")]
public sealed class MailBuilder(MailPresenter presenter, MailModel model) : APanelBuilder
{
    private UiRect _card = null!;
    private float _fullHeight;
    private float _emptyHeight;

    protected override void BindViews(UiEntity panel)
    {
        Find("CloseButton").SubscribeOnClicked(presenter.Close.Fire);
        Find("LeftButton").SubscribeOnClicked(presenter.ScrollLeft.Fire);
        Find("RightButton").SubscribeOnClicked(presenter.ScrollRight.Fire);
        var scroll = Find("Scroll");
        // The scroll reads its direction from one bool: false is left, true is right.
        presenter.ScrollLeft.AddListener(() => scroll.ReplaceBool(false));
        presenter.ScrollRight.AddListener(() => scroll.ReplaceBool(true));
        // The flag is true when arrows are to be hidden: the model sets it with 8 elements and
        // clears it with 9.
        presenter.BlockArrowsVisibility.AddListener(scroll.ReplaceFlag);
        var hint = Find("Hint");
        presenter.IsEmpty.AddListener(isEmpty => hint.Localize(isEmpty ? "Ui.Mail.Empty" : "Ui.Mail.Hint"));
        // The model creates each element under this id and container, so both must be set before
        // OnShow fires.
        presenter.PanelId.Value = panel.Id.Value;
        presenter.ElementsContainer.Value = Find("ElementsContainer");
        // The card is measured here, before OnShow first resizes it. The empty height is the card
        // without its scroll: a card of 600 with a scroll of 400 would give 200.
        _card = Find("Card").RectTransform.Value;
        (_fullHeight, _emptyHeight) = (_card.Height, _card.Height - Find("Scroll").RectTransform.Value.Height);
    }

    protected override void BindModels()
    {
        presenter.Close.AddListener(model.OnClose);
        presenter.OnShow.AddListener(model.OnShow);
        presenter.OnHide.AddListener(model.OnHide);
    }

    // An empty mail is a card with its line alone. The card keeps its size while it is open, whatever is taken.
    protected override void OnShow()
    {
        // The signal goes first because the model counts the mail and sets IsEmpty in answer to
        // it; the other way round the card would take its size from the previous showing.
        presenter.OnShow.Fire();
        _card.SetSize(1, presenter.IsEmpty.Value ? _emptyHeight : _fullHeight);
    }

    protected override void OnHide() => presenter.OnHide.Fire();
}

/// <summary>Numbers its elements for the whole run, so that no two ever share a name.</summary>
[Install("Base")]
public sealed class MailElementPool(UiElements elements) : AUiPool(elements, "MailElement")
{
    /// <summary>
    /// The count only grows, and returning an element to the pool does not lower it; the first name
    /// ends in ".1".
    /// </summary>
    private int _issued;

    public UiEntity Get(Id parentId, UiRect container) => Get(parentId, container, $"{PrefabName}.{++_issued}");
}
