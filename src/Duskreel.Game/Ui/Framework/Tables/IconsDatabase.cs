namespace Ecs.Common;

public readonly record struct IconEntry(string Name, Sprite? Sprite);

/// <summary>Icons that borrow a picture of another name.</summary>
[Table("Icons")]
public sealed class IconsDatabaseAsset
{
    [Shorthand] public IconEntry[] Icons { get; init; } = [];
}

public interface IIconsDatabase : IDatabase<string, IconEntry>
{
    Sprite? SpriteOf(string? name) => name is null ? null : Get(name).Sprite;
}

/// <summary>Every picture under <c>art/icons</c> by its file's name, and the rows of the table.</summary>
[Install("Game")]
public sealed class IconsDatabase(ContentStore content, IconsDatabaseAsset table)
    : ADatabase<string, IconEntry>(Drawn(content).Concat(table.Icons), icon => icon.Name), IIconsDatabase
{
    private static IEnumerable<IconEntry> Drawn(ContentStore content) =>
        content.FilesByKey("art/icons/", ".svg").Keys.Select(name => new IconEntry(name, Sprite.Find(content, name)));
}
