namespace Duskreel.Structures;

/// <summary>Reacts to agents walking into and out of the triggers it accepts.</summary>
public interface ITriggerListener
{
    bool Accept(StructureEntity trigger);
    void Enter(StructureEntity trigger, GameEntity target);
    void Exit(StructureEntity trigger, GameEntity target);
}

/// <summary>A listener that cares only for the player walking in.</summary>
public abstract class APlayerEntryListener : ITriggerListener
{
    public abstract bool Accept(StructureEntity trigger);

    public void Enter(StructureEntity trigger, GameEntity target)
    {
        if (target.IsPlayer)
            OnPlayerEnter(trigger);
    }

    public void Exit(StructureEntity trigger, GameEntity target) { }

    protected abstract void OnPlayerEnter(StructureEntity trigger);
}

[Install("Game")]
public sealed class TriggerStatisticsListener(IStatistics statistics) : APlayerEntryListener
{
    public override bool Accept(StructureEntity trigger) => true;

    protected override void OnPlayerEnter(StructureEntity trigger) => statistics.IncrementValue($"Trigger.Enter.{trigger.Name.Value}", 1);
}
