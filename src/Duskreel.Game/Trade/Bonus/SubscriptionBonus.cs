namespace Duskreel.Trade;

/// <param name="Time">Seconds taken off each new cooldown of the product.</param>
public sealed record ReduceProductCooldownData(ProductId Id, int Time);

/// <summary>The standing advantages that every player has.</summary>
public sealed record SubscriptionBonus(
    List<BuffId> PlayerBuffs,
    int AdditionalEnergy,
    float CraftBoost,
    bool IsFreeQuestMark,
    List<ReduceProductCooldownData> ReduceProductCooldownDataList,
    bool IsActiveCubeStation);

/// <summary>Gives the bonus to the player's shared entity, once a run, when that has been created.</summary>
[Install("Project")]
public sealed class ChangeSubscriptionBuffsSystem(SharedContext shared, ProductDatabaseAsset asset)
    : ReactiveSystem<SharedEntity>(shared.On(SharedMatcher.Player.Added()))
{
    protected override void Execute(SharedEntity player)
    {
        var bonus = asset.SubscriptionBonus;
        var reductions = player.ReducingProductCooldown.Values;
        foreach (var (id, seconds) in bonus.ReduceProductCooldownDataList) reductions.Add(id, seconds);

        player.ReplacePlayerBuffs([.. player.PlayerBuffs.Values, .. bonus.PlayerBuffs]);
        player.ReplaceReducingProductCooldown(reductions);
        player.ReplaceAdditionalEnergy(player.AdditionalEnergy.Value + bonus.AdditionalEnergy);
        player.ReplaceCraftBoost(player.CraftBoost.Value + bonus.CraftBoost);
        player.IsFreeQuestMark = bonus.IsFreeQuestMark;
        player.IsActiveCubeStation = bonus.IsActiveCubeStation;
    }
}

/// <summary>Puts the bonus buffs on a character that already exists when the bonus arrives.</summary>
[Install("Game")]
public sealed class ActivateSubscriptionBuffsSystem(
    SharedContextProvider shared, CharacterContext characters, IBuffsDatabase buffs, GameTime time)
    : ReactiveSystem<SharedEntity>(shared.Context.On(SharedMatcher.PlayerBuffs.Added()))
{
    protected override void Execute(SharedEntity player)
    {
        foreach (var id in player.PlayerBuffs.Values) characters.PlayerEntity?.AddBuff(buffs.Get(id), time);
    }
}
