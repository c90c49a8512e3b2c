/*
 * Sets up the journal window and defines the data that passes between its parts. The window stacks
 * the shared top panels and a background with the quest panel. QuestPanelModel writes a list of
 * QuestUiData and an index into the presenter, and the panel builder and the model both react to
 * the index. The presenter also carries the containers and the elements now in use, which lets
 * QuestUiDataProcessor work without knowing the builder.
 */
namespace Duskreel.Progression;

/// <summary>The journal: the player's quests, a page each, the finished ones first.</summary>
[Install("Game")]
public sealed class QuestWindow() : APrebuildWindow(EWindowName.Quest)
{
    protected override void AddPanelBuilders()
    {
        AddBuilder<TopCurrencyBuilder>();
        AddBuilder<TopOrganizerBuilder>();
        AddBuilder<EmptyBackgroundBuilder>();
        AddBuilder<QuestPanelBuilder>();
    }
}

/// <summary>
/// Active covers every open quest, even one whose conditions are all met but which is not yet paid;
/// Completed is for paid ones.
/// </summary>
public enum QuestUiState { Active, Completed, Empty }

/// <summary>One page of the journal.</summary>
public sealed record QuestUiData(
    QuestUiState State, string Name, string Description, bool HasNotice, List<ConditionUiData> Conditions, List<IItemRecord> Rewards)
{
    /// <summary>The page shown while no quest is open.</summary>
    public static readonly QuestUiData Empty = new(QuestUiState.Empty, "Quest.Empty.Name", "Whitespace", false, [], []);
}

/// <summary>
/// Index is the number shown beside the line and counts from 1, not a position in the list.
/// </summary>
public sealed record ConditionUiData(int Index, string Key, bool IsComplete);

[Install("Game")]
public sealed class QuestPanelPresenter : IDisposable
{
    public Signal OnClose { get; } = new();
    public Signal PreviousQuest { get; } = new();
    public Signal NextQuest { get; } = new();
    public Signal OnShow { get; } = new();
    public Signal OnHide { get; } = new();
    public EventProperty<List<QuestUiData>> QuestData { get; } = new([]);
    public EventProperty<int> QuestIndex { get; } = new();
    public EventProperty<bool> IsNextQuestVisible { get; } = new();
    public EventProperty<bool> IsPreviousQuestVisible { get; } = new();
    /// <summary>
    /// These two lists hold the pooled elements on show; the processor owns them and returns them
    /// at the next fill.
    /// </summary>
    public EventProperty<List<UiEntity>> ConditionWidgets { get; } = new([]);
    public EventProperty<List<UiEntity>> RewardWidgets { get; } = new([]);
    public EventProperty<Id> ParentId { get; } = new(Id.None);
    public EventProperty<UiRect?> ConditionsContainer { get; } = new();
    public EventProperty<UiRect?> RewardsContainer { get; } = new();

    public void Dispose()
    {
        // The members are listed by hand, so a new signal or property must be added here to be
        // disposed with the rest.
        foreach (var member in new IDisposable[] { OnClose, PreviousQuest, NextQuest, OnShow, OnHide, QuestData, QuestIndex,
                     IsNextQuestVisible, IsPreviousQuestVisible, ConditionWidgets, RewardWidgets, ParentId, ConditionsContainer,
                     RewardsContainer })
            member.Dispose();
    }
}
