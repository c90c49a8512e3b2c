namespace Duskreel.Engine.Canvas;

[Flags]
public enum Axes
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}

/// <summary>A behaviour that needs a certain room. Axis 0 is the width; heights are asked once widths are settled.</summary>
public interface IMeasured
{
    float MinSize(int axis);

    float PreferredSize(int axis);
}

public sealed partial class UiRect
{
    // Not a number on an axis whose size is left to the content or the parent.
    private Vector2 _ownSize = new(float.NaN);

    /// <summary>The axes on which the rectangle takes the size of its content.</summary>
    public Axes Fit { get; set; }

    /// <summary>Those of the fitted axes that take the content's least size in place of its preferred one.</summary>
    public Axes FitTightly { get; set; }

    /// <summary>Its share of the room left over in a row or column.</summary>
    public float Grow { get; set; }

    public Vector2 Min { get; set; }

    /// <summary>Limits a fitted size; 0 is no limit.</summary>
    public Vector2 Max { get; set; }

    /// <summary>Keeps its own place whatever layout the parent has.</summary>
    public bool Floats { get; set; }

    internal bool IsLayoutDirty { get; set; }

    private bool IsPlacedByParent => !Floats && Parent?.Object.Get<UiLayout>() is { Enabled: true };

    /// <summary>Asks for a rebuild at the end of the frame, from the highest rectangle that this one's size matters to.</summary>
    public void MarkLayoutDirty()
    {
        if (IsPlacedByParent)
            Parent!.MarkLayoutDirty();
        else if (Fit != Axes.None || Object.Get<UiLayout>() is not null)
            Runtime.Canvases.QueueLayout(this);
    }

    /// <summary>Lays out the rectangle and all below it now.</summary>
    public void RebuildLayout()
    {
        // Counting as queued already keeps the changes made here from queueing it again.
        IsLayoutDirty = true;
        Arrange(0);
        Arrange(1);
        IsLayoutDirty = false;
    }

    public float PreferredSize(int axis) => Wish(axis, tight: Has(FitTightly, axis));

    public float MinSize(int axis) => Wish(axis, tight: true);

    /// <summary>Whether a layout should leave it its own size across the flow, and not stretch it.</summary>
    internal bool HasSizeOfItsOwn(int axis) => Fits(axis) || !float.IsNaN(_ownSize[axis]);

    /// <summary>Puts it where a layout says: <paramref name="start"/> counts from the parent's left or top edge.</summary>
    internal void PlaceInLayout(int axis, float start, float size)
    {
        var position = AnchoredPosition;
        position[axis] = axis == 0 ? start + size * _pivotPoint.X : -start - size * (1 - _pivotPoint.Y);
        _anchorMin[axis] = _anchorMax[axis] = axis;
        _sizeDelta[axis] = size;
        Place(position);
    }

    protected internal override void OnChildrenChanged()
    {
        if (Object.Get<UiLayout>() is not null)
            MarkLayoutDirty();
    }

    private static bool Has(Axes axes, int axis) => ((int)axes & 1 << axis) != 0;

    private bool Fits(int axis) => Has(Fit, axis);

    private float Wish(int axis, bool tight)
    {
        if (!Fits(axis) && !float.IsNaN(_ownSize[axis]))
            return _ownSize[axis];

        var content = Object.Get<IMeasured>();
        var size = MathF.Max(Min[axis], (tight ? content?.MinSize(axis) : content?.PreferredSize(axis)) ?? 0);
        return Max[axis] > 0 ? MathF.Min(size, Max[axis]) : size;
    }

    private void Arrange(int axis)
    {
        if (Fits(axis) && !IsPlacedByParent)
            Resize(axis, PreferredSize(axis));
        if (Object.Get<UiLayout>() is { Enabled: true } layout)
            layout.Arrange(axis);

        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Child(i) is { Object.IsActive: true } child)
                child.Arrange(axis);
        }
    }
}
