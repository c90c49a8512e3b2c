/*
 * Checks that typed ids serialize as plain strings, also as dictionary keys, and what an unset id
 * equals.
 */
using System.Text.Json;

namespace Duskreel.Game.Tests.Core;

public class TextIdTests
{
    [Fact]
    public void Ids_are_saved_as_text_as_values_and_as_keys()
    {
        Dictionary<ItemId, ProductId> saved = new() { [ItemId.Coins] = ProductId.PremiumKit };

        var json = JsonSerializer.Serialize(saved);

        Assert.Equal("""{"Currency.Coins":"Product.Premium.Kit"}""", json);
        Assert.Equal(saved, JsonSerializer.Deserialize<Dictionary<ItemId, ProductId>>(json));
    }

    [Fact]
    public void An_id_left_unset_is_the_empty_id()
    {
        // The two id types differ here: ItemId.None is a value of its own, not the default.
        Assert.Equal(WorldIconId.None, default);
        Assert.NotEqual(ItemId.None, default);
    }
}
