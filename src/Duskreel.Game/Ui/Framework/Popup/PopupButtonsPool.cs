/*
 * Lends the common dialog its button entities, one template for each button type, and takes them
 * back. PopupModel returns the previous set before it gets buttons for the next, and the
 * purchase-method mapping picks the type for a button that buys.
 */
namespace Ui.Popup;

public interface IPopupButtonsPool
{
    UiEntity Get(Id parentId, UiRect container, EPopupButtonType type, string entityName);
    void Return(UiEntity button);
}

/// <summary>The dialog's buttons, in their three looks.</summary>
[Install("Game")]
public sealed class PopupButtonsPool(UiElements elements)
    : AUiArrayPool(elements, Enum.GetValues<EPopupButtonType>().Select(TemplateOf)), IPopupButtonsPool
{
    public UiEntity Get(Id parentId, UiRect container, EPopupButtonType type, string entityName) =>
        Get(parentId, container, TemplateOf(type), entityName);

    public override void Return(UiEntity button)
    {
        // Drops the click listeners before the base takes the button back, so that a callback
        // subscribed for one dialog does not stay on it for the next.
        button.ReplaceClickedChangeEventListener([]);
        base.Return(button);
    }

    /// <summary>
    /// Coins gives "PopupButton.Coins". The constructor and Get share this method, so the names
    /// asked for match those the pool was given.
    /// </summary>
    private static string TemplateOf(EPopupButtonType type) => $"PopupButton.{type}";
}

public static class PopupExtensions
{
    /// <summary>The look of the button that buys a product in this way.</summary>
    public static EPopupButtonType PopupConvertPurchaseType(this EPurchaseMethod purchaseMethod) => purchaseMethod switch
    {
        EPurchaseMethod.Currency => EPopupButtonType.Coins,
        EPurchaseMethod.Advertise => EPopupButtonType.Ads,
        EPurchaseMethod.Free => EPopupButtonType.Default,
        _ => throw new ArgumentOutOfRangeException(nameof(purchaseMethod), purchaseMethod, null),
    };
}
