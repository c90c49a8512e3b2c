namespace Ecs.Quest;

/// <summary>Names a quest; it is also the stem of the quest's texts.</summary>
[JsonConverter(typeof(TextIdConverter))]
public readonly record struct QuestId(string Value)
{
    private readonly IdText _text = new(Value);

    public string Value => _text.Value;

    public static implicit operator string(QuestId id) => id.Value;

    public override string ToString() => Value;
}
