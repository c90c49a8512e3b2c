/*
 * Holds the signals and flags of the action buttons without any logic of its own; the crouch and
 * flashlight flags start false, the quest mark button's flag starts true.
 */
namespace Duskreel.Hud;

/// <summary>The crouch, flashlight and hint buttons.</summary>
[Install("Game")]
public sealed class ActionButtonsPresenter
{
    public Signal OnQuestMark { get; } = new();
    public Signal OnRefreshQuestMarkButton { get; } = new();
    public Signal OnShow { get; } = new();
    public EventProperty<bool> IsCrouch { get; } = new(false);
    public EventProperty<bool> IsFlashlight { get; } = new(false);
    public EventProperty<bool> IsVisibleFlashlight { get; } = new(false);
    public EventProperty<bool> IsIntractableQuestMarkButton { get; } = new(true);
}
