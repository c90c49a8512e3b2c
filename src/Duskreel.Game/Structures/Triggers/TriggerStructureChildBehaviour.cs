/*
 * Gathers the instance ids of objects that cross the collider in two lists on the structure
 * entity, one for entries and one for exits, which reactive systems act on and then empty.
 * Crossings before Link, or after the entity has died, are dropped.
 */
namespace Duskreel.Structures;

/// <summary>Notes who crosses the trigger collider on its object.</summary>
[ContentName("Trigger")]
public sealed class TriggerStructureChildBehaviour : AStructureChildBehaviour, ITriggerHandler
{
    [Authored] private Layer _layers = Layer.Agent;

    private StructureEntity? _entity;

    public override void Link(StructureEntity entity)
    {
        _entity = entity;
        entity.AddTargetsInTrigger([]);
        entity.AddTargetsEnteredInTrigger([]);
        entity.AddTargetsOutOfTrigger([]);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (Notices(other))
            _entity!.ReplaceTargetsEnteredInTrigger(With(_entity.TargetsEnteredInTrigger.Value, other));
    }

    public void OnTriggerExit(Collider other)
    {
        if (Notices(other))
            _entity!.ReplaceTargetsOutOfTrigger(With(_entity.TargetsOutOfTrigger.Value, other));
    }

    private bool Notices(Collider other) => _entity is { IsAlive: true } && (_layers & other.Object.Layer) != 0;

    /// <summary>
    /// Grows the component's own list and returns it; passing it to Replace is what reports the
    /// change to collectors.
    /// </summary>
    private static List<int> With(List<int> crossings, Collider other)
    {
        crossings.Add(other.Object.InstanceId);
        return crossings;
    }
}
