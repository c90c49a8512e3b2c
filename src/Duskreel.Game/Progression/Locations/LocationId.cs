namespace Ecs.Location;

/// <summary>Names a playable place; it is also the key of the place's save record and the stem of its texts.</summary>
[JsonConverter(typeof(TextIdConverter))]
public readonly record struct LocationId(string Value)
{
    public static readonly LocationId None = new("");
    public static readonly LocationId Base = new("Base");
    public static readonly LocationId Mansion = new("Mansion");

    private readonly IdText _text = new(Value);

    public string Value => _text.Value;

    public static implicit operator string(LocationId id) => id.Value;

    public override string ToString() => Value;
}
