namespace Duskreel.Trade;

/// <summary>Changes a cooldown that has just begun.</summary>
public interface ICooldownCommand : IGenericCommand<IProduct>;

/// <summary>Notes after every grant when the product may be bought again.</summary>
[Install("Trade")]
public sealed class CooldownProductHandler(SharedContext shared, IClock clock, List<ICooldownCommand> commands)
    : AGenericStrategy<IProduct, ICooldownCommand>(commands), ICooldownProductHandler, IOnPurchaseProductListener
{
    public bool IsCooldown(ProductId id) => shared.ProductsCooldown.Value.TryGetValue(id, out var end) && clock.Timestamp < end;

    public void OnPurchase(IProduct product)
    {
        var ends = shared.ProductsCooldown.Value;
        ends[product.Id] = clock.Timestamp + product.Data.Cooldown;
        shared.ReplaceProductsCooldown(ends);
        Execute(product);
    }
}

/// <summary>Shortens the cooldown of any product that the player's bonus lists, the armchair's among them.</summary>
[Install("Trade")]
public sealed class ArmchairCooldownCommand(SharedContext shared) : ICooldownCommand
{
    private Dictionary<ProductId, long> Reductions => shared.PlayerEntity!.ReducingProductCooldown.Values;

    public bool Accept(IProduct product) => Reductions.ContainsKey(product.Id);

    public void Apply(IProduct product)
    {
        var ends = shared.ProductsCooldown.Value;
        ends[product.Id] -= Reductions[product.Id];
        shared.ReplaceProductsCooldown(ends);
    }
}
