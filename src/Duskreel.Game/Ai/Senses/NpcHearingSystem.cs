/*
 * Refills each living NPC's hearing list on every fourth update, in the pass that ASenseSystem
 * runs. A source must be sounding and must carry as far as the listener, and cheap tests come
 * before the ray that looks for obstacles. NpcSensorsSystem later joins the list with what was
 * seen.
 */
namespace Duskreel.Ai;

/// <summary>Lists the footsteps and noises that an NPC hears, nearest first.</summary>
[Install("Game")]
public sealed class NpcHearingSystem(GameContext game, CharacterContext characters, GameSettings settings)
    : ASenseSystem(game, pauseFrames: 3)
{
    private const float LeastMovement = 0.1f;
    private const float LeastLoudness = 0.01f;

    private readonly Group<GameEntity> _sources =
        game.GetGroup(GameMatcher.AllOf(GameMatcher.Loudness, GameMatcher.Visible).NoneOf(GameMatcher.Dead));

    protected override void Sense(GameEntity npc)
    {
        var heard = npc.HearingList.List;
        heard.Clear();
        foreach (var source in _sources)
        {
            if (!IsSameTeam(npc, source) && IsSounding(npc, source) && Carries(npc, source)) heard.Add(EntryOf(npc, source));
        }

        heard.Sort();
        // The component's own list was cleared above, so readers find it empty even when this
        // replacement is skipped.
        if (heard.Count > 0) npc.ReplaceHearingList(heard);
    }

    private static bool IsSameTeam(GameEntity npc, GameEntity other) => other.HasTeam && other.Team.Value == npc.Team.Value;

    /// <summary>
    /// A noise sounds until it is destroyed or this NPC ignores it. Anything else is silent only if
    /// it has a movement shorter than 0.1; without a movement component it counts as sounding.
    /// </summary>
    private static bool IsSounding(GameEntity npc, GameEntity source) => source.IsPointOfInterest
        ? !source.IsDestroyed && !npc.IgnoredPointsOfInterest.List.Contains(source.Id.Value)
        : !source.HasMovement || source.Movement.Value.Length() >= LeastMovement;

    private bool Carries(GameEntity npc, GameEntity source)
    {
        var loudness = source.Loudness.Value * GetLoudnessMultiplier(source);
        // Without this exit, a source hushed to 0 would still carry across the listener's own
        // range.
        if (loudness <= LeastLoudness) return false;

        // With a range of 10, a loudness of 4 and a multiplier of 0.5, an obstacle cuts the reach
        // from 14 to 7.
        var share = IsBehindObstacle(npc, source) ? settings.HearingDistanceMultiplierBehindObstacle : 1;
        return npc.Position.Value.CheckDistance(source.Position.Value, (npc.Hearing.Range + loudness) * share);
    }

    private float GetLoudnessMultiplier(GameEntity source) =>
        characters.GetEntityWithId(source.Id.Value) is { HasQuietness: true } character ? (1 - character.Quietness.Value).Clamp01() : 1;

    /// <summary>
    /// A source without an instance id, or a ray that meets nothing, counts as unobstructed.
    /// </summary>
    private bool IsBehindObstacle(GameEntity npc, GameEntity source) =>
        source.HasInstanceId
        && Look(npc, ChestOf(source), npc.Hearing.Range + source.Loudness.Value) is { } met
        && met != source.InstanceId.Value;
}
