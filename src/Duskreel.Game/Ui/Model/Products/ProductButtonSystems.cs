namespace Duskreel.Ui;

/// <summary>
/// A product's button is off during its cooldown, and an ad's also while no ad is ready. The price plays no part.
/// </summary>
[Install("Game")]
public sealed class ProductButtonRule(ICooldownProductHandler cooldowns, IRewardedAdvertise ads)
{
    public void Apply(UiEntity button)
    {
        var kind = button.UiType.Value;
        if (kind is not (EUiType.Button or EUiType.AdsButton)) return;

        button.IsInteractable = !cooldowns.IsCooldown(button.ProductId.Value) && (kind == EUiType.Button || ads.IsReadyRewarded);
    }
}

/// <summary>Applies the rule to a button that is given a product.</summary>
[Install("Game")]
public sealed class UpdateProductButtonSystem(UiContext ui, ProductButtonRule rule)
    : ReactiveSystem<UiEntity>(ui.On(UiMatcher.ProductId.Added()))
{
    protected override bool Filter(UiEntity button) => button.HasProductId && button.HasUiType;

    protected override void Execute(UiEntity button) => rule.Apply(button);
}

/// <summary>Applies the rule to every product's button when a cooldown starts or ends.</summary>
[Install("Game")]
public sealed class UpdateInteractableProductButtonsSystem(SharedContextProvider shared, UiContext ui, ProductButtonRule rule)
    : ReactiveSystem<SharedEntity>(shared.Context.On(SharedMatcher.ProductsCooldown.Added()))
{
    private readonly EntitySet<UiEntity> _buttons = ui.GetGroup(UiMatcher.AllOf(UiMatcher.ProductId, UiMatcher.UiType));

    protected override void Execute(SharedEntity cooldowns)
    {
        foreach (var button in _buttons) rule.Apply(button);
    }
}
