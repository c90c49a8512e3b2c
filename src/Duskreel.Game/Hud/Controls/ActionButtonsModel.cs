/*
 * Carries the crouch and flashlight states to the player entity, and reads the flashlight's back
 * when the controls are shown. With no player entity the changes are dropped and OnShow leaves the
 * presenter as it is.
 */
namespace Duskreel.Hud;

/// <summary>Crouches, lights the flashlight and asks for a hint, or says why there is none to be had.</summary>
[Install("Game")]
public sealed class ActionButtonsModel(
    GameContext game, ActionButtonsPresenter presenter, IQuestMarkController questMarks, StorekeeperContext storekeeper,
    IPopupMessagesController toasts, IUiColorsDatabase colors)
{
    public void OnCrouch(bool isCrouched) => game.PlayerEntity?.IsCrouched = isCrouched;

    public void OnFlashLight(bool isOn) => game.PlayerEntity?.IsFlashlight = isOn;

    public void OnQuestMark()
    {
        // A null reason means that a hint can be made.
        if (questMarks.WhyNone() is { } why) toasts.ShowNotice(why, colors);
        else questMarks.OnCreate();
    }

    public void OnRefreshQuestTipsButton() => presenter.IsIntractableQuestMarkButton.Value = questMarks.HasQuestMark();

    public void OnShow()
    {
        if (game.PlayerEntity is not { } player)
            return;

        var slot = storekeeper.GetContainerByType(player.Id.Value, EContainerType.Flashlight);
        // A missing flashlight slot and an empty one both hide the button.
        presenter.IsVisibleFlashlight.Value = slot is not null && !storekeeper.HoldsNothing(slot);
        presenter.IsFlashlight.Value = player.IsFlashlight;
    }
}
