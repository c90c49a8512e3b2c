namespace Duskreel.Trade;

/// <summary>The service's key and the ids of its three ad units.</summary>
[Table("MediationKeySettings")]
public sealed record MediationKeySettings(string AppKey, string InterstitialKey, string InterstitialStartupKey, string RewardedKey);

public enum EAdFormat { Interstitial, Rewarded }

public enum EAdEvent { Loaded, LoadFailed, Displayed, DisplayFailed, Hidden, RewardReceived, RevenuePaid }

/// <summary>What the service says of an ad unit. The network and the revenue come with <see cref="EAdEvent.RevenuePaid"/>.</summary>
public readonly record struct AdReport(EAdFormat Format, string UnitId, EAdEvent Event, string Network = "", double Revenue = 0);

/// <summary>The service that supplies ads. It reports on the main thread; every load and every show ends in a report.</summary>
public interface IAdMediation
{
    event Action Initialized;
    event Action<AdReport> Reported;

    void SetKey(string appKey);
    void Initialize();
    void Load(EAdFormat format, string unitId);
    bool IsReady(string unitId);
    void Show(string unitId);
}

/// <summary>Hears one kind of report for as long as its container lives.</summary>
public abstract class AAdListener : IInitializable, IDisposable
{
    [Inject] private IAdMediation _service = null!;

    public virtual void Initialize() => _service.Reported += OnReport;

    public void Dispose() => _service.Reported -= OnReport;

    protected abstract void OnReport(AdReport report);
}
