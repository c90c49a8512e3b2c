namespace Duskreel.Items;

/// <summary>The lines that follow the description of one type of item.</summary>
public interface IItemTextDescriptionSubBuilder
{
    EItemType Type { get; }
    IEnumerable<string> Build(ItemsEntity item);
}

/// <summary>An item's own description and then, after an empty line, the facts of its type.</summary>
[Install("Game")]
public sealed class ItemTextDescriptionBuilder(ILocalizationProvider texts, List<IItemTextDescriptionSubBuilder> subBuilders)
{
    private readonly Dictionary<EItemType, IItemTextDescriptionSubBuilder> _byType = subBuilders.ToDictionary(one => one.Type);

    public string BuildDescription(ItemsEntity item)
    {
        var description = texts.Find($"{item.ItemId.Value}.Description");
        var facts = string.Join('\n', _byType.GetValueOrDefault(item.ItemType.Value)?.Build(item) ?? []);
        return facts.Length == 0 ? description : $"{description}\n\n{facts}";
    }
}
