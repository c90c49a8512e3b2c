/*
 * Declares how a quest is started from its id, as QuestCompleteProcessor does for follow-up
 * quests.
 */
namespace Duskreel.Progression;

/// <summary>Starts quests.</summary>
public interface IQuestCreateFacade
{
    QuestEntity CreateNew(QuestId questId, bool isMapMarked);
}
