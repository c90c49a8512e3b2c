/*
 * Turns the joystick's vector into the presenter's Axis, and puts Axis back to zero when movement
 * must end. The builder writes Axis only while its panel is shown and movement is not blocked.
 * Hiding the panel, or a change in the HUD window's active state, fires Stop, which the model
 * answers with zero.
 */
namespace Duskreel.Hud;

[InstallUiPrefab("Game")]
public sealed class MovementJoystickBuilder(MovementJoystickPresenter presenter, MovementJoystickModel model) : APanelBuilder
{
    protected override void BindViews(UiEntity panel) => Find("MovementJoystick").SubscribeOnVector2(joystick =>
    {
        if (presenter.IsActive.Value && !presenter.IsBlocked.Value)
            presenter.Axis.Value = joystick.Vector2.Value;
    });

    protected override void BindModels() => presenter.Stop.AddListener(model.Stop);

    protected override void OnShow() => presenter.IsActive.Value = true;

    protected override void OnHide()
    {
        // IsActive falls before Stop fires, so a late joystick change cannot refill the Axis just
        // cleared.
        presenter.IsActive.Value = false;
        presenter.Stop.Fire();
    }
}

[Install("Game")]
public sealed class MovementJoystickModel(MovementJoystickPresenter presenter)
{
    public void Stop() => presenter.Axis.Value = Vector2.Zero;
}

/// <summary>The player stands still while any window, even a dialog, is over the HUD.</summary>
[Install("Game")]
public sealed class BlockMovementByHudSystem(UiContext ui, MovementJoystickPresenter movement)
    : ReactiveSystem<UiEntity>(ui.On(UiMatcher.Active.AddedOrRemoved()))
{
    protected override bool Filter(UiEntity entity) => entity is { HasWindowName: true, WindowName.Value: EWindowName.Hud };

    protected override void Execute(UiEntity hud)
    {
        movement.IsBlocked.Value = !hud.IsActive;
        movement.Stop.Fire();
    }
}
