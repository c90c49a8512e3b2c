namespace Duskreel.Progression;

/// <summary>Everything that a location's button on the map shows; the boss and quest names are already localized.</summary>
public readonly record struct MapElement(
    string Name,
    bool Locked,
    bool Hidden,
    int EnergyCost,
    string BossName,
    bool HasMark,
    string RequiredQuest,
    string RequiredItem);
