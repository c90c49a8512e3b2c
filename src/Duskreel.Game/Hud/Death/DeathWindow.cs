/*
 * Builds the death window and joins its buttons to DeathModel. The three revive buttons share one
 * signal that carries the tapped entity, from which the model reads the product to buy; the way
 * home has a signal of its own. Activation makes the model assign the products and the price, and
 * each showing makes it choose the description and which revive buttons are offered.
 */
namespace Duskreel.Hud;

/// <summary>The card that covers the picture when the player has fallen: get up again, or go home.</summary>
[Install("Game")]
public sealed class DeathWindow() : APrebuildWindow(EWindowName.Death)
{
    protected override void AddPanelBuilders()
    {
        AddBuilder<EmptyBackgroundBuilder>();
        AddBuilder<DeathBuilder>();
    }
}

[Install("Game")]
public sealed class DeathPresenter : IDisposable
{
    public Signal BaseButtonClicked { get; } = new();
    public Signal OnActivate { get; } = new();
    public Signal OnShow { get; } = new();
    public Signal<UiEntity> OnProductButtonClicked { get; } = new();
    public EventProperty<string> Price { get; } = new("");
    public EventProperty<string> PanelName { get; } = new("");
    public Signal<bool> FreeReviveVisibleButton { get; } = new();

    /// <summary>The line under the title: it names the Guard's lantern only to a player who saw it.</summary>
    public EventProperty<LocalizationKey> Description { get; } = new(new LocalizationKey(DeathModel.SeenDescription));

    public void Dispose()
    {
        Description.Dispose();
        BaseButtonClicked.Dispose();
        OnActivate.Dispose();
        OnShow.Dispose();
        OnProductButtonClicked.Dispose();
        Price.Dispose();
        PanelName.Dispose();
        FreeReviveVisibleButton.Dispose();
    }
}

[InstallUiPrefab("Game")]
public sealed class DeathBuilder(DeathPresenter presenter, DeathModel model) : APanelBuilder
{
    private UiEntity _ads = null!, _coins = null!, _free = null!;

    protected override void BindViews(UiEntity panel)
    {
        // This must be set before OnActivate fires, because the model finds the buttons by names
        // made from it, such as the panel's name followed by ".AdsButton".
        presenter.PanelName.Value = panel.Name.Value;
        (_ads, _coins, _free) = (Find("AdsButton"), Find("CoinsButton"), Find("FreeReviveButton"));
        // Each pass has its own loop variable, so each handler sends the button it was attached
        // to.
        foreach (var button in new[] { _ads, _coins, _free })
            button.SubscribeOnClicked(() => presenter.OnProductButtonClicked.Fire(button));
        Find("BaseButton").SubscribeOnClicked(presenter.BaseButtonClicked.Fire);
        presenter.Price.AddListener(_coins.ReplaceString);
        presenter.FreeReviveVisibleButton.AddListener(OnChangeVisibleButtons);
        presenter.Description.AddListener(Find("Description").ReplaceLocalization);
    }

    protected override void BindModels()
    {
        presenter.BaseButtonClicked.AddListener(model.OnBaseClicked);
        presenter.OnProductButtonClicked.AddListener(model.OnProductButtonClicked);
        presenter.OnActivate.AddListener(model.OnActivate);
        presenter.OnShow.AddListener(model.OnShow);
    }

    protected override void Activate() => presenter.OnActivate.Fire();

    protected override void OnShow() => presenter.OnShow.Fire();

    /// <summary>
    /// The free revive and the other two exclude each other: with a revive coin in the wallet only
    /// the free button shows, without one the ads and coins buttons do.
    /// </summary>
    private void OnChangeVisibleButtons(bool isFreeRevive)
    {
        _ads.IsVisible = !isFreeRevive;
        _coins.IsVisible = !isFreeRevive;
        _free.IsVisible = isFreeRevive;
    }
}
