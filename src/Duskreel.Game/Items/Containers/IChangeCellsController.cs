namespace Duskreel.Items;

/// <summary>Brings a container's listed cells in line with its cell settings.</summary>
public interface IChangeCellsController
{
    void OnChangeCellSettings(StorekeeperEntity container);
    void OnChangeCellSettings(Id owner, EContainerType containerType);
}
