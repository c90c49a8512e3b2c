/*
 * Creates a container under the structure's id and type, sized by its settings row if it has one
 * and by DefaultSize otherwise; Accept guarantees the container type that Apply reads.
 */
namespace Duskreel.Structures;

/// <summary>Makes the container that a structure owns.</summary>
[Install("Game")]
public sealed class StructureContainerBuilder(IContainerFactory containers) : IStructureBuilder
{
    private const int DefaultSize = 10;

    public bool Accept(StructureEntity structure) => structure.HasContainerType;

    public void Apply(StructureEntity structure)
    {
        var (owner, type) = (structure.Id.Value, structure.ContainerType.Value);
        var container = structure.HasCellSettingsId
            ? containers.Create(owner, type, structure.CellSettingsId.Value)
            : containers.Create(owner, type, DefaultSize);
        // Taken from the finished container, so a default-sized one is described too.
        structure.AddCellSettings(new(container.CellSettings.Values));
    }
}
