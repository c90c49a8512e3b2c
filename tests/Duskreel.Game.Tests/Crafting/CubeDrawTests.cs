namespace Duskreel.Game.Tests.Crafting;

public sealed class CubeDrawTests
{
    private static CubeBoxEntry Box(params float[] chances) =>
        new("Box", [.. chances.Select((chance, i) => new CubeBoxItemEntry(new ItemId($"Item.{i}"), chance))]);

    [Theory]
    [InlineData(new[] { 1f, 1f, 2f }, 0f, "Item.0")]
    [InlineData(new[] { 1f, 1f, 2f }, 1f, "Item.0")]
    [InlineData(new[] { 1f, 1f, 2f }, 1.5f, "Item.1")]
    [InlineData(new[] { 1f, 1f, 2f }, 4f, "Item.2")]
    [InlineData(new[] { 0f, 1f }, 0f, "Item.0")]
    [InlineData(new[] { 0f, 1f }, 0.5f, "Item.1")]
    // Rounding can carry the draw past the top after the price was paid: the last item that can be drawn is given.
    [InlineData(new[] { 1f, 1f, 2f }, 4.0001f, "Item.2")]
    [InlineData(new[] { 1f, 2f, 0f }, 3.5f, "Item.1")]
    public void A_draw_walks_the_weights_in_order(float[] chances, float r, string drawn) =>
        Assert.Equal(drawn, Box(chances).Pick(r).ItemId.Value);

    [Fact]
    public void A_box_with_nothing_to_give_fails_loudly()
    {
        Assert.Throws<InvalidOperationException>(() => Box().Pick(0));
        Assert.Throws<InvalidOperationException>(() => Box(0, 0).Pick(1));
    }
}
