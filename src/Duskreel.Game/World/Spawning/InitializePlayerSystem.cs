/*
 * Draws one player spawn point at random when the scene has loaded, and builds the agent, its
 * containers and its character there. The shared context supplies the bonuses, which become buffs
 * on the new character.
 */
namespace Duskreel.World;

/// <summary>Spawns the player at one of the location's player spawn points, wearing every standing bonus.</summary>
[Install("Game")]
public sealed class InitializePlayerSystem(SharedContextProvider shared, IRandom random) : AAgentSpawner
{
    public override void OnSceneLoaded()
    {
        var spawnPoints = SpawnPoints(ESpawnPointType.Player);
        if (spawnPoints.Count == 0) throw new ContentException("the location has no spawn point for the player");

        var entry = Entry(CharacterId.Player);
        var player = CreateAgent(entry, spawnPoints.Random(random));
        // Must precede RunBuilders and CreateCharacter: the builders accept by this flag, and the
        // character copies it.
        player.IsPlayer = true;
        player.AddLoudness(entry.GetStats(0).Loudness);
        if (entry.TakeDamageSound != "") player.AddTakeDamageSound(new SoundId(entry.TakeDamageSound));
        // The character does not exist yet, so a builder run here cannot look it up by id.
        RunBuilders(player);

        var character = CreateCharacter(player, entry);
        foreach (var bonus in shared.Context.PlayerEntity!.PlayerBuffs.Values) character.AddBuff(NewBuff(bonus));
    }
}
