namespace Ecs.Common;

/// <summary>The global tuning values.</summary>
/// <param name="EnergyRestoreSpeed">Seconds of the wall clock for one unit of energy.</param>
/// <param name="InstantRevivePower">The share of psyche that reviving on the spot gives.</param>
/// <param name="OnBaseRevivePower">The share of psyche with which the player wakes at the base.</param>
/// <param name="BossTeleportDistanceUponPlayerDeath">How far, at least, patrolling NPCs are moved from a fallen player.</param>
[Table("GameSettings")]
public sealed record GameSettings(
    int PlayerCellCount,
    int QuickCellsCount,
    int MaxEnergy,
    int EnergyRestoreSpeed,
    float InstantRevivePower,
    float OnBaseRevivePower,
    float BossTeleportDistanceUponPlayerDeath,
    float HearingDistanceMultiplierBehindObstacle);

/// <summary>The least and most seconds between the boss's screams in a chase, and between a location's stray noises.</summary>
[Table("GameSoundSettings")]
public sealed record GameSoundSettings(Vector2 BossScreamTimeRange, Vector2 RandomSoundTimeRange);
