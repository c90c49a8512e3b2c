namespace Duskreel.Structures;

/// <summary>Gives the structure a container of cells.</summary>
[ContentName("Holds")]
public sealed class ContainerStructureChildBehaviour : AStructureChildBehaviour
{
    [Authored, Shorthand] private EContainerType _type = EContainerType.Container;

    public bool IsPlayerContainer;

    public override void Link(StructureEntity entity)
    {
        entity.AddContainerType(_type);
        entity.IsPlayerContainer = IsPlayerContainer;
    }
}

/// <summary>Names the loot that fills the container on a first visit.</summary>
[ContentName("Loot")]
public sealed class ContainerIdStructureChildBehaviour : AStructureChildBehaviour
{
    [Authored, Shorthand] private ContainerEntryId _id = default;

    public override void Link(StructureEntity entity) => entity.AddContainerEntryId(_id);
}

/// <summary>Names the row that says how many cells the container has.</summary>
[ContentName("Cells")]
public sealed class CellSettingsIdStructureChildBehaviour : AStructureChildBehaviour
{
    [Shorthand] public CellSettingsId Id;

    public override void Link(StructureEntity entity) => entity.AddCellSettingsId(Id);
}
