/*
 * Gives blocker names a type of their own, which compares by its IdText field and converts to a
 * string implicitly.
 */
namespace Duskreel.Structures;

/// <summary>Names a lock or a barricade.</summary>
[JsonConverter(typeof(TextIdConverter))]
public readonly record struct BlockerId(string Value)
{
    public static readonly BlockerId None = new("");

    private readonly IdText _text = new(Value);

    public string Value => _text.Value;

    public static implicit operator string(BlockerId id) => id.Value;

    public override string ToString() => Value;
}
