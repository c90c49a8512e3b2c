namespace Duskreel.Crafting;

/// <summary>Counts the running crafts down to their end time, and finishes them there.</summary>
[Install("Blueprints")]
public sealed class BlueprintTickSystem(BlueprintContext blueprints, IClock clock) : IUpdateSystem
{
    private readonly EntitySet<BlueprintEntity> _crafts =
        blueprints.GetGroup(BlueprintMatcher.AllOf(BlueprintMatcher.Timestamp, BlueprintMatcher.State));

    private readonly List<BlueprintEntity> _running = [];

    public void Update()
    {
        var now = clock.Timestamp;
        _running.AddRange(_crafts.Where(craft => craft.State.Value == EBlueprintState.InProgress));
        foreach (var craft in _running)
        {
            var end = craft.Timestamp.Value;
            craft.ReplaceTimeLeft(MathF.Max(end - now, 0));
            craft.ReplaceProgress((craft.Duration.Value - craft.TimeLeft.Value) / craft.Duration.Value);
            if (now >= end) craft.ReplaceState(EBlueprintState.Complete);
        }

        _running.Clear();
    }
}

/// <summary>Remembers each state a craft passes, so that the systems before this one see the step it took.</summary>
[Install("Game")]
public sealed class UpdatePreviousStateSystem(BlueprintContext blueprints)
    : ReactiveSystem<BlueprintEntity>(blueprints.On(BlueprintMatcher.State.Added()))
{
    protected override bool Filter(BlueprintEntity craft) => craft.HasState;

    protected override void Execute(BlueprintEntity craft) => craft.ReplacePreviousState(craft.State.Value);
}

/// <summary>Takes away the crafts that have been claimed.</summary>
[Install("Blueprints")]
public sealed class BlueprintDestroySystem(BlueprintContext blueprints)
    : ReactiveSystem<BlueprintEntity>(blueprints.On(BlueprintMatcher.Destroyed.Added()))
{
    protected override bool Filter(BlueprintEntity craft) => craft.IsDestroyed;

    protected override void Execute(BlueprintEntity craft) => craft.Destroy();
}

/// <summary>A finished craft can be taken only when its reward fits the player's cells.</summary>
[Install("Game")]
public sealed class CraftClaimChecker(IPlayerInventory inventory, IProductDatabase products, BlueprintContext blueprints)
{
    public bool CanClaim(UiEntity cell)
    {
        if (blueprints.GetEntityWithId(cell.Target.Value) is not { State.Value: EBlueprintState.Complete } craft)
            return true;

        var outcome = products.Get(craft.Reward.Value)?.Outcome.List ?? [];
        return inventory.IsEnoughSpace([.. outcome.Select(record => record.Record)]);
    }
}
