namespace Duskreel.Progression;

/// <summary>
/// Everything that a location's button on the map shows; the boss's name, and the line on the job that opens the house,
/// are already localized.
/// </summary>
public readonly record struct MapElement(
    string Name,
    bool Locked,
    bool Hidden,
    int EnergyCost,
    string BossName,
    bool HasMark,
    LocalizationKey RequiredQuest,
    string RequiredItem);
