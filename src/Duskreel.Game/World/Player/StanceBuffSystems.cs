/*
 * Mirrors the crouched and flashlight flags of an agent as buffs on the character that shares its
 * id. Each sealed system supplies a collector, a buff id and the flag test, and the base class
 * adds or removes the buff when the collector reports an agent.
 */
namespace Duskreel.World;

/// <summary>Keeps one buff on an agent's character for exactly as long as a flag of the agent is raised.</summary>
public abstract class AFlagBuffSystem(Collector<GameEntity> changes, BuffId buff) : ReactiveSystem<GameEntity>(changes)
{
    [Inject] private readonly CharacterContext _characters = null!;
    [Inject] private readonly IBuffsDatabase _buffs = null!;
    [Inject] private readonly GameTime _time = null!;

    protected abstract bool IsRaised(GameEntity agent);

    protected override void Execute(GameEntity agent)
    {
        var character = _characters.GetEntityWithId(agent.Id.Value)!;
        // The flag's present value decides, so one path serves both raising and lowering it.
        if (!IsRaised(agent))
            character.RemoveBuff(buff);
        else if (character.FindBuff(buff) is null)
            character.AddBuff(_buffs.Get(buff), _time);
    }
}

[Install("Game")]
public sealed class ChangeCrouchSystem(GameContext game)
    : AFlagBuffSystem(game.On(GameMatcher.Crouched.AddedOrRemoved()), BuffId.Crouched)
{
    protected override bool IsRaised(GameEntity agent) => agent.IsCrouched;
}

[Install("Game")]
public sealed class ChangeFlashlightSystem(GameContext game)
    : AFlagBuffSystem(game.On(GameMatcher.Flashlight.AddedOrRemoved()), BuffId.Flashlight)
{
    protected override bool IsRaised(GameEntity agent) => agent.IsFlashlight;
}
