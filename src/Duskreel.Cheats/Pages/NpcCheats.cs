/*
 * A cheat page that acts on the NPCs of the game context and on the noises they may meet. Create
 * binds four buttons: bring the NPCs to the player, hand the player's position to the teleport
 * processor, add a see-through material to the NPCs' renderers, and create a noise where the
 * player stands. The positions are read at the press.
 */
namespace Ui.Cheats;

/// <summary>Moves the Guard, shows NPCs through walls and makes a noise.</summary>
[Install("Cheats")]
public sealed class NpcCheats(
    GameContext game,
    TeleportNpcProcessor teleport,
    GameSettings settings,
    ContentStore content,
    IPointsOfInterestDatabase points,
    IPointsOfInterestFactory noises) : ACheat
{
    public const string WallHack = "WallHack";
    /// <summary>
    /// Looked up when the page is constructed, so a missing material fails there and not at the
    /// button.
    /// </summary>
    private readonly Material _wallHack = Material.Find(content, WallHack)
        ?? throw new InvalidOperationException($"The table Materials has no {WallHack}.");

    public override string Name => "Npc";

    public override int Order => 300;

    public override void Create()
    {
        AddButton("Cheats.Npc.ToPlayer", ToPlayer);
        AddButton("Cheats.Npc.ToWaypoint", () => teleport.Execute(game.PlayerEntity!.Position.Value, settings.BossTeleportDistanceUponPlayerDeath));
        AddButton("Cheats.Npc.WallHack", ShowThroughWalls);
        AddButton("Cheats.Npc.Noise", () =>
        {
            // Takes whichever point of interest comes first in the table, which must not be empty,
            // and then sets the loudness of the created noise to 15.
            var noise = noises.Create(points.Values.First().Id, game.PlayerEntity!.Position.Value);
            noise.ReplaceLoudness(15);
        });
    }

    /// <summary>
    /// Copies the group into a list, so that changing the entities in a loop cannot disturb the
    /// enumeration.
    /// </summary>
    private IEnumerable<GameEntity> Npcs() => [.. game.GetGroup(GameMatcher.Npc)];

    private void ToPlayer()
    {
        var player = game.PlayerEntity!;
        var (at, ahead) = (player.Position.Value, player.Transform.Value.Forward);
        foreach (var npc in Npcs())
        {
            npc.ReplaceNewPosition(at + 2 * ahead);
            npc.ReplaceNewRotation(Rotations.Looking(at - npc.Position.Value));
        }
    }

    private void ShowThroughWalls()
    {
        // NPCs without a transform and renderers that are not running are passed over. The
        // material joins those the renderer already has.
        foreach (var npc in Npcs().Where(npc => npc.HasTransform))
        foreach (var renderer in npc.Transform.Value.GetAllInChildren<Renderer>().Where(renderer => renderer.IsRunning))
            renderer.Materials.Add(_wallHack);
    }
}
