namespace Duskreel.Core;

/// <summary>Runs at program start, before the saved records are read.</summary>
public interface IPreloadProcessor
{
    void Execute();
}
