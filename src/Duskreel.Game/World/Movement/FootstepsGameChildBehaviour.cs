namespace Duskreel.World;

/// <summary>
/// Sounds a step for every stride that the agent walks upright. It is for the player alone: NPCs hear by loudness, and a
/// player who cannot hear it is told it on screen.
/// </summary>
public sealed class FootstepsGameChildBehaviour : AGameChildBehaviour
{
    public required SoundId Sound;

    /// <summary>Metres from one step to the next.</summary>
    public float Stride = 1.3f;

    [Inject] private readonly ISoundController _sounds = null!;
    [Inject] private readonly Hud.GuardTeller _teller = null!;

    private GameEntity? _agent;
    private float _walked;

    public override void Link(GameEntity entity) => _agent = entity;

    protected override void Update()
    {
        if (_agent is not { HasNavMeshAgent: true, IsCrouched: false }) return;

        _walked += _agent.NavMeshAgent.Value.Velocity.Length() * Time.DeltaTime;
        if (_walked < Stride) return;

        _walked = 0;
        _sounds.PlaySpatial(Sound, Object.Position);
        _teller.OnStep(_agent);
    }
}
