namespace Duskreel.Progression;

/// <summary>Pays a complete quest by buying its reward product.</summary>
public interface IQuestRewardHandler
{
    void GetReward(QuestId questId);
    void GetReward(QuestEntity quest);
}
