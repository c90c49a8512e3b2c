namespace Duskreel.Items;

/// <summary>Names the loot row from which a world container is first filled.</summary>
[JsonConverter(typeof(TextIdConverter))]
public readonly record struct ContainerEntryId(string Value)
{
    public static readonly ContainerEntryId None = new("");

    private readonly IdText _text = new(Value);

    public string Value => _text.Value;

    public static implicit operator string(ContainerEntryId id) => id.Value;

    public override string ToString() => Value;
}
