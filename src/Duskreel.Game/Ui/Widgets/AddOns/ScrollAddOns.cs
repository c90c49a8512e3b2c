namespace Ecs.Ui.Widgets;

/// <summary>Pages a scrollbar by one cell at every write of its element's switch: on goes forward, off goes back.</summary>
public sealed class ScrollMoveWidgetChild : ABoolWidgetChild
{
    public required UiScrollbar Scrollbar { get; init; }

    /// <summary>What is scrolled.</summary>
    public required UiRect LayoutRect { get; init; }

    /// <summary>A cell and a gap of the grid on <see cref="LayoutRect"/> unless given.</summary>
    public float? CellSize { get; init; }

    public float ScrollDuration { get; init; } = 0.35f;

    public Ease Ease { get; init; } = Ease.InOutQuad;

    protected override void Show(bool isOn)
    {
        var cell = CellSize ?? Stride(LayoutRect.Object.Require<GridLayout>());
        // The bar's whole length stands for the part of the content that the viewport does not hold.
        var reach = MathF.Max(1, LayoutRect.Width - (LayoutRect.Parent?.Width ?? 0));
        var target = Maths.Clamp01(Scrollbar.Value + (isOn ? cell : -cell) / reach);
        Scrollbar.Interactable = false;
        Tweener.Float(Scrollbar.Value, target, ScrollDuration, value => Scrollbar.Value = value)
            .Eased(Ease).OnComplete(() => Scrollbar.Interactable = true);
    }

    private static float Stride(GridLayout grid) => grid.Cell.X + grid.Gap.X;
}

/// <summary>Shows an arrow towards each end that a scrollbar has not reached, unless its element's flag forbids them.</summary>
public sealed class ScrollbarArrowsWidget : AWidgetChild, IOnFlagChangeEventListener
{
    private const float Margin = 0.01f;

    public required UiScrollbar Scrollbar { get; init; }
    public required SceneObject LeftArrow { get; init; }
    public required SceneObject RightArrow { get; init; }

    public override void Build(UiEntity element)
    {
        element.AddOnFlagChangeEventListener(this);
        Scrollbar.Value = 0;
        OnChangeFlag(element);
        Scrollbar.Changed += value =>
        {
            element.ReplaceVector2(new Vector2(value, 0));
            if (!Runtime.Canvases.IsRebuildingLayout)
                OnChangeFlag(element);
        };
    }

    public void OnChangeFlag(UiEntity element)
    {
        var isAllowed = element is not { HasFlag: true, Flag.Value: true };
        LeftArrow.IsActive = isAllowed && Scrollbar.Value > Margin;
        RightArrow.IsActive = isAllowed && Scrollbar.Value < 1 - Margin;
    }
}
