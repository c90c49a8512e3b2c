/*
 * Carries the progress of the player's timed action to a bar on the HUD: the system copies it from
 * the player entity to the presenter, whose listeners set the bar's fill and hide it at 0.
 */
namespace Duskreel.Hud;

[InstallUiPrefab("Game")]
public sealed class ProgressBarBuilder(ProgressBarPresenter presenter) : APanelBuilder
{
    protected override void BindViews(UiEntity panel)
    {
        var progress = Find("Progress");
        presenter.Progress.AddListener(progress.ReplaceFloat);
        presenter.Progress.AddListener(share => progress.IsVisible = share > 0);
    }

    /// <summary>
    /// Runs the listeners for the value already held, so a bar at 0 starts out hidden.
    /// </summary>
    protected override void Activate() => presenter.Progress.Fire();
}

[Install("Game")]
public sealed class ProgressBarModel;

/// <summary>Shows how far the player has come with a timed action.</summary>
[Install("Game")]
public sealed class UpdateUiProgressSystem(GameContext game, ProgressBarPresenter presenter)
    : ReactiveSystem<GameEntity>(game.On(GameMatcher.PreparingProgress.Added()))
{
    /// <summary>
    /// Other agents can have this progress too; only the player's belongs on the HUD.
    /// </summary>
    protected override bool Filter(GameEntity agent) => agent.IsPlayer && agent.HasPreparingProgress;

    protected override void Execute(GameEntity player) => presenter.Progress.Value = player.PreparingProgress.Value;
}
