namespace Duskreel.Trade;

/// <summary>How a price is paid.</summary>
public enum EPurchaseMethod { Currency, Advertise, Paid, Free, Parameter }
