namespace Duskreel.Scenarios.Ai;

/// <summary>
/// The real game in a hall 10 metres wide and 30 deep. The player starts near the south end, the Guard near the north end;
/// a screen stands on the east side between them, a wardrobe by the north wall and fumes by the west wall.
/// </summary>
internal static class GuardRoom
{
    public const string Wardrobe = "Plan.Hall.Wardrobe";

    public static readonly Vector3 Post = new(5, 0, 23);
    public static readonly Vector3 Fumes = new(2, 0, 10);

    private const string Scene = """
        Plan:
          Plan: {}
          FloorPlan: {}
          Atmosphere: {}
          children:
            Hall:
              RoomPlan: { size: [10, 30], style: Mansion.Library }
              children:
                Start: { use: Structure.PlayerSpawn, position: [5, 0, 3] }
                Post: { use: Structure.EnemySpawn, position: [5, 0, 23] }
                Screen: { position: [8, 1.5, 18], BoxCollider: { size: [3, 3, 0.2] } }
                Wardrobe: { use: Structure.Shelter, North: 2 }
                Fumes: { use: Structure.Hazard, with: { size: [2, 3, 2] }, position: [2, 0, 10] }
        """;

    private static readonly ContentStore Content =
        GameContent.With((GameContent.Store.FilesByKey("scenes/", ".yaml")["MansionDefault"], Scene));

    public static GameDriver NewGame(int seed = 1) => GameDriver.NewGame(seed).WithContent(Content);

    public static GameEntity Guard(this GameDriver game) => game.Get<GameContext>().GetFirstBoss();

    /// <summary>Holds the Guard at his post, looking south at the player's end of the hall.</summary>
    public static GameDriver HoldGuard(this GameDriver game)
    {
        var guard = game.Guard();
        guard.IsFsmPaused = true;
        guard.ReplaceNewPosition(Post);
        guard.ReplaceNewRotation(Rotations.Looking(-Vector3.UnitZ));
        return game.Frames(3);
    }

    public static bool Sees(this GameDriver game, GameEntity agent) =>
        game.Guard().VisionList.List.Exists(entry => entry.Id == agent.Id.Value);

    public static bool Hears(this GameDriver game, GameEntity agent) =>
        game.Guard().HearingList.List.Exists(entry => entry.Id == agent.Id.Value);
}
