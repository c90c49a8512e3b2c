/*
 * Wraps a recipe's text key in a value type that converts to a string implicitly, so it can stand
 * wherever text is wanted.
 */
namespace Ecs.Blueprints;

/// <summary>Names a recipe.</summary>
[JsonConverter(typeof(TextIdConverter))]
public readonly record struct BlueprintId(string Value)
{
    public static readonly BlueprintId None = new("");

    private readonly IdText _text = new(Value);

    public string Value => _text.Value;

    public static implicit operator string(BlueprintId id) => id.Value;

    public override string ToString() => Value;
}
