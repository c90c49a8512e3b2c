namespace Duskreel.Engine.Canvas;

/// <summary>
/// The rectangle of an interface object, hung on its parent's by two anchors. The object's position is the pivot, so it may be
/// moved, turned and scaled like any other; on a screen canvas, world space is pixels from the bottom left.
/// </summary>
[ContentName("rect")]
public sealed partial class UiRect : Behaviour
{
    private Vector2 _anchorMin;
    private Vector2 _anchorMax = Vector2.One;
    private Vector2 _pivotPoint = new(0.5f);
    private Vector2 _sizeDelta;
    private Vector2 _anchoredPosition;
    private Vector2 _placedAt;
    private UiBox _local;
    private Vector2 _placedSize;

    public event Action? Resized;

    public UiRect? Parent { get; private set; }

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivotPoint;
        set => Change(ref _pivotPoint, value);
    }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => SetSize(AnchorSpan + value);
    }

    /// <summary>Where the pivot lies, seen from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition + (Object.LocalPosition.AsVector2() - _placedAt);
        set => Place(value);
    }

    public Vector2 Size => _placedSize;

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public UiBox Local => _local;

    /// <summary>The least upright box that holds the four corners in world space.</summary>
    public UiBox ScreenBounds
    {
        get
        {
            var bounds = new UiBox(WorldCorner(0), WorldCorner(0));
            for (var i = 1; i < 4; i++)
                bounds = new UiBox(Vector2.Min(bounds.Min, WorldCorner(i)), Vector2.Max(bounds.Max, WorldCorner(i)));
            return bounds;
        }
    }

    public UiCanvas? Canvas => Object.GetInParents<UiCanvas>();

    private Vector2 AnchorSpan => (_anchorMax - _anchorMin) * (Parent?.Size ?? default);

    /// <summary>The rectangle of the object's child at that place, if it has one.</summary>
    public UiRect? Child(int index) => Object.Children[index].Get<UiRect>();

    /// <inheritdoc cref="UiBox.Corner"/>
    public Vector2 WorldCorner(int index) => Object.ToWorld(new Vector3(Local.Corner(index), 0)).AsVector2();

    public Vector2 ScreenToLocal(Vector2 point) => Object.ToLocal(new Vector3(point, 0)).AsVector2();

    public bool Contains(Vector2 screenPoint) =>
        Object.LocalToWorld.GetDeterminant() != 0 && Local.Contains(ScreenToLocal(screenPoint));

    /// <summary>Resizes about the pivot, keeping the anchors. A row or column takes it as the size to give.</summary>
    public void SetSize(Vector2 size)
    {
        SetSize(0, size.X);
        SetSize(1, size.Y);
    }

    /// <inheritdoc cref="SetSize(Vector2)"/>
    public void SetSize(int axis, float size)
    {
        if (_ownSize[axis] == size && Size[axis] == size)
            return;

        _ownSize[axis] = size;
        Resize(axis, size);
        MarkLayoutDirty();
    }

    /// <summary>Hangs the rectangle on one point of its parent, with the same point of its own as the pivot.</summary>
    public void PinTo(Vector2 point)
    {
        var position = AnchoredPosition;
        (_anchorMin, _anchorMax, _pivotPoint, _sizeDelta) = (point, point, point, Size);
        Place(position);
    }

    protected override void OnCreated() => Hang();

    protected internal override void OnParentChanged()
    {
        if (Parent?.Object != Object.Parent)
            Hang();
    }

    private void Hang()
    {
        // An object that only groups others need not say that it fills its parent.
        Parent = Object.Parent?.GetInParents<UiRect>() is null ? null : Object.Parent.GetOrAdd<UiRect>();
        Place(AnchoredPosition);
        MarkLayoutDirty();
    }

    private void Change(ref Vector2 part, Vector2 value)
    {
        if (part == value)
            return;

        part = value;
        Place(AnchoredPosition);
    }

    private void Resize(int axis, float size)
    {
        _sizeDelta[axis] = size - AnchorSpan[axis];
        Place(AnchoredPosition);
    }

    private void Place(Vector2 anchoredPosition)
    {
        var frame = Parent?.Local ?? default;
        var (at, size) = (_placedAt, _placedSize);
        _anchoredPosition = anchoredPosition;
        _placedAt = frame.Min + frame.Size * Vector2.Lerp(_anchorMin, _anchorMax, _pivotPoint) + anchoredPosition;
        _placedSize = AnchorSpan + _sizeDelta;
        if (_placedAt != at || _placedSize != size)
            Runtime.Canvases.Touch();
        Object.LocalPosition = new Vector3(_placedAt, Object.LocalPosition.Z);
        var local = UiBox.At(-_pivotPoint * Size, Size);
        if (local == _local)
            return;

        _local = local;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Child(i) is { } child && child.Parent == this)
                child.Place(child.AnchoredPosition);
        }

        MarkLayoutDirty();
        Resized?.Invoke();
    }
}
