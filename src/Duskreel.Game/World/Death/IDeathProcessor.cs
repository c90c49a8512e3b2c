namespace Duskreel.World;

/// <summary>Takes what a death costs before the player is sent home.</summary>
public interface IDeathProcessor
{
    void Death();
}
