namespace Duskreel.Ai;

public readonly record struct AbilityParameterData(EAbilityParameter Name, float Value);

/// <param name="Animation">A key of the animations table.</param>
/// <param name="Cooldown">Seconds of rest after a cast. Up to one of them is lost, because a rest ends on a whole second.</param>
public sealed record AbilityEntry(
    AbilityId Id, EAbilityType Type, string Animation, List<AbilityParameterData> Parameters, float Cooldown = 0);

/// <summary>What NPCs can do besides walking and looking.</summary>
[Table("Abilities")]
public sealed record AbilitiesDatabaseAsset(List<AbilityEntry> Entries);

public interface IAbilitiesDatabase : IDatabase<AbilityId, AbilityEntry>;

[Install("Game")]
public sealed class AbilitiesDatabase(AbilitiesDatabaseAsset asset)
    : ADatabase<AbilityId, AbilityEntry>(asset.Entries, row => row.Id), IAbilitiesDatabase;
