/*
 * Carries look input from the touchpad to the player's first person controller. The builder writes
 * each pad vector to Rotation, and the model's listener copies it on while Active is true, or
 * sends zero otherwise. Hiding the panel clears Active, which resets Rotation, and so does the
 * player's death.
 */
namespace Duskreel.Hud;

[InstallUiPrefab("Game")]
public sealed class RotationTouchpadBuilder(RotationTouchpadPresenter presenter, RotationTouchpadModel model) : APanelBuilder
{
    protected override void BindViews(UiEntity panel)
    {
        var touchpad = Find("Touchpad").SubscribeOnVector2(pad => presenter.Rotation.Value = pad.Vector2.Value);
        // The value ends up as the pad's Float, by which DesktopControls divides the mouse delta:
        // at 10, a movement of 50 gives 5.
        presenter.Sensitivity.AddListener(touchpad.ReplaceFloat);
    }

    protected override void BindModels()
    {
        presenter.Rotation.AddListener(model.OnRotate);
        presenter.Active.AddListener(model.SetActive);
    }

    protected override void Activate() => model.OnActivate();

    protected override void OnShow() => presenter.Active.Value = true;

    protected override void OnHide() => presenter.Active.Value = false;
}

/// <summary>Passes the look input to the player's head while the pad is shown.</summary>
[Install("Game")]
public sealed class RotationTouchpadModel(GameContext game, RotationTouchpadPresenter presenter, SharedContextProvider shared)
{
    public void OnActivate() => presenter.Sensitivity.Value = shared.Context.GameInfoEntity!.Sensitivity.Value;

    public void OnRotate(Vector2 rotation)
    {
        // Without a player, or before he has a controller, the input is dropped.
        if (game.PlayerEntity is { HasFirstPersonController: true } player)
            player.FirstPersonController.Value.Rotation = presenter.Active.Value ? rotation : Vector2.Zero;
    }

    public void SetActive(bool isActive)
    {
        if (!isActive)
            presenter.Rotation.Value = Vector2.Zero;
    }
}

/// <summary>Stops the view turning when the player dies.</summary>
[Install("Game")]
public sealed class OnDeadStopRotationSystem(GameContext game, RotationTouchpadPresenter rotation)
    : ReactiveSystem<GameEntity>(game.On(GameMatcher.Dead.Added()))
{
    protected override bool Filter(GameEntity agent) => agent.IsDead && agent.IsPlayer;

    protected override void Execute(GameEntity player) => rotation.Rotation.Value = Vector2.Zero;
}
