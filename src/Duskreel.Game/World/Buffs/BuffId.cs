/*
 * Wraps the text key of a buff in its own type, so that it is not mixed up with other ids.
 */
namespace Ecs.Character;

/// <summary>Names a row of the buff table.</summary>
[JsonConverter(typeof(TextIdConverter))]
public readonly record struct BuffId(string Value)
{
    public static readonly BuffId None = new("");
    public static readonly BuffId Crouched = new("Buff.Crouched");
    public static readonly BuffId Flashlight = new("Buff.Flashlight");
    public static readonly BuffId Stagger = new("Buff.Stagger");

    /// <summary>
    /// The one instance field, so record equality compares it alone.
    /// </summary>
    private readonly IdText _text = new(Value);

    public string Value => _text.Value;

    public static implicit operator string(BuffId id) => id.Value;

    public override string ToString() => Value;
}
