namespace Duskreel.Trade;

/// <summary>Everything that a shop card shows.</summary>
public readonly record struct ShopElement(
    LocalizationKey Name,
    Sprite? Icon,
    Sprite? SubIcon,
    LocalizationKey Description,
    LocalizationKey ButtonLabel,
    string ValueLabel,
    string LineText,
    EShopShelfOfferType Type,
    EPurchaseMethod PurchaseMethod,
    string FakePrice,
    string RealPrice);

public enum EShopCategoryType { None, Hot, Common, Coins, Items }

/// <summary>The ribbon on a card.</summary>
public enum EShopShelfOfferType { None, Hot, Sales, Limited }
