namespace Duskreel.Benchmarks;

/// <summary>A sub-command that prints its figures as "name: value" lines.</summary>
public interface IBenchmark
{
    void Run(string[] arguments);
}
