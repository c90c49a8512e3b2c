/*
 * Two reactive systems watch the quest context, one for New and one for Complete, and pass the
 * quest's id to QuestAnalytics. That class sends it under progress, quests, with the quest as the
 * parameter's name and start or finish as its value.
 */
namespace Duskreel.Analytics;

/// <summary>Reports quests as they start and finish.</summary>
[Install("Project")]
public sealed class QuestAnalytics(IAnalytics analytics)
{
    public void OnStart(QuestId quest) => analytics.Event("progress", "quests").SetParameter(quest, "start").Send();

    public void OnComplete(QuestId quest) => analytics.Event("progress", "quests").SetParameter(quest, "finish").Send();
}

[Install("Project")]
public sealed class StartQuestAnalyticsSystem(QuestContext quests, QuestAnalytics analytics)
    : ReactiveSystem<QuestEntity>(quests.On(QuestMatcher.New.Added()))
{
    protected override bool Filter(QuestEntity quest) => quest is { HasQuestId: true, IsNew: true };

    protected override void Execute(QuestEntity quest) => analytics.OnStart(quest.QuestId.Value);
}

[Install("Project")]
public sealed class CompleteQuestAnalyticsSystem(QuestContext quests, QuestAnalytics analytics)
    : ReactiveSystem<QuestEntity>(quests.On(QuestMatcher.Complete.Added()))
{
    /// <summary>
    /// Checks only for the id that Execute reads, whereas the start system also wants its flag
    /// still set.
    /// </summary>
    protected override bool Filter(QuestEntity quest) => quest.HasQuestId;

    protected override void Execute(QuestEntity quest) => analytics.OnComplete(quest.QuestId.Value);
}
