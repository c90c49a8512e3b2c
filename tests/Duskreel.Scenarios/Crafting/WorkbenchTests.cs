namespace Duskreel.Scenarios.Crafting;

using Duskreel.Scenarios.Items;

public sealed class WorkbenchTests : IDisposable
{
    private const string Workbench = "Plan.Base.Stations.Workbench";

    private readonly GameDriver _game = GameDriver.NewGame().At("Base");

    public void Dispose() => _game.Dispose();

    private UiEntity Cell(int index) => _game.Element($"Station.Default_{index}");

    [Fact]
    public void Loot_is_made_into_a_picklock_at_the_workbench_and_hurried_with_coins()
    {
        _game.Give("Resource.Wire", 3).Give("Resource.Scrap", 2);
        _game.WalkTo(Workbench).Interact().Until(() => _game.IsOpen(EWindowName.Station));
        _game.Screen.Save("/tmp/shots/station-open.png");

        Assert.True(_game.Screen.Shows("Picklock"));
        _game.Click("Station.CraftButton").Frames(3);
        Assert.Equal((1, 1), (_game.Carried("Resource.Wire"), _game.Carried("Resource.Scrap")));
        Assert.Equal(EBlueprintState.InProgress, Cell(0).BlueprintState.Value);
        _game.Screen.Save("/tmp/shots/station-craft.png");

        _game.Get<IInventory>().Add(ItemId.Coins, 50);
        _game.Click(Cell(0)).Until(() => _game.IsOpen(EWindowName.Popup));
        _game.Screen.Save("/tmp/shots/station-boost.png");
        _game.Click("Popup.PopupButton_1").Until(() => Cell(0).BlueprintState.Value == EBlueprintState.Complete);
        Assert.Equal(40, _game.Get<IInventory>().Count(ItemId.Coins));
        _game.Screen.Save("/tmp/shots/station-done.png");

        _game.Click(Cell(0)).Frames(3);
        Assert.Equal(1, _game.Carried("Tool.Picklock"));
        Assert.Equal(1, _game.Counted("Workbench.Crafted.Tool.Picklock"));
    }
}
