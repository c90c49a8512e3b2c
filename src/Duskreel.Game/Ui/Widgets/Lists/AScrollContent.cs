namespace Halvex.DynamicScrollRect;

public enum EScrollbarType { Vertical, Horizontal }

/// <summary>
/// The cells of a long list, of which only a stretch has views. A line is a row of an upright list or a column of a sideways one.
/// It sits on the moving content, whose parent is the viewport.
/// </summary>
public abstract class AScrollContent<T> : UiBehaviour
{
    private readonly List<AScrollItem<T>> _active = [];
    private readonly Queue<AScrollItem<T>> _spare = [];
    [Inject] private Spawner _spawner = null!;
    private List<T> _data = [];

    public event Action<AScrollItem<T>>? OnItemActivated;

    public event Action<AScrollItem<T>>? OnItemDeactivated;

    public required Template Prefab { get; init; }

    public EScrollbarType ScrollbarType { get; init; }

    public Vector2 Spacing { get; init; }

    public Padding Padding { get; init; }

    public Alignment ChildAlignment { get; init; } = Alignment.Top;

    /// <summary>Cells to a line.</summary>
    public int FixedItemCount { get; set; } = 1;

    /// <summary>Makes a line hold as many cells as the viewport has room for.</summary>
    public bool FillContent { get; init; }

    /// <summary>Lines made at first beyond those that fit the viewport.</summary>
    public int StartItemCount { get; init; } = 4;

    /// <summary>The size of the item template, unless given.</summary>
    public Vector2 ItemSize { get; set; }

    /// <summary>In ascending order of index.</summary>
    public IReadOnlyList<AScrollItem<T>> ActiveItems => _active;

    /// <summary>From the content's start to the far edge of its last line.</summary>
    public float Length => _data.Count == 0 ? 0 : MathF.Abs(PositionOf(CellOf(_data.Count - 1))[Axis]) + ItemSize[Axis];

    private int Axis => ScrollbarType == EScrollbarType.Horizontal ? 0 : 1;

    private Vector2 Pitch => ItemSize + Spacing;

    private Vector2 Window => Rect.Parent!.Size;

    /// <summary>Shows the first lines of the data, which is held and not copied. The content stays where it is.</summary>
    public void InitScrollContent(List<T> contentData)
    {
        _data = contentData;
        Runtime.Canvases.RebuildLayouts();
        if (ItemSize == default)
            MeasureTemplate();
        if (Pitch.X <= 0 || Pitch.Y <= 0)
            return;

        if (FillContent)
            FixedItemCount = Math.Max(1, (int)((Window + Spacing) / Pitch)[1 - Axis]);
        var lines = StartItemCount + (int)(Window / Pitch)[Axis];
        for (var index = 0; index < Math.Min(lines * FixedItemCount, _data.Count); index++)
            ActivateItem(index);
    }

    public void ClearContent()
    {
        while (_active.Count > 0)
            DeactivateItem(_active[0]);
    }

    public bool CanAddNewItemIntoHead() => _active is [{ Index: > 0 }, ..];

    public bool CanAddNewItemIntoTail() => _active.Count > 0 && _active[^1].Index < _data.Count - 1;

    public void AddIntoHead()
    {
        for (var i = 0; i < FixedItemCount && CanAddNewItemIntoHead(); i++)
            ActivateItem(_active[0].Index - 1);
    }

    public void AddIntoTail()
    {
        for (var i = 0; i < FixedItemCount && CanAddNewItemIntoTail(); i++)
            ActivateItem(_active[^1].Index + 1);
    }

    public void DeleteFromHead() => DeleteLineAt(0);

    public void DeleteFromTail() => DeleteLineAt(^1);

    public Vector2 GetFirstItemPos() => _active.Count > 0 ? _active[0].Rect.AnchoredPosition : default;

    public Vector2 GetLastItemPos() => _active.Count > 0 ? _active[^1].Rect.AnchoredPosition : default;

    public bool AtTheEndOfContent(AScrollItem<T> item) =>
        !CanAddNewItemIntoTail() && item.GridIndex[Axis] == _active[^1].GridIndex[Axis];

    /// <summary>The content's position that brings an index to the start.</summary>
    public Vector2 GetItemPosition(int itemIndex) => itemIndex * (Axis == 0 ? new Vector2(-Pitch.X, 0) : new Vector2(0, Pitch.Y));

    /// <summary>Keeps a sideways list from going beyond its end.</summary>
    public Vector2 GetMaxPosition(Vector2 pos) =>
        Axis == 0 ? pos with { X = MathF.Max(pos.X, Window.X - Pitch.X * _data.Count) } : pos;

    private void MeasureTemplate()
    {
        var item = Create();
        ItemSize = item.Rect.Size;
        item.Object.IsActive = false;
        _spare.Enqueue(item);
    }

    private AScrollItem<T> Create()
    {
        var item = _spawner.Instantiate(Prefab, Object).Require<AScrollItem<T>>();
        item.Rect.PinTo(Vector2.UnitY);
        return item;
    }

    private Vector2 CellOf(int index)
    {
        var (line, place) = Math.DivRem(index, FixedItemCount);
        return Axis == 0 ? new Vector2(line, place) : new Vector2(place, line);
    }

    private Vector2 PositionOf(Vector2 cell)
    {
        var position = new Vector2(Padding.Left + cell.X * Pitch.X, Padding.Top - cell.Y * Pitch.Y);
        var room = (Axis == 0 ? Window.X : 0) - Padding.Total(Axis);
        position[Axis] += (room - Pitch[Axis] * FixedItemCount) * ChildAlignment.Share(Axis);
        return position;
    }

    private void ActivateItem(int index)
    {
        var item = _spare.TryDequeue(out var spare) ? spare : Create();
        item.Rect.SetSize(ItemSize);
        item.Rect.AnchoredPosition = PositionOf(CellOf(index));
        item.InitItem(index, CellOf(index), _data[index]);
        _active.Insert(_active.Count > 0 && _active[0].Index > index ? 0 : _active.Count, item);
        item.Activated();
        OnItemActivated?.Invoke(item);
    }

    private void DeactivateItem(AScrollItem<T> item)
    {
        _active.Remove(item);
        _spare.Enqueue(item);
        item.Deactivated();
        OnItemDeactivated?.Invoke(item);
    }

    // The last line stays: the others are found again by counting on from it.
    private void DeleteLineAt(Index end)
    {
        if (_active.Count == 0 || _active[0].GridIndex[Axis] == _active[^1].GridIndex[Axis])
            return;

        var line = _active[end].GridIndex[Axis];
        while (_active[end].GridIndex[Axis] == line)
            DeactivateItem(_active[end]);
    }
}
