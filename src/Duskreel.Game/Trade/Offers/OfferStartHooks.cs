namespace Duskreel.Trade;

/// <summary>Starts the premium offer quietly, without its window, in every location until it is bought.</summary>
[Install("Game")]
public sealed class StartPremiumOfferSystem(OfferContextProvider offers, IOfferController controller) : IOnEndPrebuildWindowsListener
{
    public void OnEndPrebuild()
    {
        if (offers.Context.GetEntityWithOfferId(OfferId.Premium) is not { OfferState.Value: EOfferState.None } premium) return;

        controller.StartOffer(OfferId.Premium);
        premium.IsNew = false;
    }
}

/// <summary>Now and then, after the start-up interval slide, puts the premium offer in front of a player past the tutorials.</summary>
[Install("Game")]
public sealed class StartPremiumPackOfferSystem(
    SharedContextProvider shared, OfferContextProvider offers, TutorialContext tutorials, IStatistics statistics, IWindowOpener windows)
    : IOnEndPrebuildWindowsListener
{
    public const string InterstitialShowCount = "Interstitial.Premium.InterstitialShow";
    public const string OfferShowCountKey = "Interstitial.Premium.Show";
    private const int MostShows = 5;

    public void OnEndPrebuild()
    {
        if (shared.Context.SceneEntity is not { IsInterstitialLoad: true } scene) return;

        scene.IsInterstitialLoad = false;
        statistics.IncrementValue(InterstitialShowCount, 1);

        var slides = (long)statistics.GetEntry(InterstitialShowCount).Count;
        if (statistics.GetEntry(OfferShowCountKey).Count >= MostShows || !tutorials.HasCompleted("BaseTutorial")) return;
        if (slides != 1 && slides % 3 != 0) return;

        statistics.IncrementValue(OfferShowCountKey, 1);
        if (offers.Context.GetEntityWithOfferId(OfferId.Premium) is { OfferState.Value: EOfferState.Active })
            windows.OpenWindow(EWindowName.Offer, OfferId.Premium, EOpenWindowType.Queue);
    }
}

/// <summary>Away from the base, offers tools to a player past the tutorials who carries none.</summary>
[Install("Game")]
public sealed class StartToolOfferSystem(
    SharedContextProvider shared, TutorialContext tutorials, ContainersHelper containers, IEventOfferController offers)
    : IOnEndPrebuildWindowsListener
{
    private static readonly ItemId[] Tools = [ItemId.MultiTool, new("Tool.Crowbar"), new("Tool.Picklock")];

    public void OnEndPrebuild()
    {
        if (!tutorials.HasCompleted("BaseTutorial") || shared.Context.SceneEntity?.CurrentLocation.Value == LocationId.Base) return;

        var found = new List<ItemInstanceId>();
        foreach (var tool in Tools) containers.FindInPlayerInventoryAndQuickSlot(tool, found);
        if (found.Count == 0) offers.Show(new EventOfferId("EventOffer.NeedTool.Tool.Crowbar"));
    }
}

/// <summary>The main queue is started by moments of play alone, so a location start only asks about the tutorial.</summary>
[Install("Game")]
public sealed class StartMainQueueOfferSystem(TutorialContext tutorials) : IOnEndPrebuildWindowsListener
{
    public void OnEndPrebuild() => _ = tutorials.HasCompleted("BaseTutorial");
}

public static class TutorialContextExtensions
{
    public static bool HasCompleted(this TutorialContext tutorials, string tutorial) =>
        tutorials.HasCompletedTutorials && tutorials.CompletedTutorials.Value.Contains(tutorial);
}
