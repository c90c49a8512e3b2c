/*
 * Passes fit modes and limits on to the rectangle, which does the measuring. Changes of mode or
 * children, and enabling, all go through SetDirty.
 */
namespace Ui.Common;

public enum EFitMode { Unconstrained, MinSize, PreferredSize }

/// <summary>Fits its rectangle to its content, up to a limit, at once whenever its settings or children change.</summary>
public sealed class CustomContentSizeFitter : UiBehaviour
{
    public EFitMode HorizontalFit
    {
        get;
        set
        {
            field = value;
            SetDirty();
        }
    }

    public EFitMode VerticalFit
    {
        get;
        set
        {
            field = value;
            SetDirty();
        }
    }

    /// <summary>0 is no limit.</summary>
    public float MaxWidth { get; set; }

    /// <inheritdoc cref="MaxWidth"/>
    public float MaxHeight { get; set; }

    public void SetDirty()
    {
        // Modes set before the behaviour runs are only stored, and OnEnabled applies them.
        if (!IsRunning)
            return;

        Rect.FitTightly = AxesIn(EFitMode.MinSize);
        // MinSize across and PreferredSize down give Width for FitTightly and both axes for Fit.
        Rect.Fit = Rect.FitTightly | AxesIn(EFitMode.PreferredSize);
        // Setting a limit doesn't refit by itself: it is read here, at the next SetDirty.
        Rect.Max = new Vector2(MaxWidth, MaxHeight);
        Rect.RebuildLayout();
        Rect.MarkLayoutDirty();
    }

    protected override void OnEnabled() => SetDirty();

    protected override void OnChildrenChanged() => SetDirty();

    protected override void OnDisabled()
    {
        Rect.Fit = Axes.None;
        Rect.MarkLayoutDirty();
    }

    private Axes AxesIn(EFitMode mode) => (HorizontalFit == mode ? Axes.Width : 0) | (VerticalFit == mode ? Axes.Height : 0);
}
