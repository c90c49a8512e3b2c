namespace Duskreel.Core;

/// <summary>Chooses the drawing quality from the machine's memory.</summary>
public sealed class QualityControllerBehaviour : Behaviour
{
    private const int SmallMemoryMegabytes = 2048;

    protected override void OnStart() =>
        Runtime.Stage.Quality = Runtime.System.MemoryMegabytes <= SmallMemoryMegabytes ? QualityLevel.Medium : QualityLevel.High;
}
