namespace Duskreel.Items;

/// <summary>Names a row of container sizes; an item's inner container goes by the item's own id.</summary>
[JsonConverter(typeof(TextIdConverter))]
public readonly record struct CellSettingsId(string Value)
{
    public static readonly CellSettingsId None = new("");

    private readonly IdText _text = new(Value);

    public string Value => _text.Value;

    public static implicit operator string(CellSettingsId id) => id.Value;

    public override string ToString() => Value;
}
