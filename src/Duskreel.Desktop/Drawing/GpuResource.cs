namespace Duskreel.Desktop.Drawing;

/// <summary>Counts what is held on the graphics card, so that a leak shows as a number that grows.</summary>
public sealed class GpuLedger
{
    public int Live { get; set; }
}

/// <summary>Something on the graphics card. It must be disposed, once, on the thread that draws.</summary>
public abstract class GpuResource : IDisposable
{
    private readonly GpuLedger _ledger;

    protected GpuResource(GpuLedger ledger) => (_ledger = ledger).Live++;

    public void Dispose()
    {
        Free();
        _ledger.Live--;
    }

    protected abstract void Free();
}
