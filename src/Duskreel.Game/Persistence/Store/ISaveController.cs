namespace Duskreel.Persistence;

/// <summary>The one way to ask for a save.</summary>
public interface ISaveController
{
    /// <summary>Saves at once when forced, otherwise a few updates after the last request.</summary>
    void Save(bool force = false);
}
