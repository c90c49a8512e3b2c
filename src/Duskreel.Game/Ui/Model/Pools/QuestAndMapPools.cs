namespace Duskreel.Ui;

public interface IQuestRewardItemPool
{
    UiEntity Get(Id parentId, UiRect container);
    void Return(UiEntity element);
}

public interface IResourceItemPool
{
    UiEntity Get(Id parentId, UiRect container);
    void Return(UiEntity element);
}

/// <summary>The journal's lines: a tick, a count and a text.</summary>
[Install("Game")]
public sealed class QuestConditionPool(UiElements elements, ElementNumbers numbers)
    : ANumberedUiPool(elements, numbers, "QuestCondition");

/// <summary>The journal's rewards: an icon and a count.</summary>
[Install("Game")]
public sealed class QuestRewardItemPool(UiElements elements, ElementNumbers numbers)
    : ANumberedUiPool(elements, numbers, "QuestRewardItem"), IQuestRewardItemPool;

/// <summary>What the map says may be found in a place: an icon and a count.</summary>
[Install("Game")]
public sealed class ResourceItemPool(UiElements elements, ElementNumbers numbers)
    : ANumberedUiPool(elements, numbers, "ResourceItem"), IResourceItemPool;
