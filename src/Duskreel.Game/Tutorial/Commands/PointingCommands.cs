namespace Duskreel.Tutorial;

/// <summary>Shows the arrow beside a target while the step runs, and turns it towards the target.</summary>
public abstract class AShowArrowTutorialCommand(TutorialPresenter presenter, IClock clock) : ITutorialCommand
{
    private const float UpdateArrowStep = 0.33f;
    [Inject] private UiContext _ui = null!;
    [Inject] private PointerSystem _pointers = null!;
    [Inject] private CanvasSystem _canvases = null!;
    private float _timestamp;

    protected TutorialPresenter Presenter => presenter;

    public abstract ETutorialStepType Type { get; }

    protected abstract bool UpdateArrowEachFrame { get; }

    public virtual void Enter(TutorialEntity entity, TutorialCommandData step) { }

    public virtual void Exit(TutorialEntity entity, TutorialCommandData step) => presenter.ShowArrow.Value = false;

    public virtual void Execute(TutorialEntity entity, TutorialCommandData step)
    {
        ShowIfVisible(step);
        if (!UpdateArrowEachFrame)
        {
            if (clock.Time < _timestamp) return;
            _timestamp = clock.Time + UpdateArrowStep;
        }
        var centre = Centre(GetRectTransform(step));
        presenter.ArrowTargetPosition.Value = new MovementPositionsEntry(centre, centre + Offset(step));
    }

    protected void ShowIfVisible(TutorialCommandData step)
    {
        var isVisible = IsTargetVisible(step) && !IsCovered(step);
        if (isVisible != presenter.ShowArrow.Value) presenter.ShowArrow.Value = isVisible;
    }

    // Over a window that covers its target, a dialog or one that dims the view, the arrow would point through it, bright, at
    // what no click can reach until the window is closed. In the game view the pointer is held, so its reach says nothing.
    private bool IsCovered(TutorialCommandData step) =>
        !_ui.IsCurrent(EWindowName.Hud) && GetRectTransform(step) is { } rect && _pointers.PointOn(rect.Object) is null;

    protected abstract bool IsTargetVisible(TutorialCommandData step);

    /// <summary>
    /// The arrow's place beside its target, written in the interface's units, so that it scales with it. A target drawn
    /// larger or smaller than the interface, as a card fitted to the screen is, keeps the arrow as far from its edge.
    /// </summary>
    protected Vector3 Offset(TutorialCommandData step)
    {
        var offset = step.Vector * _canvases.Scale;
        if (GetRectTransform(step) is not { Width: > 0, Height: > 0 } rect) return offset;
        var grown = (rect.ScreenBounds.Size - rect.Size * _canvases.Scale) / 2;
        return offset + new Vector3(MathF.Sign(step.Vector.X) * grown.X, MathF.Sign(step.Vector.Y) * grown.Y, 0);
    }

    protected abstract UiRect? GetRectTransform(TutorialCommandData step);

    /// <summary>The middle of an element's rectangle in the world, or zero without one.</summary>
    public static Vector3 Centre(UiRect? rect) =>
        rect is null ? Vector3.Zero : new Vector3((rect.WorldCorner(0) + rect.WorldCorner(2)) / 2, 0);
}

[Install("Tutorial")]
public sealed class ShowArrowTutorialCommand(TutorialPresenter presenter, IClock clock, UiContext ui)
    : AShowArrowTutorialCommand(presenter, clock)
{
    public override ETutorialStepType Type => ETutorialStepType.ShowArrow;

    protected override bool UpdateArrowEachFrame => true;

    // A missing element leaves the arrow where it was, hidden.
    public override void Execute(TutorialEntity entity, TutorialCommandData step)
    {
        ShowIfVisible(step);
        var centre = Centre(GetRectTransform(step));
        if (!TutorialExtensions.IsAbout(centre, Vector3.Zero))
            Presenter.ArrowTargetPosition.Value = new MovementPositionsEntry(centre, centre + Offset(step));
    }

    protected override bool IsTargetVisible(TutorialCommandData step) => ui.GetEntityWithName(step.String) is { IsActive: true, IsVisible: true };

    protected override UiRect? GetRectTransform(TutorialCommandData step) =>
        ui.GetEntityWithName(step.String) is { HasRectTransform: true } element ? element.RectTransform.Value : null;
}

