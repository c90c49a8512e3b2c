/*
 * Checks that crafting content hangs together. The first fact compares stations with the recipe
 * and product tables alone; the second starts a game at the base, because products and icons are
 * looked up through its services, and walks every recipe.
 */
namespace Duskreel.Scenarios.Crafting;

public sealed class CraftContentTests
{
    private static readonly ContentStore Store = GameContent.Store;

    [Fact]
    public void Every_bench_lists_each_kind_of_cell_and_only_recipes_that_exist()
    {
        var recipes = Store.Table<BlueprintsDatabaseAsset>("Recipes").All.Select(row => row.Id).ToHashSet();
        var products = Store.Table<ProductDatabaseAsset>("Products");
        var sold = products.ProductEntries.Select(row => row.Id).ToHashSet();

        foreach (var station in Store.Table<StationsDatabaseAsset>("Stations").All)
        {
            // Both sides are sorted and compared whole, so a station needs each cell type exactly
            // once: a repeated cell fails just as a missing one does.
            Assert.Equal(Enum.GetValues<EStationCraftCellType>().Order(), station.Cells.Select(cell => cell.Type).Order());
            Assert.NotEmpty(station.Blueprints);
            Assert.All(station.Blueprints, slot => Assert.Contains(slot.Id, recipes));
            Assert.All(station.Products, id => Assert.Contains(id, sold));
        }
    }

    [Fact]
    public void Every_recipe_can_be_made_at_the_start_pays_out_a_thing_and_has_its_picture_and_texts()
    {
        using var game = GameDriver.NewGame().At("Base");
        var products = game.Get<IProductDatabase>();
        var icons = game.Get<IIconsDatabase>();
        // One set of strings for each language, so a recipe lacking its name or description in any
        // of them fails.
        var texts = Store.Locales().Select(Store.Strings).ToList();

        foreach (var recipe in Store.Table<BlueprintsDatabaseAsset>("Recipes").All)
        {
            Assert.True(recipe is { PlayerLevel: 0, Duration: > 0 }, $"{recipe.Id} cannot be made by a new player");
            Assert.NotEmpty(recipe.Consumables);
            Assert.NotEmpty(products.Get(recipe.Result)!.Outcome.List);
            // Each boost product must pay out a craft boost; a recipe without boost products
            // passes.
            Assert.All(recipe.BoostProducts, id => Assert.Contains(products.Get(id)!.Outcome.List, record => record.Id == ItemId.CraftBoost));
            Assert.NotNull(icons.SpriteOf(recipe.Id));
            Assert.All(texts, strings => Assert.Contains($"{recipe.Id}.Name", strings.Keys));
            Assert.All(texts, strings => Assert.Contains($"{recipe.Id}.Description", strings.Keys));
        }

        // Checked once outside the loop, since the code names this product and no recipe has to.
        Assert.NotNull(products.Get(StationCraftController.FreeBoost));
    }
}
