/*
 * Wraps the text of a noise id in an IdText, the only instance field, which therefore alone
 * decides whether two ids are equal.
 */
namespace Duskreel.Ai;

/// <summary>Names a kind of noise.</summary>
[JsonConverter(typeof(TextIdConverter))]
public readonly record struct PointOfInterestId(string Value)
{
    public static readonly PointOfInterestId None = new("");

    private readonly IdText _text = new(Value);

    public string Value => _text.Value;

    public static implicit operator string(PointOfInterestId id) => id.Value;

    public override string ToString() => Value;
}
