/*
 * Makes the buff rows of the character asset searchable by BuffId.
 */
namespace Duskreel.World;

public interface IBuffsDatabase : IDatabase<BuffId, BuffEntry>;

[Install("Game")]
public sealed class BuffsDatabase(CharacterDatabaseAsset table)
    : ADatabase<BuffId, BuffEntry>(table.Buffs, row => row.Id), IBuffsDatabase;
