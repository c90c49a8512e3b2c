using Microsoft.Extensions.Time.Testing;

namespace Duskreel.Driver;

/// <summary>A fake clock that the player can also set back, as one can the clock of a machine.</summary>
public sealed class WallClock(DateTimeOffset start) : FakeTimeProvider(start)
{
    private TimeSpan _setBack;

    public override DateTimeOffset GetUtcNow() => base.GetUtcNow() - _setBack;

    public void SetBack(TimeSpan time) => _setBack += time;
}
