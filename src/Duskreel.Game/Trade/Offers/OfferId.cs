/*
 * Names an offer by text kept in an IdText, with TextIdConverter handling its JSON form.
 */
namespace Ecs.Offers;

/// <summary>Names an offer.</summary>
[JsonConverter(typeof(TextIdConverter))]
public readonly record struct OfferId(string Value)
{
    public static readonly OfferId None = new("");
    public static readonly OfferId Premium = new("Offer.Premium");

    /// <summary>
    /// Value has no storage of its own, so record equality compares this field.
    /// </summary>
    private readonly IdText _text = new(Value);

    public string Value => _text.Value;

    public static implicit operator string(OfferId id) => id.Value;

    public override string ToString() => Value;
}
