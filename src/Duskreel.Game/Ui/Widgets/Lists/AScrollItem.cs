namespace Halvex.DynamicScrollRect;

/// <summary>The root of a list's item template: a view that shows one entry of the data after another.</summary>
public abstract class AScrollItem<T> : UiBehaviour
{
    public int Index { get; private set; }

    /// <summary>Column and row.</summary>
    public Vector2 GridIndex { get; private set; }

    public virtual void InitItem(int index, Vector2 gridPos, T data) => (Index, GridIndex) = (index, gridPos);

    public void Activated()
    {
        Object.IsActive = true;
        ActivatedCustomActions();
    }

    public void Deactivated()
    {
        Object.IsActive = false;
        DeactivatedCustomActions();
    }

    protected virtual void ActivatedCustomActions() { }

    protected virtual void DeactivatedCustomActions() { }
}
