namespace Duskreel.Persistence;

/// <summary>One step of a save; steps run in ascending order.</summary>
public interface ISaveListener
{
    int Order { get; }
    void Save();
}
