namespace Duskreel.Progression;

/// <summary>Shows the energy as it changes, and whether it still covers the chosen house.</summary>
[Install("Base")]
public sealed class UpdateMapInfoSystem(IInventory wallet, MapCurrencyPresenter currency, MapPresenter map) : AInventoryChangeListener
{
    public override void OnChange(ItemId id, int quantity, EInventoryChangeType type)
    {
        if (id != ItemId.Energy)
            return;

        currency.SetEnergyCount.Fire(wallet.Count(id));
        map.OnRefresh.Fire();
    }
}

/// <summary>Counts down to the next unit of energy, or says that it is full.</summary>
[Install("Base")]
public sealed class UpdateMapEnergySystem(SharedContextProvider shared, MapCurrencyPresenter currency)
    : ReactiveSystem<SharedEntity>(shared.Context.On(SharedMatcher.NextTickEnergy.AddedOrRemoved()))
{
    protected override bool Filter(SharedEntity entity) => entity.IsPlayer;

    protected override void Execute(SharedEntity player)
    {
        currency.IsFull.Value = !player.HasNextTickEnergy;
        if (player.HasNextTickEnergy)
            currency.SetEnergyTimer.Fire(player.NextTickEnergy.Value);
    }
}
