namespace Ecs.Offers;

/// <summary>Names a moment of play that may start an offer.</summary>
[JsonConverter(typeof(TextIdConverter))]
public readonly record struct EventOfferId(string Value)
{
    public static readonly EventOfferId None = new("");

    private readonly IdText _text = new(Value);

    public string Value => _text.Value;

    public static implicit operator string(EventOfferId id) => id.Value;

    public override string ToString() => Value;
}
