/*
 * Checks the trade tables against each other, so that an offer or shelf card cannot point at
 * goods, pictures or texts that are missing. Each test starts a new game at the base for its
 * product and icon databases, and the first two also read raw tables and each locale's strings
 * from the shared content store. Rows are joined by id: an offer or shelf entry leads to a
 * product, and its id also forms the sprite and text keys.
 */
namespace Duskreel.Scenarios.Trade;

public sealed class TradeContentTests
{
    private static readonly ContentStore Store = GameContent.Store;

    [Fact]
    public void Every_offer_sells_a_real_product_and_has_its_picture_texts_and_event_rows()
    {
        using var game = GameDriver.NewGame().At("Base");
        var (products, icons) = (game.Get<IProductDatabase>(), game.Get<IIconsDatabase>());
        var texts = Store.Locales().Select(Store.Strings).ToList();
        var offers = Store.Table<OffersDatabaseAsset>("Offers");

        // Fails on an empty table too, so the loop below cannot pass by having nothing to check.
        Assert.Contains(offers.All, row => row.Id == OfferId.Premium);
        foreach (var offer in offers.All)
        {
            Assert.NotEmpty(products.Get(offer.ProductId)!.Outcome.List);
            Assert.NotNull(icons.SpriteOf(offer.Id.Value));
            foreach (var key in new[] { "Name", "Description", "Shop.Description" })
                Assert.All(texts, strings => Assert.Contains($"{offer.Id}.{key}", strings.Keys));
            // A line offer also needs a description for each item it gives, keyed by the item's id
            // and not the offer's.
            if (offer.OfferElementType == EOfferElementType.Line)
                Assert.All(products.Get(offer.ProductId)!.Outcome.List, item =>
                    Assert.All(texts, strings => Assert.Contains($"{item.Id}.OfferDescription", strings.Keys)));
        }

        var ids = offers.All.Select(row => row.Id).ToHashSet();
        Assert.Contains(offers.EventOffers, row => row.Id.Value == "EventOffer.NeedTool.Tool.Crowbar");
        // A queue row must name a queue; any other row must point at an offer that exists in the
        // main table.
        Assert.All(offers.EventOffers, row => Assert.True(row.IsQueue ? row.Queue != EOfferQueue.None : ids.Contains(row.OfferId), row.Id.Value));
    }

    [Fact]
    public void Every_shelf_entry_can_be_filled_and_no_paid_good_comes_without_a_limit()
    {
        using var game = GameDriver.NewGame().At("Base");
        var (products, icons) = (game.Get<IProductDatabase>(), game.Get<IIconsDatabase>());
        var texts = Store.Locales().Select(Store.Strings).ToList();
        // Products of offers that cannot be repeated are limited by the offer itself, so the check
        // on paid goods below lets them go without a cooldown.
        var oneTime = Store.Table<OffersDatabaseAsset>("Offers").All.Where(row => !row.CanRepeat).Select(row => row.ProductId).ToHashSet();

        foreach (var entry in game.Get<IShopShelf>().Values)
        {
            var product = products.Get(entry.Id)!;
            Assert.NotEmpty(product.Outcome.List);
            Assert.NotNull(icons.SpriteOf(entry.Id.Value));
            Assert.All(texts, strings => Assert.Contains($"{entry.Id}.Name", strings.Keys));
            Assert.All(texts, strings => Assert.Contains($"{entry.Id}.Description", strings.Keys));
            if (entry.SubIcon.Length > 0) Assert.NotNull(icons.SpriteOf($"Ui.ShopShelf.{entry.SubIcon}"));
        }

        var rows = Store.Table<ProductDatabaseAsset>("Products").ProductEntries;
        Assert.All(rows.Where(row => row.Price.Currency == ECurrencyType.Paid),
            row => Assert.True(row.Cooldown > 0 || oneTime.Contains(row.Id), $"{row.Id} could be taken for nothing again and again"));
        // The range skips the enum's lowest value, and Common is left out as well; the other pages
        // each need an icon.
        Assert.All(Enum.GetValues<EShopCategoryType>()[1..].Where(page => page != EShopCategoryType.Common),
            page => Assert.NotNull(icons.SpriteOf($"Ui.Shop.Category.{page}")));
    }

    // A card that sells one thing shows that thing's picture and is called after it, so what lands in the bag is what was
    // bought. The names are compared in English by the stems of their words.
    [Fact]
    public void A_shelf_card_of_one_thing_shows_and_names_the_thing_it_gives()
    {
        using var game = GameDriver.NewGame().At("Base");
        var (products, icons) = (game.Get<IProductDatabase>(), game.Get<IIconsDatabase>());
        var texts = game.Runtime.Localizer;
        texts.Select("en");
        // Gathered rather than asserted one by one, so a single run reports each mismatched card.
        var faults = new List<string>();
        foreach (var entry in game.Get<IShopShelf>().Values)
        {
            // Passes over bundles, empty outcomes and lone currency.
            if (products.Get(entry.Id)!.Outcome.List is not [{ Type: not EItemType.Currency } thing]) continue;
            if (icons.SpriteOf(entry.Id.Value)?.Key != icons.SpriteOf(thing.Id.Value)?.Key)
                faults.Add($"{entry.Id} shows another picture than {thing.Id}");
            var (card, given) = (texts.Find($"{entry.Id}.Name"), texts.Find($"{thing.Id}.Name"));
            if (!Stems(card).Overlaps(Stems(given))) faults.Add($"{entry.Id} is called \"{card}\" but gives \"{given}\"");
        }
        Assert.Empty(faults);

        // "Bottle of Salts" gives "bott" and "salt", which meets "Salt"; Min keeps a three-letter
        // word such as "Tea" from being sliced past its end.
        static HashSet<string> Stems(string name) =>
            [.. name.Split(' ', '\'', '-').Where(word => word.Length >= 3).Select(word => word.ToLowerInvariant()[..Math.Min(4, word.Length)])];
    }
}
