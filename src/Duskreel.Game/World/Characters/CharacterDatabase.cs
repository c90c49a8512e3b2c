/*
 * Defines the authored character rows, with stats per level, and makes them searchable by name;
 * the same asset carries the buff rows that BuffsDatabase reads.
 */
namespace Duskreel.World;

/// <summary>A row of the character table.</summary>
public sealed class CharacterEntry
{
    public required CharacterId Name;
    public required List<CharacterStats> Levels;
    public ETeam Team;
    public List<ETeam> HostileTeams = [];

    /// <summary>The template of its view.</summary>
    public string Prefab = "";

    public float CheckShelterChance;
    public List<AbilityId> AttackAbilities = [];
    public List<string> AlertAnimations = [];
    public List<string> StunAnimations = [];
    public List<string> IdleScaryAnimations = [];
    public List<EDamageType> Resists = [];
    public string TakeDamageSound = "";
    public BuffId AlertSensorBuff;
    public BuffId AlertMovementBuff;

    /// <summary>
    /// Levels count from 0, and those past the end use the last row: with three rows, levels 2 and
    /// 7 both give index 2. An empty list or a negative level throws.
    /// </summary>
    public CharacterStats GetStats(int level) => Levels[Math.Min(level, Levels.Count - 1)];
}

/// <summary>The table of characters and buffs.</summary>
[Table("Characters")]
public sealed record CharacterDatabaseAsset(List<CharacterEntry> All, List<BuffEntry> Buffs);

/// <summary>
/// Keyed by string; a row's CharacterId converts implicitly.
/// </summary>
public interface ICharacterDatabase : IDatabase<string, CharacterEntry>;

[Install("Game")]
public sealed class CharacterDatabase(CharacterDatabaseAsset table)
    : ADatabase<string, CharacterEntry>(table.All, row => row.Name), ICharacterDatabase;
