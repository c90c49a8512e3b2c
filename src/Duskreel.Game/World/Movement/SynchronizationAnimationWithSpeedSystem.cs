/*
 * Every update passes the horizontal speed of each non-player agent to its animator, leaving out
 * vertical motion.
 */
namespace Duskreel.World;

/// <summary>Tells each NPC's animator how fast it walks.</summary>
[Install("Game")]
public sealed class SynchronizationAnimationWithSpeedSystem(GameContext game) : IUpdateSystem
{
    private const float StandingBelow = 0.1f;

    private readonly Group<GameEntity> _npcs =
        game.GetGroup(GameMatcher.AllOf(GameMatcher.Animator, GameMatcher.NavMeshAgent).NoneOf(GameMatcher.Player));

    public void Update()
    {
        foreach (var npc in _npcs)
        {
            var speed = npc.NavMeshAgent.Value.Velocity.Flat().Length();
            // Tiny drifts count as standing: 0.09 is sent as 0, while 0.1 passes unchanged.
            npc.Animator.Value.SetFloat("Speed", speed < StandingBelow ? 0 : speed);
        }
    }
}
