namespace Ecs.Ui.Widgets;

/// <summary>
/// Shows on a price button that the purse falls short: the price dims and a note says by how much. The button can
/// still be clicked, as a greyed interval's cannot.
/// </summary>
public sealed class ShortOfCoinsWidgetChild : AWidgetChild, IOnCoinShortfallChangeEventListener
{
    /// <summary>The opacity of the price while the purse falls short: dimmed, and still read at ease on its button.</summary>
    private const float Dimmed = 0.85f;

    /// <summary>A text that reads the shortfall.</summary>
    public required LocalizationBehaviour Note { get; init; }

    /// <summary>The price's parts, which dim while the purse falls short.</summary>
    public required UiGroup[] Price { get; init; }

    public string Key { get; init; } = "Ui.Coins.Short";

    public override void Build(UiEntity element)
    {
        element.AddCoinShortfall(0);
        element.AddOnCoinShortfallChangeEventListener(this);
        OnChangeCoinShortfall(element);
    }

    public void OnChangeCoinShortfall(UiEntity element)
    {
        var lacking = element.CoinShortfall.Value;
        Note.Object.IsActive = lacking > 0;
        if (lacking > 0) Note.SetKey(Key, $"{lacking}");
        foreach (var part in Price) part.Alpha = lacking > 0 ? Dimmed : 1;
    }
}
