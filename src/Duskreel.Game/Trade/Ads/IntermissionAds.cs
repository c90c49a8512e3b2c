namespace Duskreel.Trade;

/// <summary>What the house's ads get wrong on purpose, to try the game's answers.</summary>
public enum EAdFault { None, Loads, Displays }

/// <summary>One interval slide on the screen.</summary>
public sealed record IntermissionSlide(EAdFormat Format, string UnitId, int Picture, float Seconds, double ShownAt);

/// <summary>
/// The picture-house's own ads: interval slides drawn in the game, so nothing is fetched and nothing is sent. A load takes a
/// moment; an interstitial is ready at most once in every few minutes of play, since every crate asks for one. While a slide
/// shows, game time stands still; a rewarded slide pays only when it has been watched to its end.
/// </summary>
[Install("ProjectServices")]
public sealed class IntermissionAds(GameTime time, Waits waits, Log log) : IAdMediation
{
    /// <summary>The unit that the cheats' ad debugger asks for: it changes <see cref="Fault"/> instead of showing a slide.</summary>
    public const string DebuggerUnit = "Debugger";

    public const string Network = "Duskreel";
    public const float LoadSeconds = 1.5f;
    public const float RewardedSeconds = 5;
    public const float InterstitialSeconds = 2;
    public const float InterstitialGapSeconds = 300;
    public const int Pictures = 3;

    private readonly Dictionary<string, Unit> _units = [];
    private string _key = "";
    private bool _isStarted;
    private bool _isInitialized;
    private double _nextInterstitial = InterstitialGapSeconds;
    private float _scale = 1;
    private int _shown;

    public event Action? Initialized;
    public event Action<AdReport>? Reported;

    /// <summary>Told when a slide comes or goes, or the fault changes.</summary>
    public event Action? Changed;

    public EAdFault Fault
    {
        get;
        set
        {
            field = value;
            Changed?.Invoke();
        }
    }

    public IntermissionSlide? Slide { get; private set; }

    public float SecondsLeft => Slide is null ? 0 : MathF.Max(0, Slide.Seconds - (float)(time.RealTime - Slide.ShownAt));

    /// <summary>Whether the slide has been watched to its end, so that closing it pays.</summary>
    public bool IsWatched => Slide is not null && SecondsLeft <= 0;

    /// <summary>A rewarded slide can be closed at any time, for nothing; an interstitial once it has run.</summary>
    public bool CanClose => Slide is not null && (Slide.Format == EAdFormat.Rewarded || IsWatched);

    public void SetKey(string appKey) => _key = appKey;

    public void Initialize()
    {
        if (_key.Length == 0) log.Warning("The ads have no application key.");
        if (_isStarted) return;

        _isStarted = true;
        Announce().Forget();
        async Job Announce()
        {
            await waits.RealSeconds(LoadSeconds);
            _isInitialized = true;
            Initialized?.Invoke();
        }
    }

    public void Load(EAdFormat format, string unitId)
    {
        var unit = UnitOf(format, unitId);
        if (unit.State == EUnitState.Loading) return;
        Fetch(unit).Forget();
    }

    public bool IsReady(string unitId) => _units.TryGetValue(unitId, out var unit) && unit.State == EUnitState.Ready;

    public void Show(string unitId)
    {
        if (unitId == DebuggerUnit)
        {
            Fault = (EAdFault)(((int)Fault + 1) % Enum.GetValues<EAdFault>().Length);
            log.Info($"Ads: {Fault} fail.");
            return;
        }

        if (!_units.TryGetValue(unitId, out var unit))
        {
            log.Warning($"There is no ad unit '{unitId}'.");
            return;
        }

        var canShow = unit.State == EUnitState.Ready && Slide is null && Fault != EAdFault.Displays;
        if (unit.State == EUnitState.Ready) unit.State = EUnitState.Empty;
        if (!canShow)
        {
            ReportLater(unit, EAdEvent.DisplayFailed).Forget();
            return;
        }

        var seconds = unit.Format == EAdFormat.Rewarded ? RewardedSeconds : InterstitialSeconds;
        if (unit.Format == EAdFormat.Interstitial) _nextInterstitial = time.Time + InterstitialGapSeconds;
        Slide = new IntermissionSlide(unit.Format, unitId, _shown++ % Pictures, seconds, time.RealTime);
        _scale = time.Scale;
        time.Scale = 0;
        Changed?.Invoke();
        Report(unit, EAdEvent.Displayed);
        Reported?.Invoke(new AdReport(unit.Format, unitId, EAdEvent.RevenuePaid, Network));
    }

    /// <summary>Takes the slide away. A rewarded slide watched to its end pays in the same frame as it closes.</summary>
    public void Close()
    {
        if (Slide is not { } slide || !CanClose) return;

        var isRewarded = slide.Format == EAdFormat.Rewarded && IsWatched;
        Slide = null;
        time.Scale = _scale;
        Changed?.Invoke();

        var unit = _units[slide.UnitId];
        if (isRewarded) Report(unit, EAdEvent.RewardReceived);
        Report(unit, EAdEvent.Hidden);
    }

    private Unit UnitOf(EAdFormat format, string unitId)
    {
        if (!_units.TryGetValue(unitId, out var unit))
            _units[unitId] = unit = new Unit(format, unitId);
        return unit;
    }

    private async Job Fetch(Unit unit)
    {
        if (unit.State == EUnitState.Ready)
        {
            await ReportLater(unit, EAdEvent.Loaded);
            return;
        }

        unit.State = EUnitState.Loading;
        await waits.RealSeconds(LoadSeconds);
        if (unit.Format == EAdFormat.Interstitial) await waits.Until(() => time.Time >= _nextInterstitial);

        var isLoaded = _isInitialized && Fault != EAdFault.Loads;
        unit.State = isLoaded ? EUnitState.Ready : EUnitState.Empty;
        Report(unit, isLoaded ? EAdEvent.Loaded : EAdEvent.LoadFailed);
    }

    // A report never comes from inside the call that caused it, as with a real service.
    private async Job ReportLater(Unit unit, EAdEvent happened)
    {
        await waits.NextFrame();
        Report(unit, happened);
    }

    private void Report(Unit unit, EAdEvent happened) => Reported?.Invoke(new AdReport(unit.Format, unit.Id, happened));

    private enum EUnitState { Empty, Loading, Ready }

    private sealed class Unit(EAdFormat format, string id)
    {
        public EAdFormat Format { get; } = format;
        public string Id { get; } = id;
        public EUnitState State { get; set; }
    }
}
