/*
 * Goes through the enemy spawn points when the scene has loaded and, for each, draws a character
 * entry at random and builds an agent from it. The agent gets its NPC flag and any waypoints, then
 * its character, and the builders run last, when both entities exist.
 */
namespace Duskreel.World;

/// <summary>Spawns one NPC at every enemy spawn point: one of the characters it names, or else the Guard.</summary>
[Install("Game")]
public sealed class InitializeEnemySystem(IRandom random) : AAgentSpawner
{
    private const float LeastLoudness = 0.01f;

    public override void OnSceneLoaded() => SpawnPoints(ESpawnPointType.Enemy).ForEach(OnCreateEnemy);

    private void OnCreateEnemy(StructureEntity spawnPoint)
    {
        var candidates = spawnPoint.SpawnCharacters.Values;
        // Guarantees the random draw below at least one candidate.
        if (candidates.Count == 0) candidates.Add(CharacterId.Guard);

        var entry = Entry(candidates.Random(random));
        var npc = CreateAgent(entry, spawnPoint);
        npc.IsNpc = true;
        if (spawnPoint.HasWaypoints)
        {
            npc.AddWaypoints(spawnPoint.Waypoints.Values);
            // The index points into the waypoints just added, so the route begins at its first
            // point.
            npc.AddWaypointIndex(0);
        }

        OnCreateCharacter(npc, entry);
        RunBuilders(npc);
    }

    private void OnCreateCharacter(GameEntity npc, CharacterEntry entry)
    {
        var loudness = entry.GetStats(0).Loudness;
        // A loudness nearer to zero than the threshold leaves the component out: 0.005 adds none,
        // 0.01 does.
        if (MathF.Abs(loudness) >= LeastLoudness) npc.AddLoudness(loudness);
        npc.AddAbilities([.. entry.AttackAbilities]);
        npc.AddAnimations(new()
        {
            [EAnimationType.Alert] = [.. entry.AlertAnimations],
            [EAnimationType.Stun] = [.. entry.StunAnimations],
            [EAnimationType.IdleScary] = [.. entry.IdleScaryAnimations],
        });

        var character = CreateCharacter(npc, entry);
        character.AddAlertBuffs(NewBuff(entry.AlertSensorBuff), NewBuff(entry.AlertMovementBuff));
        character.AddCheckShelterChance(entry.CheckShelterChance);
        character.AddResists(entry.Resists);
    }
}
