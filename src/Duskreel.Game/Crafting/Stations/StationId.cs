/*
 * Wraps the text id of a station kind in its own type; it turns into a string implicitly, but is
 * built from one explicitly.
 */
namespace Ecs.Stations;

/// <summary>Names a kind of crafting station.</summary>
[JsonConverter(typeof(TextIdConverter))]
public readonly record struct StationId(string Value)
{
    public static readonly StationId None = new("");

    private readonly IdText _text = new(Value);

    public string Value => _text.Value;

    public static implicit operator string(StationId id) => id.Value;

    public override string ToString() => Value;
}
