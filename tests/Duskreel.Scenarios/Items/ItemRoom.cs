/*
 * Starts a game at the base with its default scene replaced by a small room, whose dresser holds
 * three known stacks: six wires, a picklock and two teas. The content is built once and shared,
 * while each call to Enter starts a new game on it.
 */
namespace Duskreel.Scenarios.Items;

/// <summary>A room at the base with a dresser to search and a chest, and a test of which items lie in cells.</summary>
public static class ItemRoom
{
    public const string Dresser = "Plan.Dresser";
    public const string Chest = "Plan.Chest";

    private const string Scene = """
        Plan:
          Plan: {}
          NavSurface: { floors: [[[-5, 0, -5], [5, 0, -5], [5, 0, 5], [-5, 0, 5]]] }
          children:
            Start: Structure.PlayerSpawn
            Dresser: { use: Structure.Holder, with: { loot: Loot.Test }, position: [0, 0, 2], yaw: 180 }
            Chest: { use: Structure.Chest, position: [2, 0, 0], yaw: 270 }
        """;

    private const string Loot = """
        containers:
          - id: Loot.Test
            items: [{ id: Resource.Wire, quantity: 6 }, { id: Tool.Picklock }, { id: Consumable.Tea, quantity: 2 }]
        """;

    /// <summary>
    /// The room takes the path of the base's default scene and so replaces it. The loot goes in as
    /// a table of its own, joined to the dresser by the id Loot.Test.
    /// </summary>
    private static readonly ContentStore Content = GameContent.With(
        (GameContent.Store.FilesByKey("scenes/", ".yaml")["BaseDefault"], Scene), ("tables/Locations/test.yaml", Loot));

    public static GameDriver Enter() => GameDriver.NewGame().WithContent(Content).At("Base");

    public static bool LiesInCells(ItemEntry row) =>
        row.Type is not (EItemType.Currency or EItemType.Boost or EItemType.Parameter);
}
