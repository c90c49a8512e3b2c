namespace Duskreel.Progression;

/// <summary>Holds the NPCs still and asks whether to stay or go home. Going home finishes the location.</summary>
[Install("Game")]
public sealed class LocationExitPopup(
    IPopupController popup,
    ILocationController locations,
    IWindowOpener windows,
    QuestContextProvider quests,
    ILocationStatistics statistics,
    SharedContextProvider shared,
    FsmPauseController pause,
    LocationAnalytics analytics,
    IInterstitialAdvertiseFacade ads,
    IQuestResetController reset,
    Waits waits)
{
    private bool _isLeaving;

    public void Show()
    {
        pause.SwitchPaused(true);
        popup.Create("Ui.Shared.ExitPopup.LeaveCaption")
            .SetDescription("Ui.Shared.ExitPopup.LeaveDescription")
            .AddButton(new PopupButtonEntry(EPopupButtonType.Default, "Ui.Shared.ExitPopup.StayButton", OnStay))
            .AddButton(new PopupButtonEntry(EPopupButtonType.Default, "Ui.Shared.ExitPopup.LeaveButton", OnExit) { IsDefault = true })
            .AddCloseAction(() => pause.SwitchPaused(_isLeaving))
            .Show();
    }

    private void OnStay()
    {
        if (_isLeaving) return;

        pause.SwitchPaused(false);
        windows.RootWindow();
    }

    private void OnExit()
    {
        if (_isLeaving) return;

        _isLeaving = true;
        // The dialog goes with the click, so that nothing of it is left for the curtain to fall over.
        windows.OpenWindow(EWindowName.Empty, EOpenWindowType.ClearStack);
        ads.OnShowStartup(result => Leave(result).Forget());
    }

    private async Job Leave(EShowResult ad)
    {
        if (ad == EShowResult.Finished)
            analytics.OnExitInterstitial();
        quests.Context.MarkedEntity?.IsMarked = false;

        var location = shared.Context.SceneEntity!.CurrentLocation.Value;
        statistics.Finish(location);
        analytics.OnLeave();

        // Finishing may be a quest's last condition, and that quest must complete before the open ones are reset.
        await waits.Frames(3);
        foreach (var quest in quests.Context.GetEntitiesWithQuestLocationId(location))
        {
            if (quest is { HasQuestId: true, IsComplete: false })
                reset.Reset(quest.QuestId.Value);
        }

        await waits.Frames(3);
        locations.OnChangeLocation(LocationId.Base);
    }
}
