/*
 * Gives a location variant a typed id that reads and prints as its text; MapModel takes None to
 * mean that no quest dictates the preset.
 */
namespace Ecs.Location;

/// <summary>Names a variant of a location.</summary>
[JsonConverter(typeof(TextIdConverter))]
public readonly record struct LocationPresetId(string Value)
{
    public static readonly LocationPresetId None = new("");
    public static readonly LocationPresetId Default = new("Default");
    public static readonly LocationPresetId Tutor = new("Tutor");

    private readonly IdText _text = new(Value);

    public string Value => _text.Value;

    public static implicit operator string(LocationPresetId id) => id.Value;

    public override string ToString() => Value;
}
