namespace Duskreel.Core;

/// <summary>Tells a tap on something in the world from a look that merely began on it.</summary>
public sealed class TapGesture
{
    private const float DragPixels = 20;

    private Vector2? _pressedAt;

    public void Press(PointerEvent pointer) => _pressedAt = pointer.Position;

    public void Cancel() => _pressedAt = null;

    /// <summary>Whether this release completes a tap.</summary>
    public bool Release(PointerEvent pointer, bool mayMove = false)
    {
        var isTap = _pressedAt is { } start && (mayMove || Vector2.Distance(start, pointer.Position) < DragPixels);
        Cancel();
        return isTap;
    }
}
