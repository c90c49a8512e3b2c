/*
 * Checks what a location's record brings back: the player's place and facing, and the contents of
 * containers. The container tests write a record by hand through Holding and Resume, load the
 * mansion from it, and then read the containers, the mail or the record as saved again.
 */
using static Duskreel.Scenarios.Structures.TestHouse;

namespace Duskreel.Scenarios.Structures;

public sealed class LocationRecordTests
{
    private static readonly ItemSaveEntry Wire = new(new ItemId("Resource.Wire"), -1, 7);

    [Fact]
    public void A_restart_finds_the_player_where_they_stood_and_facing_the_same_way()
    {
        using var game = Enter();
        game.WalkTo(new Vector3(11, 0, 3)).LookAt(new Vector3(0, 1.6f, 0)).Save();
        var (position, yaw) = (game.Player.Position.Value, game.Player.Transform.Value.EulerAngles.Y);

        game.Restart();
        Assert.Equal(0, Vector3.Distance(position, game.Player.Transform.Value.Position), 0.01f);
        Assert.Equal(yaw, game.Player.Transform.Value.EulerAngles.Y, 0.1f);
    }

    [Fact]
    public void Items_come_back_in_their_cells_with_their_wear_and_with_what_is_inside_them()
    {
        // Gaps are left on purpose, so items must return by index and not by order. The satchel's
        // fifth cell, index 4, exists only if the saved size of five wins over the four cells a
        // satchel gets by itself.
        var satchel = Holding(EContainerType.ItemContainer, 5, (4, new ItemSaveEntry(new ItemId("Tool.Picklock"), 2, 1)));
        var dresser = Holding(EContainerType.Container, 8, (2, Wire), (7, new ItemSaveEntry(new ItemId("Backpack.Satchel"), -1, 1, satchel)));
        using var game = Resume(dresser).Save();

        Assert.Equivalent(dresser, game.Saved<LocationSave>("Mansion")!.Containers[Dresser], strict: true);
        Assert.Empty(game.Contents(Safe));
    }

    /// <summary>
    /// Six cells run from 0 to 5, so 6 and -1 both miss. In the last case index 0 would fit, but
    /// the record's container type is not the dresser's.
    /// </summary>
    [Theory]
    [InlineData(EContainerType.Container, 6)]
    [InlineData(EContainerType.Container, -1)]
    [InlineData(EContainerType.Belt, 0)]
    public void An_item_whose_cell_is_gone_goes_to_the_mail_once(EContainerType type, int index)
    {
        // Saving and restarting after the first load would bring a second letter if the item were
        // still in the dresser's record.
        using var game = Resume(Holding(type, 6, (index, Wire))).Save().Restart();
        var letter = Assert.Single(game.Get<IStorage>().Items);
        Assert.Equal((Wire.ItemId, 7), (letter.Id, letter.Quantity));
        Assert.Empty(game.Contents(Dresser));
    }

    [Fact]
    public void A_bag_saved_without_cells_gets_its_own_and_an_unknown_item_is_dropped()
    {
        using var game = Resume(Holding(
            EContainerType.Container,
            6,
            (0, new ItemSaveEntry(new ItemId("Backpack.Satchel"), -1, 1)),
            (1, Wire with { ItemId = new ItemId("Resource.Moondust") })));

        // One cell left means that the unknown item is gone while the satchel beside it survived.
        var bag = Assert.Single(game.Save().Saved<LocationSave>("Mansion")!.Containers[Dresser].Cells);
        Assert.Equal(4, bag.Item.ContainerSave!.CellSettings[ECellType.Cell]);
    }

    /// <summary>
    /// Indices are not checked against the size, which lets a test describe a cell that does not
    /// exist.
    /// </summary>
    private static ContainerSave Holding(EContainerType type, int size, params (int Index, ItemSaveEntry Item)[] cells) =>
        new(type, new() { [ECellType.Cell] = size }) { Cells = [.. cells.Select(cell => new CellSaveEntry(cell.Item, cell.Index))] };

    private static GameDriver Resume(ContainerSave dresser) =>
        NewGame().WithSaved("Mansion", new LocationSave { Id = "Mansion", Containers = { [Dresser] = dresser } }).At("Mansion");
}
