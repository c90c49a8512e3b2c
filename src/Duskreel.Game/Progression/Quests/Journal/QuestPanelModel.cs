/*
 * Turns quest data into journal pages and keeps the pooled elements of the current page. OnShow
 * builds the whole list as a snapshot, paid quests first and open ones after, and then sets the
 * index. Each index change comes back through OnQuestIndexChanged, which passes the page's rewards
 * and conditions to QuestUiDataProcessor. The processor returns the former elements to their pools
 * before it takes new ones. OnHide empties the pages and clears the notices.
 */
namespace Duskreel.Progression;

/// <summary>Fills the journal's pages when it opens, and turns them.</summary>
[Install("Game")]
public sealed class QuestPanelModel(
    QuestPanelPresenter presenter,
    QuestContextProvider quests,
    IQuestDatabase database,
    IProductDatabase products,
    IWindowOpener windows,
    HudTopOrganizerPresenter organizer,
    QuestUiDataProcessor processor,
    SharedContextProvider shared)
{
    private readonly Group<QuestEntity> _open = quests.Context.GetGroup(QuestMatcher.QuestId);

    public void OnShow()
    {
        organizer.CurrentPanel.Value = EOrganizerButton.Quest;
        shared.Context.RemoveNoticeMark(ENoticeMarkType.Journal);

        var pages = new List<QuestUiData>();
        // Until a first quest has been paid the unique component may be absent, which counts as an
        // empty list. Ids that the database does not know are skipped here and below.
        var completed = quests.Context.HasCompletedQuests ? quests.Context.CompletedQuests.Value : [];
        foreach (var id in completed.Where(database.Has))
        {
            var row = database.Get(id);
            // The texts of a paid quest come from its database row, and its conditions are all
            // shown as met. Numbering starts at 1.
            var conditions = row.Conditions.Select((condition, index) => new ConditionUiData(index + 1, condition.LocalizationKey, true));
            pages.Add(Page(row, QuestUiState.Completed, false, [.. conditions]));
        }

        var open = _open.Where(quest => database.Has(quest.QuestId.Value)).ToList();
        foreach (var quest in open)
        {
            // An open quest reads its live condition entities instead, so each line shows its own
            // state.
            var conditions = quests.Context.GetEntitiesWithQuestOwner(quest.QuestId.Value)
                .Select((condition, index) => new ConditionUiData(index + 1, condition.LocalizationKey.Value, condition.IsComplete));
            pages.Add(Page(database.Get(quest.QuestId.Value), QuestUiState.Active, quest.IsNotice, [.. conditions]));
        }

        if (open.Count == 0) pages.Add(QuestUiData.Empty);

        presenter.QuestData.Value = pages;
        // The pages go in before the index because the index listeners read them. With 2 paid and
        // 3 open quests the journal opens at index 2, the first open one; with 2 paid and none
        // open, index 2 is the empty page at the end.
        presenter.QuestIndex.Value = open.Count > 0 ? pages.FindIndex(page => page.State != QuestUiState.Completed) : pages.Count - 1;
    }

    public void OnHide()
    {
        organizer.CurrentPanel.Value = EOrganizerButton.None;
        // The list is emptied before the index returns to 0, so the index listeners find no page
        // and draw nothing. Notices are cleared only now, which keeps them visible for the whole
        // visit.
        presenter.QuestData.Value.Clear();
        presenter.QuestIndex.Value = 0;
        foreach (var quest in _open.ToList()) quest.IsNotice = false;
    }

    public void OnClose() => windows.RootWindow();

    public void OnNextQuest()
    {
        if (presenter.QuestIndex.Value + 1 < presenter.QuestData.Value.Count) presenter.QuestIndex.Value++;
    }

    public void OnPreviousQuest()
    {
        if (presenter.QuestIndex.Value - 1 >= 0) presenter.QuestIndex.Value--;
    }

    public void OnQuestIndexChanged(int index)
    {
        var pages = presenter.QuestData.Value;
        // Without a page the elements and arrows stay as they are, so closing the journal returns
        // nothing to the pools; the next fill does.
        if (pages.Count == 0 || index < 0 || index >= pages.Count) return;

        var page = pages[index];
        processor.SetRewardsUi(page.Rewards);
        processor.SetConditionsUi(page.Conditions);
        presenter.IsPreviousQuestVisible.Value = index > 0;
        presenter.IsNextQuestVisible.Value = index < pages.Count - 1;
    }

    private QuestUiData Page(QuestEntry row, QuestUiState state, bool hasNotice, List<ConditionUiData> conditions)
    {
        // A reward id without a product gives an empty reward list rather than an error.
        var rewards = products.Get(row.Reward) is { } product ? product.Outcome.List.Select(line => line.Record).ToList() : [];
        return new QuestUiData(state, $"{row.Id}.Name", $"{row.Id}.Description", hasNotice, conditions, rewards);
    }
}

/// <summary>Lays out a page's conditions and rewards with pooled elements. A later fill takes the place of an earlier one.</summary>
[Install("Game")]
public sealed class QuestUiDataProcessor(QuestPanelPresenter presenter, QuestConditionPool conditions, IQuestRewardItemPool rewards)
{
    /// <summary>
    /// Each counter holds the number of the latest fill of its kind. They are separate so that a
    /// new fill of conditions does not cancel one of rewards.
    /// </summary>
    private int _conditionFill;
    private int _rewardFill;

    public void SetConditionsUi(List<ConditionUiData> page)
    {
        var fill = ++_conditionFill;
        // The list is cleared along with the return, or the next fill would return the same
        // elements a second time.
        foreach (var element in presenter.ConditionWidgets.Value) conditions.Return(element);
        presenter.ConditionWidgets.Value.Clear();
        if (presenter.ConditionsContainer.Value is not { } container) return;

        var made = new List<UiEntity>();
        foreach (var condition in page)
        {
            var element = conditions.Get(presenter.ParentId.Value, container);
            // If this call took number 4 and another has begun since, the field holds 5 and this
            // one gives up.
            if (fill != _conditionFill)
            {
                // Superseded while it was waiting for its element: hand back what it made, and leave the list to the newer fill.
                conditions.Return(element);
                made.ForEach(conditions.Return);
                return;
            }

            element.ReplaceBool(condition.IsComplete);
            element.ReplaceInt(condition.Index);
            element.ReplaceLocalization(new LocalizationKey(condition.Key));
            made.Add(element);
        }
        // Published only when complete; until then the new elements belong to this call alone,
        // which must return them if it stops early.
        presenter.ConditionWidgets.Value = made;
    }

    public void SetRewardsUi(List<IItemRecord> page)
    {
        var fill = ++_rewardFill;
        foreach (var element in presenter.RewardWidgets.Value) rewards.Return(element);
        presenter.RewardWidgets.Value.Clear();
        if (presenter.RewardsContainer.Value is not { } container) return;

        var made = new List<UiEntity>();
        foreach (var record in page)
        {
            var element = rewards.Get(presenter.ParentId.Value, container);
            if (fill != _rewardFill)
            {
                // The element just taken is not yet in the made list, so it has to be returned on
                // its own.
                rewards.Return(element);
                made.ForEach(rewards.Return);
                return;
            }

            element.ReplaceIconId($"{record.Id}");
            element.ReplaceInt(record.Quantity);
            made.Add(element);
        }
        presenter.RewardWidgets.Value = made;
    }
}
