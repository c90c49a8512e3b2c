namespace Duskreel.Driver;

/// <summary>
/// The real game in a bare room of 20 by 20 metres, with the player in the middle facing +z. An NPC, if wanted, stands on a
/// floor of its own behind the north wall.
/// </summary>
public static class BareRoom
{
    private const string Scene = """
        Plan:
          Plan: {}
          NavSurface:
            floors:
              - [[-10, 0, -10], [10, 0, -10], [10, 0, 10], [-10, 0, 10]]
              - [[-2, 0, 40], [2, 0, 40], [2, 0, 44], [-2, 0, 44]]
          children:
            Start: Structure.PlayerSpawn
            Wall: { position: [0, 1.5, 10.1], BoxCollider: { size: [20, 3, 0.2] } }
        """;

    private static readonly ContentStore Empty = With(Scene);
    private static readonly ContentStore Guarded =
        With(Scene + "\n    Post: { use: Structure.EnemySpawn, position: [0, 0, 42] }");

    public static GameDriver Enter(bool withGuard = false) =>
        GameDriver.NewGame().WithContent(withGuard ? Guarded : Empty).At("Mansion");

    /// <summary>The bare room with more in it: each child is a line of the floor plan, such as "Table: { use: Shelter.Table }".</summary>
    public static GameDriver EnterWith(params string[] children) =>
        GameDriver.NewGame().WithContent(With(Scene + string.Concat(children.Select(child => "\n    " + child)))).At("Mansion");

    private static ContentStore With(string scene) =>
        GameContent.With((GameContent.Store.FilesByKey("scenes/", ".yaml")["MansionDefault"], scene));
}
