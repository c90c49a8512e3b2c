/*
 * Builds one small fixed mansion for the structure scenarios and gives them shorthand for reading
 * its state. The scene text takes the place of the content file found under the MansionDefault
 * key, so a game that goes to "Mansion" loads this plan. A test calls Enter, or NewGame when it
 * has to set up the driver before entering, and then names structures by the path constants. The
 * extension methods look their entities up in the running game at every call, so a result
 * describes that moment and is not updated later.
 */
namespace Duskreel.Scenarios.Structures;

/// <summary>
/// The real game in a house with one of every structure and no Guard. The hall has a plain door to the east, a locked one to the
/// north and a barricade to the west.
/// </summary>
internal static class TestHouse
{
    /// <summary>
    /// A path is the chain of node names in Scene, joined by dots: Plan, then the room, then the
    /// child. Renaming or moving a node there means changing its constant here.
    /// </summary>
    public const string Dresser = "Plan.Hall.Dresser";
    public const string Safe = "Plan.Hall.Safe";
    public const string Purse = "Plan.Hall.Purse";
    public const string Torch = "Plan.Hall.Torch";
    public const string Wardrobe = "Plan.Hall.Wardrobe";
    public const string Piano = "Plan.Hall.Piano";
    public const string Door = "Plan.Hall.Door";
    public const string LockedDoor = "Plan.Hall.LockedDoor";
    public const string Barricade = "Plan.Hall.Barricade";
    public const string Hazard = "Plan.East.Hazard";
    public const string Exit = "Plan.East.Exit";

    /// <summary>
    /// The hall spans 0 to 8 on both axes, so this is its centre and also where the player spawns.
    /// </summary>
    public static readonly Vector3 Middle = new(4, 0, 4);
    /// <summary>
    /// The north room starts at z 8 and is 6 deep, which puts its middle at z 11.
    /// </summary>
    public static readonly Vector3 BeyondLock = new(4, 0, 11);
    /// <summary>
    /// The west room starts at x -6 and is 6 wide, which puts its middle at x -3.
    /// </summary>
    public static readonly Vector3 BeyondBarricade = new(-3, 0, 4);

    private const string Scene = """
        Plan:
          Plan: {}
          FloorPlan: {}
          Atmosphere: {}
          children:
            Hall:
              RoomPlan: { size: [8, 8], style: Mansion.Library }
              children:
                Start: { use: Structure.PlayerSpawn, position: [4, 0, 4] }
                Dresser: { use: Structure.Holder, with: { loot: Loot.Picklocks }, North: 1.5 }
                Safe: { use: Structure.Holder, with: { model: Safe, loot: Loot.Satchel, time: 2, event: TopMessage }, North: 6.5 }
                Purse: { use: Structure.Pickup, position: [2, 0, 2.5] }
                Torch:
                  use: Structure.Pickup
                  with: { model: Pickup.Flashlight, loot: Loot.Flashlight, event: Quest2Flashlight }
                  position: [6, 0, 2.5]
                Wardrobe: { use: Structure.Shelter, South: 2 }
                Piano: { use: Structure.Curio, with: { model: UprightPiano, event: OldHouseQuest1 }, South: 6 }
                Door: { use: Structure.Door, East: 4 }
                LockedDoor: { use: Structure.LockedDoor, with: { event: Quest2 }, North: 4 }
                Barricade: { use: Structure.Barricade, West: 4 }
            North: { position: [0, 0, 8], RoomPlan: { size: [8, 6], style: Mansion.Library } }
            West: { position: [-6, 0, 0], RoomPlan: { size: [6, 8], style: Mansion.Library } }
            East:
              position: [8, 0, 0]
              RoomPlan: { size: [8, 8], style: Mansion.Library }
              children:
                Hazard: { use: Structure.Hazard, with: { size: [2, 3, 2], buffs: [Buff.Coffee, Buff.Dread] }, position: [5, 0, 6.5] }
                Exit: { use: Structure.Exit, position: [5, 0, 1] }
        """;

    /// <summary>
    /// Built once and shared by the games of all tests. The path of the replaced file is looked up
    /// by its key, so the file can move between folders without a change here.
    /// </summary>
    private static readonly ContentStore Content =
        GameContent.With((GameContent.Store.FilesByKey("scenes/", ".yaml")["MansionDefault"], Scene));

    /// <summary>
    /// The driver has not entered a location yet, so a test can still add its own setup before
    /// calling At.
    /// </summary>
    public static GameDriver NewGame() => GameDriver.NewGame().WithContent(Content);

    public static GameDriver Enter() => NewGame().At("Mansion");

    /// <summary>
    /// The computed path is thrown away; the answer is whether one was found.
    /// </summary>
    public static bool CanWalkTo(this GameDriver game, Vector3 point) =>
        game.Get<NavWorld>().CalculatePath(game.Player.Position.Value, point, new NavPath());

    public static SceneObject Part(this GameDriver game, string structure, string name) =>
        game.Structure(structure).Transform.Value.Find(name)!;

    /// <summary>
    /// False both when the structure has no outline and when it has one that is not running.
    /// </summary>
    public static bool IsOutlined(this GameDriver game, string structure) =>
        game.Structure(structure).Transform.Value.Get<Outline>() is { IsRunning: true };

    /// <summary>The cells of a structure's container that hold something.</summary>
    public static List<(string Item, int Quantity)> Contents(this GameDriver game, string structure)
    {
        // Goes from the structure's id to its container, and from the container's cell ids to the
        // cell models. Empty cells are dropped, so a looted container gives an empty list, and an
        // item lying in two cells gives two entries.
        var storekeeper = game.Get<StorekeeperContext>();
        var container = storekeeper.GetContainerByType(game.Structure(structure).Id.Value, EContainerType.Container)!;
        return
        [
            .. from id in container.Cells.Value
               let cell = storekeeper.Cell(id).CellModel.Value
               where cell.Quantity > 0
               select (cell.ItemId.Value, cell.Quantity),
        ];
    }

    /// <summary>
    /// Takes two steps: the item's kind is first resolved to the instance the player carries, in
    /// the bag or a quick slot, and that instance then to its entity.
    /// </summary>
    public static ItemsEntity Item(this GameDriver game, string id) =>
        game.Get<ItemsContext>().GetEntityWithItemInstanceId(game.Get<ContainersHelper>().FindInPlayerInventoryAndQuickSlot(new ItemId(id)))!;
}
