/*
 * Keeps a Pointer for each id and feeds it the topmost object under its position. Fingers come in
 * through Press, Move, Release and Cancel, while FollowMouse runs in the input phase and turns the
 * state of the mouse into the same calls. Tap goes the same way under an id of its own, so it
 * leaves the mouse's pointer alone.
 */
namespace Duskreel.Engine.Input;

/// <summary>Turns presses and movements into events on the objects beneath them. The free mouse is one such pointer.</summary>
public sealed class PointerSystem
{
    public const int MouseId = -1;

    private const int TapId = -2;
    private const float DragThreshold = 8;

    private readonly InputState _input;
    private readonly CanvasSystem _canvases;
    private readonly Log _log;
    private readonly IPointerSurface[] _surfaces;
    private readonly Dictionary<int, Pointer> _pointers = [];
    private readonly List<SceneObject> _hits = [];
    private bool _followsMouse;

    internal PointerSystem(Runtime runtime, params IPointerSurface[] surfaces)
    {
        (_input, _canvases, _log, _surfaces) = (runtime.Input, runtime.Canvases, runtime.Log, surfaces);
        runtime.Loop.Add(FramePhase.Input, FollowMouse);
    }

    public bool IsDown(int id) => _pointers.GetValueOrDefault(id)?.IsDown == true;

    /// <summary>Replaces the list's contents with everything under a point, nearest first.</summary>
    public void HitAll(Vector2 point, List<SceneObject> hits)
    {
        hits.Clear();
        foreach (var surface in _surfaces)
            surface.FindHits(point, hits);
    }

    public SceneObject? HitFirst(Vector2 point)
    {
        _hits.Clear();
        // Surfaces are asked in the order given to the constructor, and the first with a hit hides
        // those after it.
        for (var i = 0; i < _surfaces.Length && _hits.Count == 0; i++)
            _surfaces[i].FindHits(point, _hits);
        return _hits.Count > 0 ? _hits[0] : null;
    }

    public void Press(int id, Vector2 position)
    {
        if (IsDown(id))
            Release(id);
        // The move comes first because it creates a missing pointer and sets the target that the
        // press goes to.
        Move(id, position);
        _pointers[id].Press();
    }

    public void Move(int id, Vector2 position)
    {
        if (!_pointers.TryGetValue(id, out var pointer))
            _pointers[id] = pointer = new Pointer(id, _log);
        // The threshold grows with the canvas scale: at a scale of 2 a drag needs 16 pixels.
        pointer.Move(position, HitFirst(position), DragThreshold * _canvases.Scale);
    }

    public void Release(int id) => Lift(id, clicks: true);

    /// <summary>Lifts a pointer without a click.</summary>
    public void Cancel(int id) => Lift(id, clicks: false);

    /// <summary>A point at which a finger would land on the element; none if it is hidden or covered.</summary>
    public Vector2? PointOn(SceneObject element)
    {
        if (element is not { IsActiveInHierarchy: true } || element.Get<UiRect>()?.ScreenBounds is not { } bounds)
            return null;

        // Clipping to the screen keeps the tried points visible. Nine are tried, centre first: on
        // a box 100 wide from 0, x is 50, then 15, then 85.
        bounds = bounds.Intersect(new UiBox(default, _canvases.ScreenSize));
        ReadOnlySpan<float> shares = [0.5f, 0.15f, 0.85f];
        foreach (var y in shares)
        foreach (var x in shares)
        {
            var point = bounds.Min + bounds.Size * new Vector2(x, y);
            if (!bounds.IsEmpty && HitFirst(point)?.IsWithin(element) == true)
                return point;
        }

        return null;
    }

    /// <summary>Presses and releases on an element as a finger would. False if no finger could.</summary>
    public bool Tap(SceneObject element)
    {
        if (PointOn(element) is not { } point)
            return false;

        Press(TapId, point);
        Release(TapId);
        return true;
    }

    private void Lift(int id, bool clicks)
    {
        if (!_pointers.TryGetValue(id, out var pointer))
            return;

        pointer.Release(clicks);
        // A lifted finger is no longer over anything, but the mouse still hovers after a normal
        // release.
        if (id != MouseId || !clicks)
            pointer.Leave();
    }

    private void FollowMouse()
    {
        // _followsMouse still holds the last frame's answer here, so the cancel happens once, when
        // capture begins.
        if (_followsMouse && _input.CaptureMouse)
            Cancel(MouseId);
        _followsMouse = !_input.CaptureMouse;
        if (!_followsMouse)
            return;

        Move(MouseId, _input.MousePosition);
        if (_input.WasPressed(Key.MouseLeft))
            Press(MouseId, _input.MousePosition);
        // A press and release within one update passes both checks and still clicks. In frames
        // where the button is simply up, this release has nobody to tell.
        if (!_input.IsHeld(Key.MouseLeft))
            Release(MouseId);
        if (_input.Wheel != 0)
            _pointers[MouseId].Turn(_input.Wheel);
    }
}
