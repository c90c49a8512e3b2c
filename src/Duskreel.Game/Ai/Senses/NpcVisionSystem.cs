/*
 * Refills each living NPC's vision list on every sixth update, in the pass that ASenseSystem runs.
 * Stealth shortens the sight range first, then distance, angle and a ray decide in that order, so
 * the costly ray is cast last.
 */
namespace Duskreel.Ai;

/// <summary>Lists the hostiles that an NPC sees: in its cone, in plain view, and near enough for all their stealth.</summary>
[Install("Game")]
public sealed class NpcVisionSystem(GameContext game, CharacterContext characters) : ASenseSystem(game, pauseFrames: 5)
{
    private readonly Group<GameEntity> _agents = game.GetGroup(
        GameMatcher.AllOf(GameMatcher.Team, GameMatcher.Visible, GameMatcher.InstanceId).NoneOf(GameMatcher.Dead));

    protected override void Sense(GameEntity npc)
    {
        // The cone test needs the transform's forward direction. Without a transform the list from
        // the last pass stays as it was.
        if (!npc.HasTransform) return;

        var seen = npc.VisionList.List;
        seen.Clear();
        foreach (var agent in _agents)
        {
            if (agent != npc && npc.HostileTo(agent) && Sees(npc, agent)) seen.Add(EntryOf(npc, agent));
        }

        npc.ReplaceVisionList(seen);
    }

    private bool Sees(GameEntity npc, GameEntity agent)
    {
        var reach = npc.Vision.Range * GetVisionMultiplier(npc, agent);
        // The angle is halved because it is the full opening: 90 degrees allows 45 to either side.
        // A ray that meets nothing gives null, which counts as not seen.
        return npc.Position.Value.CheckDistance(agent.Position.Value, reach)
            && Maths.Angle(ChestOf(agent) - EyeOf(npc), npc.Transform.Value.Forward) <= npc.Vision.Angle / 2
            && Look(npc, ChestOf(agent), reach) == agent.InstanceId.Value;
    }

    /// <summary>
    /// An observation of 1 against a stealth of 0.3 leaves 0.7 of the range; stealth equal to or
    /// above observation leaves none.
    /// </summary>
    private float GetVisionMultiplier(GameEntity observer, GameEntity target) =>
        (characters.GetEntityWithId(observer.Id.Value)!.Observation.Value - characters.GetEntityWithId(target.Id.Value)!.Stealth.Value)
        .Clamp01();
}
