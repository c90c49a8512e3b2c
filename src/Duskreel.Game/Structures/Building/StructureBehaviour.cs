namespace Ecs.Structure;

/// <summary>A scene object that the rules know of. Its child behaviours give it its features.</summary>
[ContentName("Structure")]
public sealed class StructureBehaviour : AEcsBehaviour
{
    [Authored, Shorthand] private EStructureType _type = EStructureType.Structure;
    [Authored] private bool _isStorable = true;
    [Authored] private Collider? _collider = null;

    /// <summary>What reach is measured to: the authored collider, or else the first solid one of the structure.</summary>
    public Collider? Collider => _collider ?? Own<Collider>().Find(collider => !collider.IsTrigger);

    public IReadOnlyList<AStructureChildBehaviour> Children => Own<AStructureChildBehaviour>();

    /// <summary>The names from the root down, joined by dots: the key of a structure in saves, statistics and quests.</summary>
    public static string GetFullName(SceneObject node) => node.Parent is null ? node.Name : $"{GetFullName(node.Parent)}.{node.Name}";

    public void Link(StructureEntity entity)
    {
        base.Link(entity);
        entity.AddName(GetFullName(Object));
        entity.AddBehaviour(this);
        entity.AddTransform(Object);
        entity.AddPosition(Object.Position);
        entity.AddRotation(Object.Rotation);
        entity.AddInstanceId(Object.InstanceId);
        entity.IsStorable = _isStorable;
        entity.AddStructureType(_type);
        entity.AddSignal(0);
        if (Collider is { } collider)
            entity.AddCollider(collider);

        foreach (var child in Children)
            child.Link(entity);
    }

    /// <summary>The behaviours on and below the structure, without those of a structure nested in it.</summary>
    public List<T> Own<T>() where T : Behaviour =>
        Object.GetAllInChildren<T>().FindAll(found => found.Object.GetInParents<StructureBehaviour>() == this);
}
