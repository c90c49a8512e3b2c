namespace Duskreel.Core;

/// <summary>Tells a tap on something in the world from a look that merely began on it, or a press that was never its own.</summary>
public sealed class TapGesture
{
    private const float DragPixels = 20;

    private (int Pointer, Vector2 At)? _press;

    public void Press(PointerEvent pointer) => _press = (pointer.Id, pointer.Position);

    public void Cancel() => _press = null;

    /// <summary>Whether this release completes a tap: the same pointer pressed here, and has not left since.</summary>
    public bool Release(PointerEvent pointer, bool mayMove = false)
    {
        var isTap = _press is { } press && press.Pointer == pointer.Id &&
            (mayMove || Vector2.Distance(press.At, pointer.Position) < DragPixels);
        Cancel();
        return isTap;
    }
}
