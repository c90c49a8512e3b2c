/*
 * Wraps a GameDriver standing at the base, so that crafting tests can reach the workbench, its
 * crafts and the popup in a few words. Station, Entity, Cells and Crafts are looked up at each
 * read, so they can be used again after the game restarts. The bench disposes the driver,
 * including one passed in.
 */
namespace Duskreel.Game.Tests.Crafting;

/// <summary>The base with its workbench, and a hand on its crafts, its cells and the dialog they open.</summary>
public sealed class CraftBench : IDisposable
{
    public const string Workbench = "Plan.Base.Stations.Workbench";

    public CraftBench(GameDriver? game = null) => Game = game ?? GameDriver.NewGame().At("Base");

    public GameDriver Game { get; }

    public Id Station => Game.Structure(Workbench).Id.Value;

    public StationEntity Entity => Get<StationContext>().GetEntityWithId(Station)!;

    public Dictionary<EStationCraftCellType, int> Cells => Entity.CraftCells.Values;

    public List<BlueprintEntity> Crafts => [.. Get<BlueprintContext>().GetEntitiesWithOwner(Station)];

    public StationCraftController Controller => Get<StationCraftController>();

    public List<PopupButtonEntry> Buttons => Get<PopupPresenter>().Buttons.Value;

    public bool IsDialogOpen => Get<UiContext>().IsCurrent(EWindowName.Popup);

    public int Coins
    {
        get => Get<IInventory>().Count(ItemId.Coins);
        // Adds the difference to what is carried: setting 100 while holding 30 adds 70, and a
        // lower target adds a negative amount.
        set => Get<IInventory>().Add(ItemId.Coins, value - Coins);
    }

    public long Now => Get<IClock>().Timestamp;

    public T Get<T>() where T : class => Game.Get<T>();

    /// <summary>Gives what the recipe takes and starts it.</summary>
    public BlueprintEntity Start(string recipe)
    {
        foreach (var (item, quantity) in Get<BlueprintContext>().GetEntityWithBlueprintName(new(recipe))!.Consumables.Values)
            Game.Give(item, quantity);
        // The assertion stops a test at once if the craft was refused; otherwise the next line
        // would return some older craft or fail on an empty list.
        Assert.Equal(EStationCanCraft.Success, Controller.OnCraft(Station, new BlueprintId(recipe)));
        // Relies on the newest craft being last in the station's list.
        var craft = Crafts[^1];
        Game.Frames(2);
        return craft;
    }

    /// <summary>Taps a button of the open dialog.</summary>
    public void Press(int button) => Game.Wait(0.3f).Click($"Popup.PopupButton_{button}").Frames(3);

    public void Dispose() => Game.Dispose();
}
