namespace Ecs.Quest;

/// <summary>Names an icon that hovers over something in the world.</summary>
[JsonConverter(typeof(TextIdConverter))]
public readonly record struct WorldIconId(string Value)
{
    public static readonly WorldIconId None = new("");
    public static readonly WorldIconId ExitUniversal = new("Exit.Universal");

    private readonly IdText _text = new(Value);

    public string Value => _text.Value;

    public static implicit operator string(WorldIconId id) => id.Value;

    public override string ToString() => Value;
}