[Install("Tutorial")]
public sealed class PointAtInventoryItemTutorialCommand(
    TutorialPresenter presenter, IClock clock, UiContext ui, ContainersHelper containers, ItemsContext items)
    : AShowArrowTutorialCommand(presenter, clock)
{
    public override ETutorialStepType Type => ETutorialStepType.PointAtInventoryItem;

    protected override bool UpdateArrowEachFrame => true;

    protected override bool IsTargetVisible(TutorialCommandData step) => Cell(step) is { IsVisible: true };

    protected override UiRect? GetRectTransform(TutorialCommandData step) => Cell(step) is { HasRectTransform: true } cell ? cell.RectTransform.Value : null;

    private UiEntity? Cell(TutorialCommandData step)
    {
        var instance = containers.FindInPlayerInventoryAndQuickSlot(new ItemId(step.String));
        if (instance == ItemInstanceId.None || items.GetEntityWithItemInstanceId(instance) is not { HasCellId: true } item)
            return null;
        return ui.GetEntitiesWithTargetCellId(item.CellId.Value).FirstOrDefault();
    }
}

/// <summary>Shows a finger dragging from one element to another, over and over.</summary>
public abstract class AShowFingerTutorialCommand(TutorialPresenter presenter) : ITutorialCommand
{
    public abstract ETutorialStepType Type { get; }

    public void Enter(TutorialEntity entity, TutorialCommandData step)
    {
        if (SetTargetPosition(step, true)) ShowFinger(step);
    }

    public void Exit(TutorialEntity entity, TutorialCommandData step) => presenter.ShowFinger.Value = false;

    public void Execute(TutorialEntity entity, TutorialCommandData step)
    {
        ShowFinger(step);
        if (step.Bool) SetTargetPosition(step, false);
    }

    protected abstract bool IsTargetVisible(TutorialCommandData step);

    protected abstract (UiRect? From, UiRect? To) GetTransforms(TutorialCommandData step);

    private bool SetTargetPosition(TutorialCommandData step, bool forceUpdate)
    {
        var (a, b) = GetTransforms(step);
        var (from, to) = (AShowArrowTutorialCommand.Centre(a), AShowArrowTutorialCommand.Centre(b));
        var current = presenter.FingerMovementPosition.Value;
        if (forceUpdate || !TutorialExtensions.IsAbout(from, current.From) || !TutorialExtensions.IsAbout(to, current.To))
            presenter.FingerMovementPosition.Value = new MovementPositionsEntry(from, to);
        return !TutorialExtensions.IsAbout(from, Vector3.Zero) && !TutorialExtensions.IsAbout(to, Vector3.Zero);
    }

    private void ShowFinger(TutorialCommandData step)
    {
        var isVisible = IsTargetVisible(step);
        if (isVisible == presenter.ShowFinger.Value) return;
        presenter.ShowFinger.Value = isVisible;
        SetTargetPosition(step, true);
    }
}

/// <summary>Shows how to drag an item from its cell in the inventory to the first quick slot.</summary>
[Install("Tutorial")]
public sealed class ShowItemToQuickSlotFingerTutorialCommand(
    TutorialPresenter presenter, UiContext ui, IPlayerInventory inventory, ItemsContext items, ContainersHelper containers, GameContext game)
    : AShowFingerTutorialCommand(presenter)
{
    private readonly List<StorekeeperEntity> _slots = [];

    public override ETutorialStepType Type => ETutorialStepType.ShowFingerItemToQuickSlot;

    protected override bool IsTargetVisible(TutorialCommandData step) => Cell(step) is { HasRectTransform: true } cell && cell.RectTransform.Value.Object.IsActiveInHierarchy;

    protected override (UiRect? From, UiRect? To) GetTransforms(TutorialCommandData step)
    {
        if (Cell(step) is not { HasRectTransform: true } cell)
            return (null, null);
        _slots.Clear();
        containers.CollectQuickSlotCells(game.PlayerEntity!.Id.Value, _slots);
        var slot = Pick(ui.GetEntitiesWithTargetCellId(_slots.First().CellId.Value)) ?? throw new InvalidOperationException("Array is empty");
        return (cell.RectTransform.Value, slot.HasRectTransform ? slot.RectTransform.Value : null);
    }

    private UiEntity? Cell(TutorialCommandData step)
    {
        var instance = inventory.Find(new ItemId(step.String));
        if (instance == ItemInstanceId.None || items.GetEntityWithItemInstanceId(instance) is not { HasCellId: true } item)
            return null;
        return Pick(ui.GetEntitiesWithTargetCellId(item.CellId.Value));
    }

    private static UiEntity? Pick(IEnumerable<UiEntity> elements) => elements.FirstOrDefault(each => each.IsActive) ?? elements.FirstOrDefault();
}
