namespace Duskreel.Analytics;

/// <summary>Reports a visit for each load of a location.</summary>
[Install("Game")]
public sealed class LocationVisitAnalyticsSystem(LocationAnalytics analytics) : IOnSceneLoadCompleteListener
{
    public void OnSceneLoadComplete() => analytics.OnVisit();
}

/// <summary>Reports the player's deaths.</summary>
[Install("Game")]
public sealed class LocationDeadAnalyticsSystem(GameContext game, LocationAnalytics analytics)
    : ReactiveSystem<GameEntity>(game.On(GameMatcher.Dead.Added()))
{
    protected override bool Filter(GameEntity agent) => agent.IsPlayer;

    protected override void Execute(GameEntity player) => analytics.OnDied();
}

/// <summary>Reports the consumables and boxes that the player uses.</summary>
[Install("Game")]
public sealed class ItemUseAnalyticsCommand(LocationAnalytics analytics) : IItemUseCommand, IOnBoxOpenedListener
{
    public bool Accept(GameEntity agent, ItemsEntity item) => agent.IsPlayer && item.ItemType.Value == EItemType.Consumable;

    public void Apply(GameEntity agent, ItemsEntity item) => analytics.OnUseItem(item.ItemId.Value);

    public void OnBoxOpened(GameEntity agent, ItemId box) => analytics.OnUseItem(box);
}
