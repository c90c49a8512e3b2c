/*
 * Shows coins and psyche in the top bar, tints the psyche figure and opens the shop. The builder
 * binds the presenter's signals both to the views and to the model's methods. Activation fires
 * OnActivate, the model answers with both counts, and the psyche count in turn makes the model
 * fire the colour.
 */
namespace Duskreel.Hud;

/// <summary>The bar that shows coins and psyche, and opens the shop.</summary>
[Install("Game")]
public sealed class TopCurrencyPresenter
{
    public Signal OnActivate { get; } = new();
    public Signal OnShopClicked { get; } = new();
    public Signal<int> SetCoinsCount { get; } = new();
    public Signal<int> SetPsycheCount { get; } = new();
    public Signal<Color> SetPsycheColor { get; } = new();

    /// <summary>Whether the shop is the window open, which lights its button.</summary>
    public EventProperty<bool> IsShopOpen { get; } = new(false);
}

[Install("Game")]
public sealed class TopCurrencyModel(
    IWindowOpener windows, TopCurrencyPresenter presenter, CharacterContext characters, IInventory wallet, IUiGradientsDatabase gradients)
{
    private const float FullPsyche = 100;

    public void OnActivate()
    {
        // Without a player entity psyche shows as 0. A fraction is rounded up, so 0.2 shows as 1.
        presenter.SetPsycheCount.Fire(characters.PlayerEntity?.Psyche.Value.Ceil() ?? 0);
        presenter.SetCoinsCount.Fire(wallet.Count(ItemId.Coins));
    }

    public void OnOpenShop() => windows.OpenWindow(EWindowName.Shop, EShopCategoryType.Hot);

    /// <summary>
    /// The constant is a float, which keeps the division from truncating: a psyche of 45 reads the
    /// gradient at 0.45.
    /// </summary>
    public void UpdateColor(int psyche) => presenter.SetPsycheColor.Fire(gradients.Get("Psyche").GetColor(psyche / FullPsyche));
}

[InstallUiPrefab("Game")]
public sealed class TopCurrencyBuilder(TopCurrencyPresenter presenter, TopCurrencyModel model) : APanelBuilder, IWindowBar
{
    protected override void BindViews(UiEntity panel)
    {
        var psyche = Find("PsycheCount");
        presenter.SetCoinsCount.AddListener(Find("CoinsCount").SetNumber);
        presenter.SetPsycheCount.AddListener(psyche.SetNumber);
        presenter.SetPsycheColor.AddListener(psyche.ReplaceColor);
        var shop = Find("ShopButton");
        shop.SubscribeOnClicked(presenter.OnShopClicked.Fire);
        presenter.IsShopOpen.AddListener(shop.ShowChosen);
    }

    protected override void BindModels()
    {
        presenter.OnActivate.AddListener(model.OnActivate);
        presenter.OnShopClicked.AddListener(model.OnOpenShop);
        // Listening to the count itself keeps the colour in step, whether the count comes from
        // activation or from UpdatePsycheUiSystem.
        presenter.SetPsycheCount.AddListener(model.UpdateColor);
    }

    protected override void Activate() => presenter.OnActivate.Fire();
}
