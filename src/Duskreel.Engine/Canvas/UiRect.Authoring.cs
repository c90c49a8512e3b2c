namespace Duskreel.Engine.Canvas;

// Content gives a rectangle by its size and its distances from the parent's edges. What is left unsaid stretches or centres.
public sealed partial class UiRect : IContentAware
{
    [Authored] private float? _left, _right, _top, _bottom, _inset;
    [Authored] private float? _width, _height;
    [Shorthand] private Vector2? _size;
    [Authored] private float _x, _y;

    /// <summary>The point of the parent to centre on, where no edge is given.</summary>
    [Authored] private Vector2 _at = new(0.5f);

    /// <summary>The pivot, if not the side that the rectangle hangs from.</summary>
    [Authored] private Vector2? _pivot;

    void IContentAware.OnRead(ContentNode node, ContentReader reader)
    {
        if (node.AsMap().Entries.Keys.FirstOrDefault(key => key.StartsWith("anchor") || key == "sizeDelta") is { } derived)
            throw node.Fault($"'{derived}' follows from left, right, top, bottom, width and height");

        ReadAxis(0, _left, _right, _width ?? _size?.X);
        ReadAxis(1, _bottom, _top, _height ?? _size?.Y);
        _anchoredPosition += new Vector2(_x, _y);
    }

    private void ReadAxis(int axis, float? near, float? far, float? size)
    {
        var stretches = (near is not null && far is not null) || (size is null && !Fits(axis));
        var side = stretches ? 0.5f : near is not null ? 0 : far is not null ? 1 : _at[axis];
        var hangsBy = stretches || (near ?? far) is null ? 0.5f : side;
        var (start, end) = (near ?? _inset ?? 0, far ?? _inset ?? 0);

        _anchorMin[axis] = stretches ? 0 : side;
        _anchorMax[axis] = stretches ? 1 : side;
        _pivotPoint[axis] = _pivot?[axis] ?? hangsBy;
        _sizeDelta[axis] = stretches ? -start - end : size ?? 0;
        _ownSize[axis] = stretches ? float.NaN : size ?? float.NaN;
        _anchoredPosition[axis] = stretches
            ? Maths.Lerp(start, -end, _pivotPoint[axis])
            : (near ?? -far ?? 0) + (_pivotPoint[axis] - hangsBy) * _sizeDelta[axis];
    }
}
