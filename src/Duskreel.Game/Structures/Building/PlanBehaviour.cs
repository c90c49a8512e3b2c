namespace Duskreel.Structures;

/// <summary>The root of a location's scene: every structure below it becomes an entity, in the order of the hierarchy.</summary>
[ContentName("Plan")]
public sealed class PlanBehaviour : Behaviour
{
    public IReadOnlyList<StructureBehaviour> Structures => Object.GetAllInChildren<StructureBehaviour>();
}
