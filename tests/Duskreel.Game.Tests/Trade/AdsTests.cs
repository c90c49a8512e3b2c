/*
 * Runs the ad service and the units above it in a container of their own, with a fake clock and a
 * game loop ticked by hand. `Start` initializes the ads and gives them time to load; after that a
 * test shows an ad through `Ads` or `Gate`, moves time with `Seconds` or `Frames`, and closes the
 * slide through `Service`. Results come back through callbacks into lists, while the service's
 * reports are gathered in `_reports`. `Service.Fault` chooses whether loading or display fails, so
 * it has to be set before the step it should spoil.
 */
using Microsoft.Extensions.Time.Testing;

namespace Duskreel.Game.Tests.Trade;

/// <summary>The game's ads over the house's own slides, frame by frame, with no location loaded.</summary>
public sealed class AdsTests : IDisposable
{
    private static readonly MediationKeySettings Keys = new("test", "Interval.Short", "Interval.Journey", "Interval.Rewarded");

    private readonly Container _container = new();
    private readonly GameTime _time = new(new FakeTimeProvider());
    private readonly GameLoop _loop;
    private readonly SharedContext _shared = new();
    private readonly List<AdReport> _reports = [];
    private readonly List<int> _failedLoads = [];

    public AdsTests()
    {
        var log = new Log();
        // An error that the loop or a unit would only log is thrown instead, so it fails the test.
        log.Failed += error => throw error;
        _loop = new GameLoop(_time, log);
        _container.BindInstance(_time);
        _container.BindInstance(_loop);
        _container.BindInstance(log);
        _container.BindInstance(Keys);
        _container.BindInstance(_shared);
        _container.Bind<Waits>();
        _container.Bind<IntermissionAds>();
        _container.Bind<MediationRewarded>();
        _container.Bind<MediationStartupInterstitial>();
        _container.Bind<MediationDefaultInterstitial>();
        _container.Bind<MediationAdvertise>();
        _container.Bind<InterstitialAdvertiseFacade>();
        _container.Build();
        // The gate tests read the player and scene entities, so both must exist before any ad is
        // asked for.
        _shared.CreateEntity().IsPlayer = true;
        _shared.CreateEntity().IsScene = true;
        // Subscribed before `Start`, so even the first failed load is recorded. Only the rewarded
        // unit's failures keep their frame, since those of the other units would spoil the gaps
        // measured in `LoadGaps`.
        Service.Reported += report =>
        {
            _reports.Add(report);
            if (report is { Format: EAdFormat.Rewarded, Event: EAdEvent.LoadFailed }) _failedLoads.Add(_time.FrameCount);
        };
    }

    private IntermissionAds Service => _container.Resolve<IntermissionAds>();

    private MediationAdvertise Ads => _container.Resolve<MediationAdvertise>();

    private IInterstitialAdvertiseFacade Gate => _container.Resolve<IInterstitialAdvertiseFacade>();

    public void Dispose() => _container.Dispose();

    public enum EWatch { ToTheEnd, ClosedEarly, DisplayFails }

    [Theory]
    [InlineData(EWatch.ToTheEnd, EShowResult.Finished)]
    [InlineData(EWatch.ClosedEarly, EShowResult.Skipped)]
    [InlineData(EWatch.DisplayFails, EShowResult.Failed)]
    public void A_rewarded_slide_pays_only_when_watched_to_its_end_and_another_is_loaded_after_it(EWatch watch, EShowResult expected)
    {
        Start();
        Assert.True(Ads.IsReadyRewarded);
        // Set after the ad has loaded, so that the display fails and not the load.
        Service.Fault = watch == EWatch.DisplayFails ? EAdFault.Displays : EAdFault.None;
        var results = new List<EShowResult>();

        Ads.ShowRewarded(results.Add);
        Assert.False(Ads.IsReadyRewarded);
        if (watch != EWatch.DisplayFails)
        {
            // The game stands still behind the slide, yet the slide's own time goes on, as the
            // next step relies on.
            Assert.Equal(0, _time.Scale);
            Seconds(watch == EWatch.ToTheEnd ? IntermissionAds.RewardedSeconds : 1);
            // Even a slide watched to its end reports nothing until it is closed.
            Assert.Empty(results);
            Service.Close();
        }

        Frames(2);
        Assert.Equal([expected], results);
        Assert.Equal(1, _time.Scale);
        Assert.Null(Service.Slide);
        Assert.Equal(watch == EWatch.ToTheEnd, _reports.Any(report => report.Event == EAdEvent.RewardReceived));
        Service.Fault = EAdFault.None;
        // The next ad begins to load on its own after the last one ends, whatever the result was.
        Seconds(IntermissionAds.LoadSeconds);
        Assert.True(Ads.IsReadyRewarded);
    }

    [Fact]
    public void A_slide_cannot_be_closed_before_its_time_unless_it_gives_up_a_reward()
    {
        Start();
        // An interstitial is refused until the gap has passed, even right after the start.
        Seconds(IntermissionAds.InterstitialGapSeconds);
        var results = new List<EShowResult>();
        Ads.ShowInterstitialDefault(results.Add);
        // The caller has its answer while the slide is still up, unlike with a rewarded ad.
        Assert.Equal([EShowResult.Finished], results);

        // Closing too soon is ignored rather than remembered: it takes a second call after the
        // full time.
        Service.Close();
        Assert.NotNull(Service.Slide);
        Seconds(IntermissionAds.InterstitialSeconds);
        Service.Close();
        Assert.Null(Service.Slide);
        Assert.Equal(1, _time.Scale);
    }

