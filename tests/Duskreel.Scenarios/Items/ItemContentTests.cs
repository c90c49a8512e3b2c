/*
 * Checks the item table against the content that must go with it: an icon, a name and a
 * description in the text of each locale, and, for rows that lie in cells, a factory that can make
 * them and a pockets filter that admits them. The first test reads the content store alone, while
 * the second needs a running game for its factory and description builder.
 */
namespace Duskreel.Scenarios.Items;

public class ItemContentTests
{
    private static ItemsDatabaseAsset Table => GameContent.Store.Table<ItemsDatabaseAsset>("Items");

    [Fact]
    public void Every_item_has_an_icon_and_texts_in_every_language()
    {
        var icons = GameContent.Store.FilesByKey("art/icons/", ".svg");
        Assert.All(Table.All, item => Assert.Contains(item.Id.Value, icons.Keys));

        foreach (var texts in GameContent.Store.Locales().Select(GameContent.Store.Strings))
        {
            Assert.All(Table.All, item => Assert.Contains($"{item.Id}.Name", texts.Keys));
            Assert.All(Table.All, item => Assert.Contains($"{item.Id}.Description", texts.Keys));
        }
    }

    [Fact]
    public void Every_item_that_can_lie_in_a_cell_can_be_made_and_described()
    {
        using var game = BareRoom.Enter();
        var pockets = Table.ContainerItemFilters.Single(filter => filter.ContainerType == EContainerType.Pockets).ItemTypes;

        foreach (var row in Table.All.Where(ItemRoom.LiesInCells))
        {
            var item = game.Get<IItemsFactory>().Create(row.Id);

            Assert.Contains(row.Type, pockets);
            Assert.NotEmpty(game.Get<ItemTextDescriptionBuilder>().BuildDescription(item));
            // Things merged into one stack share one state, so a stackable row may have neither
            // durability nor cells of its own.
            Assert.False(
                row.IsStackable && (item.HasDurability || item.HasCellSettings), $"Merging {row.Id} would lose its state.");
            Assert.False(row.Type == EItemType.Box && item.ProductId.Value == ProductId.None, $"{row.Id} opens into nothing.");
        }
    }
}
