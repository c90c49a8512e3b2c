/*
 * Wires the crouch, flashlight and hint buttons of the controls. A tap flips a presenter value or
 * fires a signal; the listeners on it redraw the view and call the model, so a value that the
 * model sets reaches the view by the same path. Activate then brings the hint and flashlight
 * buttons to their present state.
 */
namespace Duskreel.Hud;

[InstallUiPrefab("Game")]
public sealed class ActionButtonsBuilder(ActionButtonsPresenter presenter, ActionButtonsModel model) : APanelBuilder
{
    protected override void BindViews(UiEntity panel)
    {
        var (crouchIcon, flashlight, hint) = (Find("CrouchIcon"), Find("FlashlightButton"), Find("QuestTipsButton"));
        // Flips the value with each tap; the icon and the player entity follow through the two
        // listeners on IsCrouch.
        Find("CrouchButton").SubscribeOnClicked(() => presenter.IsCrouch.Value ^= true);
        flashlight.SubscribeOnClicked(() => presenter.IsFlashlight.Value ^= true);
        // Greyed while no hint can be had, it still answers a tap, with why.
        hint.SubscribeOnClicked(presenter.OnQuestMark.Fire);
        hint.RectTransform.Value.Object.Require<UiButton>().Refused += presenter.OnQuestMark.Fire;
        presenter.IsIntractableQuestMarkButton.AddListener(hint.SetInteractable);
        presenter.IsCrouch.AddListener(isCrouched => crouchIcon.ReplaceIconId(isCrouched ? "Ui.Crouch" : "Ui.Stand"));
        presenter.IsVisibleFlashlight.AddListener(flashlight.SetVisible);
        presenter.IsFlashlight.AddListener(flashlight.ReplaceBool);
    }

    protected override void BindModels()
    {
        presenter.IsCrouch.AddListener(model.OnCrouch);
        presenter.IsFlashlight.AddListener(model.OnFlashLight);
        presenter.OnQuestMark.AddListener(model.OnQuestMark);
        presenter.OnRefreshQuestMarkButton.AddListener(model.OnRefreshQuestTipsButton);
        presenter.OnShow.AddListener(model.OnShow);
    }

    protected override void Activate()
    {
        // Makes the model ask whether there is a hint, whereas the next line only repeats the
        // visibility already held.
        presenter.OnRefreshQuestMarkButton.Fire();
        presenter.IsVisibleFlashlight.Fire();
    }

    protected override void OnShow() => presenter.OnShow.Fire();
}
