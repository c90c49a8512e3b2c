/*
 * Sends the player's coin and psyche totals to the signals of two currency bars, one installed for
 * Game and one for Base. The abstract classes hold the logic, and the sealed ones only choose the
 * bar. They react to changes; the top bar's first figures come from TopCurrencyModel.OnActivate.
 */
namespace Duskreel.Hud;

/// <summary>Tells a currency bar the player's coins whenever they change.</summary>
public abstract class ACoinsUiSystem(IInventory wallet, Signal<int> show) : AInventoryChangeListener
{
    public override void OnChange(ItemId id, int quantity, EInventoryChangeType type)
    {
        // The quantity passed in is ignored and the wallet is counted again, so the bar gets the
        // total and not the change.
        if (id == ItemId.Coins)
            show.Fire(wallet.Count(id));
    }
}

/// <summary>Tells a currency bar the player's psyche, rounded up, whenever it changes.</summary>
public abstract class APsycheUiSystem(CharacterContext characters, Signal<int> show)
    : ReactiveSystem<CharacterEntity>(characters.On(CharacterMatcher.Psyche.Added()))
{
    protected override bool Filter(CharacterEntity character) => character.IsPlayer && character.HasPsyche;

    protected override void Execute(CharacterEntity player) => show.Fire(player.Psyche.Value.Ceil());
}

[Install("Game")]
public sealed class UpdateCoinsUiSystem(IInventory wallet, TopCurrencyPresenter bar) : ACoinsUiSystem(wallet, bar.SetCoinsCount);

[Install("Game")]
public sealed class UpdatePsycheUiSystem(CharacterContext characters, TopCurrencyPresenter bar)
    : APsycheUiSystem(characters, bar.SetPsycheCount);

[Install("Base")]
public sealed class UpdateCoinsMapUiSystem(IInventory wallet, MapCurrencyPresenter bar) : ACoinsUiSystem(wallet, bar.SetCoinsCount);

[Install("Base")]
public sealed class UpdatePsycheMapUiSystem(CharacterContext characters, MapCurrencyPresenter bar)
    : APsycheUiSystem(characters, bar.SetPsycheCount);
