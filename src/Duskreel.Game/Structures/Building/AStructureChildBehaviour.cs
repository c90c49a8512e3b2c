namespace Duskreel.Structures;

/// <summary>One feature of the structure it sits on or below. It is linked once and stays so while the location lives.</summary>
public abstract class AStructureChildBehaviour : Behaviour
{
    protected StructureBehaviour Structure => Object.GetInParents<StructureBehaviour>()!;

    public abstract void Link(StructureEntity entity);
}
