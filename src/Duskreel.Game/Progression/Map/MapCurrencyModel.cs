namespace Duskreel.Progression;

/// <summary>Fills the bar over the map when it is built; the systems of the wallet and of energy keep it up to date.</summary>
[Install("Base")]
public sealed class MapCurrencyModel(MapCurrencyPresenter presenter, CharacterContext characters, IInventory wallet, SharedContextProvider shared)
{
    public void OnActivate()
    {
        presenter.SetPsycheCount.Fire(characters.PlayerEntity?.Psyche.Value.Ceil() ?? 0);
        presenter.SetCoinsCount.Fire(wallet.Count(ItemId.Coins));
        presenter.SetEnergyCount.Fire(wallet.Count(ItemId.Energy));

        var player = shared.Context.PlayerEntity!;
        if (player.HasNextTickEnergy)
            presenter.SetEnergyTimer.Fire(player.NextTickEnergy.Value);
        presenter.IsFull.Value = !player.HasNextTickEnergy;
    }
}
