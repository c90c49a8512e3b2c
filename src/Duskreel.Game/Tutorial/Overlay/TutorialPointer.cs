/*
 * Carries what a tutorial points out from shared state to the views over the game. Other code sets
 * the properties of TutorialPresenter, and the listeners that TutorialBuilder adds in BindViews
 * pass each change to the named UI entities. TutorialPanelInitializer builds the panel, and
 * Activate then sends the current flags again.
 */
namespace Duskreel.Tutorial;

/// <summary>The arrow, the finger, the dark background and the full-screen animation drawn over the game.</summary>
[Install("Game")]
public sealed class TutorialPresenter
{
    public EventProperty<bool> ShowArrow { get; } = new(false);
    public EventProperty<MovementPositionsEntry> ArrowTargetPosition { get; } = new();
    public EventProperty<bool> ShowFinger { get; } = new(false);
    public EventProperty<MovementPositionsEntry> FingerMovementPosition { get; } = new();
    public EventProperty<bool> ShowRotationZone { get; } = new(false);
    public EventProperty<bool> ShowBlackBackground { get; } = new(false);
    public Signal ShowAnimationWindow { get; } = new();
}

[Install("Game")]
public sealed class TutorialModel;

[InstallUiPrefab("Game")]
public sealed class TutorialBuilder(TutorialPresenter presenter) : APanelBuilder
{
    /// <summary>Where the arrow, standing at <paramref name="arrowPosition"/>, must point; height wins over side.</summary>
    public static ETutorialArrowDirection GetDirection(Vector3 targetPosition, Vector3 arrowPosition) =>
        targetPosition.Y < arrowPosition.Y ? ETutorialArrowDirection.Down
        : targetPosition.Y > arrowPosition.Y ? ETutorialArrowDirection.Up
        : targetPosition.X < arrowPosition.X ? ETutorialArrowDirection.Left
        : ETutorialArrowDirection.Right;

    protected override void BindViews(UiEntity panel)
    {
        var arrow = Find("Arrow");
        presenter.ShowArrow.AddListener(isShown =>
        {
            // The same flag goes to visibility and to the entity's Bool, so the two stay in step.
            arrow.IsVisible = isShown;
            arrow.ReplaceBool(isShown);
        });
        presenter.ArrowTargetPosition.AddListener(target =>
        {
            // The arrow stands at To and points towards From. With From at height 0 and To at
            // height 5 it points Down; when both height and X are equal it points Right.
            arrow.RectTransform.Value.Object.Position = target.To;
            arrow.ReplaceTutorialArrowDirection(GetDirection(target.From, target.To));
        });

        var finger = Find("Finger");
        presenter.ShowFinger.AddListener(isShown =>
        {
            finger.IsVisible = isShown;
            // Hiding clears the positions on the finger's entity, while the presenter's
            // FingerMovementPosition keeps its value.
            if (!isShown) finger.ReplaceMovementPositions(default);
        });
        presenter.FingerMovementPosition.AddListener(finger.ReplaceMovementPositions);
        presenter.ShowRotationZone.AddListener(Find("RotationZone").SetVisible);
        presenter.ShowBlackBackground.AddListener(Find("BlackBackground").SetVisible);
        var animation = Find("AnimationWindow");
        // The signal marks the entity as clicked instead of setting its visibility.
        presenter.ShowAnimationWindow.AddListener(() => animation.IsClicked = true);
    }

    /// <summary>
    /// Brings the views in line with the flags as they stand. The positions are not sent again, nor
    /// is the animation signal, which would count as another click.
    /// </summary>
    protected override void Activate()
    {
        presenter.ShowArrow.Fire();
        presenter.ShowFinger.Fire();
        presenter.ShowRotationZone.Fire();
        presenter.ShowBlackBackground.Fire();
    }
}

[Install("Game")]
public sealed class TutorialPanelInitializer(TutorialBuilder builder, UiContext ui)
    : AMessagePanelInitializer<TutorialBuilder>(builder, ui), IInitializable
{
    public void Initialize() => Build();
}
