namespace Duskreel.Items;

/// <summary>Makes a container with its cells.</summary>
public interface IContainerFactory
{
    StorekeeperEntity Create(Id owner, EContainerType type, int size);
    StorekeeperEntity Create(Id owner, EContainerType type, string cellSettingsId);
}
