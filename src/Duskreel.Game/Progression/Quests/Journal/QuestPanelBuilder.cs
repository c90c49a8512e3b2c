/*
 * Draws the quest card of the journal and the icons of a reward. BindViews finds the elements once
 * and hands the presenter the containers that QuestUiDataProcessor fills. A change of QuestIndex
 * then has two listeners: OnQuestIndex here sets the texts, the visible blocks and the card's
 * height, while the model fills conditions and rewards and updates the arrows. Both read the page
 * from QuestData, so the pages must be set before the index.
 */
namespace Duskreel.Progression;

[InstallUiPrefab("Game")]
public sealed class QuestPanelBuilder(QuestPanelPresenter presenter, QuestPanelModel model) : APanelBuilder
{
    private UiEntity _name = null!;
    private UiEntity _description = null!;
    private UiEntity _ready = null!;
    private UiEntity _reward = null!;
    private UiEntity _targets = null!;
    private UiEntity _notice = null!;
    private UiRect _card = null!;
    private float _fullHeight;
    private float _emptyHeight;

    protected override void BindViews(UiEntity panel)
    {
        Find("CloseButton").SubscribeOnClicked(presenter.OnClose.Fire);
        var previous = Find("PreviousButton");
        previous.SubscribeOnClicked(presenter.PreviousQuest.Fire);
        presenter.IsPreviousQuestVisible.AddListener(previous.SetVisible);
        var next = Find("NextButton");
        next.SubscribeOnClicked(presenter.NextQuest.Fire);
        presenter.IsNextQuestVisible.AddListener(next.SetVisible);

        (_name, _description) = (Find("QuestName"), Find("QuestDescription"));
        (_ready, _reward, _targets, _notice) = (Find("ReadyContainer"), Find("RewardContainer"), Find("QuestTargetsContainer"), Find("NewQuest"));
        _card = Find("Card").RectTransform.Value;
        // Both heights are measured here, before OnQuestIndex first resizes the card. The empty
        // height swaps the block around the name for the name alone: a card of 600 with a block of
        // 400 and a name of 40 gives 600 - 400 + 40 = 240.
        var name = _name.RectTransform.Value;
        (_fullHeight, _emptyHeight) = (_card.Height, _card.Height - (name.Parent?.Height ?? 0) + name.Height);
        presenter.QuestIndex.AddListener(OnQuestIndex);

        // The processor needs these three to place its elements; while a container is null, its
        // fill stops without making any.
        presenter.ParentId.Value = panel.Id.Value;
        presenter.RewardsContainer.Value = Find("QuestRewardsContainer").RectTransform.Value;
        presenter.ConditionsContainer.Value = Find("QuestConditionsContainer").RectTransform.Value;
    }

    protected override void BindModels()
    {
        presenter.OnClose.AddListener(model.OnClose);
        presenter.PreviousQuest.AddListener(model.OnPreviousQuest);
        presenter.NextQuest.AddListener(model.OnNextQuest);
        presenter.OnShow.AddListener(model.OnShow);
        presenter.OnHide.AddListener(model.OnHide);
    }

    protected override void Activate() => presenter.QuestIndex.AddListener(model.OnQuestIndexChanged);

    protected override void OnShow() => presenter.OnShow.Fire();

    protected override void OnHide() => presenter.OnHide.Fire();

    public void OnQuestIndex(int index)
    {
        var pages = presenter.QuestData.Value;
        // An index without a page leaves the card as it was. This is the case when the journal
        // closes, as OnHide empties the list and then sets the index to 0.
        if (pages.Count == 0 || index < 0 || index >= pages.Count) return;

        var page = pages[index];
        _name.ReplaceLocalization(new LocalizationKey(page.Name));
        _description.ReplaceLocalization(new LocalizationKey(page.Description));
        // An active page shows reward and targets, a completed one adds the ready block, and the
        // empty one hides all three.
        _ready.SetVisible(page.State == QuestUiState.Completed);
        _reward.SetVisible(page.State != QuestUiState.Empty);
        _targets.SetVisible(page.State != QuestUiState.Empty);
        _notice.SetVisible(page.HasNotice);
        // With nothing on the bill the card is no taller than its one line.
        _card.SetSize(1, page.State == QuestUiState.Empty ? _emptyHeight : _fullHeight);
    }
}

/// <summary>One item of a quest's reward: its picture and how many.</summary>
public sealed class QuestRewardItemWidget : AWidget, Ecs.Ui.IOnSpriteChangeEventListener, Ecs.Ui.IOnIntChangeEventListener
{
    public required UiImage Icon { get; init; }
    public required UiText Count { get; init; }

    public override EUiType Type => EUiType.Element;

    public override UiEntity Build(UiContext ui, UiEntity parent)
    {
        var element = base.Build(ui, parent);
        // QuestUiDataProcessor writes the quantity to the element's Int, and this registration is
        // what carries it on to the Count text.
        element.AddOnSpriteChangeEventListener(this);
        element.AddOnIntChangeEventListener(this);
        return element;
    }

    public void OnChangeSprite(UiEntity element) => Icon.Sprite = element.Sprite.Value;

    /// <summary>
    /// A single item goes without a number: 1 gives an empty text, 3 gives "×3".
    /// </summary>
    public void OnChangeInt(UiEntity element) => Count.Text = element.Int.Value > 1 ? $"×{element.Int.Value}" : "";
}
