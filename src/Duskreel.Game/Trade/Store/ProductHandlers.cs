namespace Duskreel.Trade;

/// <summary>The premium kit ends the interstitials and brings a free revival in every location.</summary>
[Install("Trade")]
public sealed class PremiumKitActivateProductHandler(SharedContext shared, IInventory wallet) : IOnPurchaseProductListener
{
    public void OnPurchase(IProduct product)
    {
        if (product.Price is not PaidPrice || product.Id != ProductId.PremiumKit) return;

        var player = shared.PlayerEntity!;
        player.IsDisableInterstitialAds = true;
        player.IsFreeRevive = true;
        wallet.Add(ItemId.ReviveCoin, 1);
    }
}

/// <summary>Cuts bought energy off at the maximum.</summary>
[Install("Trade")]
public sealed class EnergyProductHandler(SharedContext shared, IInventory wallet, GameSettings settings) : IOnPurchaseProductListener
{
    public void OnPurchase(IProduct product)
    {
        if (!product.Outcome.List.Any(record => record.Id == ItemId.Energy)) return;

        var excess = wallet.Count(ItemId.Energy) - settings.MaxEnergy - shared.PlayerEntity!.AdditionalEnergy.Value;
        if (excess > 0) wallet.Remove(ItemId.Energy, excess);
    }
}
