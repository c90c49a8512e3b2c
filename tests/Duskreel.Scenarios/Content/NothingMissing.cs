using System.Collections;
using System.Reflection;

namespace Duskreel.Scenarios.Content;

/// <summary>Every text is in both languages, every item is drawn and named, and every sound that is asked for exists.</summary>
public sealed class NothingMissing
{
    private const string StrayItem = "tables/Items/stray.yaml";

    [Fact]
    public void Nothing_is_missing_from_the_content() => Assert.Empty(Missing(GameContent.Store));

    [Theory]
    [InlineData("strings/en/stray.yaml", "Stray.Caption: A stray text", "'Stray.Caption' has no text in 'ru'")]
    [InlineData(StrayItem, "all: [{ id: Tool.Stray, type: Tool }]", "Tool.Stray has no text Tool.Stray.Name")]
    [InlineData(StrayItem, "all: [{ id: Tool.Stray, type: Tool }]", "Tool.Stray has no text Tool.Stray.Description")]
    [InlineData(StrayItem, "all: [{ id: Tool.Stray, type: Tool }]", "Tool.Stray is not drawn")]
    [InlineData(StrayItem, "all: [{ id: Tool.Stray, type: Tool, soundId: Stray.Clang }]", "there is no sound Stray.Clang")]
    [InlineData("tables/LocalEvents.yaml", "events: [{ id: Quest1, commands: [{ name: PlaySound, values: { string: Stray.Bang } }] }]",
        "there is no sound Stray.Bang")]
    public void A_missing_text_picture_or_sound_is_reported(string path, string text, string fault) =>
        Assert.Contains(Missing(GameContent.With((path, text))), each => each.EndsWith(fault));

    private static List<string> Missing(ContentStore content)
    {
        var missing = StringTables.FindFaults(content).ToList();
        var english = content.Strings(content.Locales()[0]);
        var drawn = content.FilesByKey("art/icons/", ".svg");
        var icons = content.Table<IconsDatabaseAsset>("Icons").Icons.Select(icon => icon.Name).ToHashSet();

        foreach (var item in content.Table<ItemsDatabaseAsset>("Items").All)
        {
            foreach (var key in new[] { $"{item.Id}.Name", $"{item.Id}.Description" }.Where(key => !english.ContainsKey(key)))
                missing.Add($"{item.Id} has no text {key}");
            if (!drawn.ContainsKey(item.Id.Value) && !icons.Contains(item.Id.Value))
                missing.Add($"{item.Id} is not drawn");
        }

        var sounds = content.Table<SoundDatabaseAsset>("Sounds").All.Select(row => row.Id).ToHashSet();
        missing.AddRange(AskedSounds(content).Where(id => id.Value != "" && !sounds.Contains(id)).Distinct()
            .Select(id => $"there is no sound {id}"));
        return missing;
    }

    /// <summary>The sounds that the tables name, by their ids and by the sound commands of animations and local events.</summary>
    private static IEnumerable<SoundId> AskedSounds(ContentStore content)
    {
        var tables = content.DeclaredTables().Where(table => content.TableNode(table.Name) is not null)
            .Select(table => content.Table(table.Name, table.Type)).ToList();
        var animations = content.Table<AnimationsDatabaseAsset>("Animations").All.SelectMany(row => row.Events)
            .Where(fired => fired.Entry.EventName == EAnimationEvent.PlaySound).Select(fired => new SoundId(fired.Entry.StringValue));
        var events = content.Table<LocalEventDatabaseAsset>("LocalEvents").Events.SelectMany(row => row.Commands)
            .Where(command => command.Name == ELocalEventCommand.PlaySound).Select(command => new SoundId(command.Values.String));
        return tables.SelectMany(table => Walk(table, [])).Concat(animations).Concat(events);
    }

    private static IEnumerable<SoundId> Walk(object? value, HashSet<object> seen)
    {
        switch (value)
        {
            case null or string or AudioClip or Sprite: yield break;
            case SoundId id: yield return id; yield break;
            case IDictionary map:
                foreach (var each in map.Values.Cast<object?>().SelectMany(each => Walk(each, seen))) yield return each;
                yield break;
            case IEnumerable list:
                foreach (var each in list.Cast<object?>().SelectMany(each => Walk(each, seen))) yield return each;
                yield break;
        }

        var type = value.GetType();
        if (type.IsPrimitive || type.IsEnum || (!type.IsValueType && !seen.Add(value)) || type.Namespace?.StartsWith("System") == true)
            yield break;
        const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public;
        var parts = type.GetFields(Members).Select(field => field.GetValue(value))
            .Concat(type.GetProperties(Members).Where(property => property.GetIndexParameters().Length == 0).Select(property => property.GetValue(value)));
        foreach (var each in parts.SelectMany(part => Walk(part, seen)))
            yield return each;
    }
}
