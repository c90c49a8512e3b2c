namespace Duskreel.Engine.Input;

/// <summary>A finger or the mouse, in pixels from the bottom left. The target is the object beneath it now.</summary>
public readonly record struct PointerEvent(int Id, Vector2 Position, Vector2 Delta, SceneObject? Target);

/// <summary>A behaviour that hears the pointer. An event goes to the nearest listening object at or above the one hit.</summary>
public interface IPointerListener;

public interface IPointerDownListener : IPointerListener
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Told wherever the pointer is lifted, if its object took the press.</summary>
public interface IPointerUpListener : IPointerListener
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Told of a press and release on its object, unless another object took the pointer for a drag between them.</summary>
public interface IPointerClickListener : IPointerListener
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IPointerEnterListener : IPointerListener
{
    void OnPointerEnter(PointerEvent pointer);
}

/// <summary>Told when the pointer leaves its object and all below it. A lifted finger leaves.</summary>
public interface IPointerExitListener : IPointerListener
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>A drag that has begun always ends, even if its object has been hidden meanwhile.</summary>
public interface IDragListener : IPointerListener
{
    /// <summary>Whether small movements still count as a click.</summary>
    bool WaitsForThreshold => true;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelListener : IPointerListener
{
    /// <summary>Away from the player is positive.</summary>
    void OnWheel(PointerEvent pointer, float notches);
}

/// <summary>Something the pointer can land on: the canvases, or the colliders that the camera sees.</summary>
public interface IPointerSurface
{
    /// <summary>Appends the objects under a point of the screen, nearest first.</summary>
    void FindHits(Vector2 point, List<SceneObject> hits);
}
