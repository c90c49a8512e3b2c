/*
 * Wraps an ability's text in an IdText, which backs Value, the string conversion and the equality
 * of two ids.
 */
namespace Ecs.Abilities;

/// <summary>Names a row of the abilities table.</summary>
[JsonConverter(typeof(TextIdConverter))]
public readonly record struct AbilityId(string Value)
{
    private readonly IdText _text = new(Value);

    public string Value => _text.Value;

    public static implicit operator string(AbilityId id) => id.Value;

    public override string ToString() => Value;
}
