/*
 * Checks the way home from the death window, which leads through an interstitial before anything
 * is reset. HeldInterstitial keeps the model's callback until the test calls Finish, so taps can
 * be made while the ad is pending. Fakes made with DispatchProxy write to one shared list, which
 * therefore shows the order of calls across different services.
 */
using System.Reflection;

namespace Duskreel.Game.Tests.Hud;

public class DeathModelTests
{
    private readonly SharedContext _shared = new();
    private readonly QuestContext _quests = new();
    private readonly HeldInterstitial _interstitial = new();
    private readonly List<string> _calls = [];

    [Fact]
    public void Home_waits_for_the_interval_then_resets_only_this_location_s_quests_and_goes_once_however_often_it_is_tapped()
    {
        var scene = _shared.CreateEntity();
        scene.IsScene = true;
        scene.AddCurrentLocation(LocationId.Mansion);
        Quest("Quest.Hall", LocationId.Mansion);
        Quest("Quest.Lobby", new LocationId("Hotel"));
        Quest("Quest.Study", LocationId.Mansion);
        var model = Model();

        // Both taps come before the ad has finished; only one may ask for an interstitial.
        model.OnBaseClicked();
        model.OnBaseClicked();
        Assert.Empty(_calls);
        // A tap on the product button during the wait must add nothing to the list compared below.
        model.OnProductButtonClicked(null!);

        _interstitial.Finish(EShowResult.Failed);
        // A failed ad still lets the player go home. The Hotel quest is left alone, and the
        // location changes only after the resets and the death have been handled.
        Assert.Equal(["reset Quest.Hall", "reset Quest.Study", "death", "go Base"], _calls);
        Assert.Equal(1, _interstitial.Requests);
    }

    private void Quest(string id, LocationId location)
    {
        var quest = _quests.CreateEntity();
        quest.AddQuestId(new QuestId(id));
        quest.AddQuestLocationId(location);
    }

    /// <summary>
    /// Real contexts and a real presenter are used where the model reads state, and recording fakes
    /// where it calls services.
    /// </summary>
    private DeathModel Model() => new(
        Fake<IPurchaseController>(), Fake<ILocationController>(), Fake<IDeathProcessor>(), new DeathPresenter(), new UiContext(),
        Fake<IPlayerReviveController>(), null!, _interstitial, Fake<IInventory>(), new SharedContextProvider(_shared),
        new QuestContextProvider(_quests), Fake<IQuestResetController>(), null!);

    private T Fake<T>() where T : class
    {
        // DispatchProxy derives the fake from Recorder at run time, so Recorder must stay unsealed
        // and keep a parameterless constructor.
        var fake = DispatchProxy.Create<T, Recorder>();
        ((Recorder)(object)fake).Calls = _calls;
        return fake;
    }

    public class Recorder : DispatchProxy
    {
        public List<string> Calls { get; set; } = [];

        protected override object? Invoke(MethodInfo? method, object?[]? args)
        {
            switch (method!.Name)
            {
                case nameof(IQuestResetController.Reset): Calls.Add($"reset {args![0]}"); break;
                case nameof(IDeathProcessor.Death): Calls.Add("death"); break;
                case nameof(ILocationController.OnChangeLocation): Calls.Add($"go {args![0]}"); break;
                // Other calls are recorded by name, so an unexpected one breaks the comparison of
                // the whole list instead of passing unnoticed.
                default: Calls.Add(method.Name); break;
            }

            return null;
        }
    }

    private sealed class HeldInterstitial : IInterstitialAdvertiseFacade
    {
        private Action<EShowResult>? _pending;

        public int Requests { get; private set; }

        public bool IsDisabled { get; set; }

        /// <summary>
        /// Throws so that the test fails if the model asks for the default interstitial instead of
        /// the startup one.
        /// </summary>
        public void OnShowDefault(Action<EShowResult> callback) => throw new InvalidOperationException();

        public void OnShowStartup(Action<EShowResult> callback) => (_pending, Requests) = (callback, Requests + 1);

        public void Finish(EShowResult result) => _pending!(result);
    }
}
