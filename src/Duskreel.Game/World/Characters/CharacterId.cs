/*
 * Wraps the text key of a character in its own type, with constants for the ids that code names
 * directly.
 */
namespace Ecs.Character;

/// <summary>Names a row of the character table.</summary>
[JsonConverter(typeof(TextIdConverter))]
public readonly record struct CharacterId(string Value)
{
    public static readonly CharacterId None = new("");
    public static readonly CharacterId Player = new("Player");
    public static readonly CharacterId Guard = new("Guard");

    private readonly IdText _text = new(Value);

    public string Value => _text.Value;

    /// <summary>
    /// Lets a CharacterId be passed where the character table expects a string key.
    /// </summary>
    public static implicit operator string(CharacterId id) => id.Value;

    public override string ToString() => Value;
}