    [Fact]
    public void Failed_loads_wait_longer_each_time_up_to_a_minute_and_a_load_that_succeeds_starts_the_count_again()
    {
        Service.Fault = EAdFault.Loads;
        Start();
        // Eight failures give seven gaps. The wait doubles from 2 seconds up to 64 and then stays
        // there.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], LoadGaps(first: 0, count: 8));

        Service.Fault = EAdFault.None;
        // The longest wait is 64 seconds, so 70 leaves room for it and the load that follows.
        Until(() => Ads.IsReadyRewarded, seconds: 70);
        Service.Fault = EAdFault.Loads;
        var before = _failedLoads.Count;
        // Showing the loaded ad and closing it at once makes the unit load again, now against the
        // fault. The waits begin at 2 once more because a load succeeded in between.
        Ads.ShowRewarded(_ => { });
        Service.Close();
        Assert.Equal([2, 4], LoadGaps(before, count: 3));
    }

    [Fact]
    public void Interstitials_come_at_most_once_in_five_minutes_of_play_and_each_unit_hears_only_its_own_reports()
    {
        Start();
        var journeys = new List<EShowResult>();
        var crates = new List<EShowResult>();
        Gate.OnShowStartup(journeys.Add);
        Assert.Equal([EShowResult.Failed], journeys);

        // `Start` has already used two load times of the first gap, so this waits only for the
        // rest.
        Seconds(IntermissionAds.InterstitialGapSeconds - IntermissionAds.LoadSeconds * 2);
        Gate.OnShowStartup(journeys.Add);
        Gate.OnShowDefault(crates.Add);
        Frames(1);
        Assert.Equal([EShowResult.Failed, EShowResult.Finished], journeys);
        // The second request arrives while the first slide is up and fails on its own, without
        // touching the other unit's result.
        Assert.Equal([EShowResult.Failed], crates);
        Assert.True(_shared.SceneEntity!.IsInterstitialLoad);

        Seconds(IntermissionAds.InterstitialSeconds);
        Service.Close();
        // The seconds spent on the slide do not count towards the gap. Otherwise this request, one
        // second short of a gap after the close, would already be let through.
        Seconds(IntermissionAds.InterstitialGapSeconds - 1);
        Gate.OnShowDefault(crates.Add);
        Assert.Equal([EShowResult.Failed, EShowResult.Failed], crates);
        Seconds(1);
        Gate.OnShowDefault(crates.Add);
        Gate.OnShowDefault(crates.Add);
        // One more second completes the gap and the third request succeeds; the fourth comes
        // straight after it and is refused.
        Assert.Equal([EShowResult.Failed, EShowResult.Failed, EShowResult.Finished, EShowResult.Failed], crates);
        Assert.Equal([EShowResult.Failed, EShowResult.Finished], journeys);
        // Two slides were shown, one by each unit, and each is paid for once.
        Assert.Equal(2, _reports.Count(report => report.Event == EAdEvent.RevenuePaid));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_gate_keeps_every_interstitial_away_while_switched_off_or_from_a_premium_player(bool isDisabled, bool isPremium)
    {
        Start();
        // With the gap over, only the switch or the premium flag can be the reason for a refusal.
        Seconds(IntermissionAds.InterstitialGapSeconds);
        Gate.IsDisabled = isDisabled;
        _shared.PlayerEntity!.IsDisableInterstitialAds = isPremium;
        var results = new List<EShowResult>();

        Gate.OnShowStartup(results.Add);
        Gate.OnShowDefault(results.Add);

        Assert.Equal([EShowResult.Failed, EShowResult.Failed], results);
        Assert.False(_shared.SceneEntity!.IsInterstitialLoad);
        Assert.Null(Service.Slide);
    }

    private void Start()
    {
        Ads.Initialize();
        Seconds(IntermissionAds.LoadSeconds * 2);
    }

    /// <summary>Seconds waited after each of the rewarded unit's failed loads, from its <paramref name="first"/>th on, before it tried again.</summary>
    private List<int> LoadGaps(int first, int count)
    {
        // The seven waits of the longest case add up to 190 seconds, and the loads come on top, so
        // 400 is a limit for a test gone wrong.
        Until(() => _failedLoads.Count >= first + count, seconds: 400);
        var failures = _failedLoads.Skip(first).Take(count).ToList();
        // A failure is reported at the end of a load, so the time between two of them is the wait
        // plus one load, which is taken off. Pairing the list with itself shifted by one gives one
        // gap fewer than there are failures.
        return [.. failures.Zip(failures.Skip(1), (earlier, later) =>
            (int)MathF.Round((later - earlier) / (float)GameTime.FramesPerSecond - IntermissionAds.LoadSeconds))];
    }

    private void Seconds(float seconds) => Frames((int)MathF.Round(seconds * GameTime.FramesPerSecond));

    private void Frames(int count)
    {
        for (var frame = 0; frame < count; frame++)
        {
            _loop.Tick();
            // The rewarded unit is ticked here by hand, once in each frame and after the loop.
            _container.Resolve<MediationRewarded>().Tick();
        }
    }

    private void Until(Func<bool> condition, float seconds)
    {
        // The condition is checked before each frame, so one that already holds costs no time. The
        // assertion after the loop turns a timeout into a failure.
        for (var frame = 0; frame < seconds * GameTime.FramesPerSecond && !condition(); frame++) Frames(1);
        Assert.True(condition());
    }
}
