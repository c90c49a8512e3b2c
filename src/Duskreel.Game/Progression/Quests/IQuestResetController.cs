namespace Duskreel.Progression;

/// <summary>Makes a quest count its conditions afresh.</summary>
public interface IQuestResetController
{
    void Reset(QuestId questId);
}
