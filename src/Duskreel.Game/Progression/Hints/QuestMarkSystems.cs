namespace Duskreel.Progression;

/// <summary>Shows the icon of the condition that the hint points at, and takes it back when the hint moves on.</summary>
[Install("Game")]
public sealed class QuestMarkSystem(QuestContextProvider quests, IWorldIconFactory icons, UiContext ui)
    : ReactiveSystem<QuestEntity>(quests.Context.On(QuestMatcher.Marked.AddedOrRemoved()))
{
    protected override bool Filter(QuestEntity condition) => condition.HasWorldIcon;

    protected override void Execute(QuestEntity condition)
    {
        if (condition.IsMarked)
        {
            Show(condition.WorldIcon.Value).Forget();
            return;
        }

        if (ui.GetEntityWithName(condition.WorldIcon.Value) is { } icon)
        {
            icon.IsQuestMark = false;
            icons.Return(icon);
        }
    }

    private async Job Show(WorldIconId id)
    {
        if (await icons.Create(id) is { } icon) icon.IsQuestMark = true;
    }
}

/// <summary>A hinted condition that is met is no longer hinted.</summary>
[Install("Game")]
public sealed class QuestMarkDisableSystem(QuestContextProvider quests)
    : ReactiveSystem<QuestEntity>(quests.Context.On(QuestMatcher.Complete.Added()))
{
    protected override bool Filter(QuestEntity condition) =>
        condition is { HasQuestOwner: true, HasWorldIcon: true, IsMarked: true, IsComplete: true };

    protected override void Execute(QuestEntity condition) => condition.IsMarked = false;
}

/// <summary>The hint button follows the hint.</summary>
[Install("Game")]
public sealed class QuestMarkButtonUiRefreshSystem(UiContext ui, ActionButtonsPresenter buttons)
    : BatchReactiveSystem<UiEntity>(ui.On(UiMatcher.QuestMark.AddedOrRemoved()))
{
    protected override bool Filter(UiEntity icon) => true;

    protected override void Execute(List<UiEntity> icons) => buttons.OnRefreshQuestMarkButton.Fire();
}

/// <summary>A new quest may bring something to hint at.</summary>
[Install("Game")]
public sealed class QuestMarkRefreshAfterNewQuestSystem(QuestContextProvider quests, ActionButtonsPresenter buttons)
    : BatchReactiveSystem<QuestEntity>(quests.Context.On(QuestMatcher.QuestId.Added()))
{
    protected override bool Filter(QuestEntity quest) => quest.HasQuestId;

    protected override void Execute(List<QuestEntity> added) => buttons.OnRefreshQuestMarkButton.Fire();
}

/// <summary>
/// A hint belongs to the visit on which it was bought. However the player came here, by the map, the way out or a
/// tutorial's step, the hint of the last visit is gone.
/// </summary>
[Install("Game")]
public sealed class QuestMarkLocationResetSystem(QuestContextProvider quests, ActionButtonsPresenter buttons) : IOnSceneLoadedListener
{
    public void OnSceneLoaded()
    {
        quests.Context.MarkedEntity?.IsMarked = false;
        buttons.OnRefreshQuestMarkButton.Fire();
    }
}
