namespace Halvex.DynamicScroll;

public sealed class DynamicScrollRect : ADynamicScrollRect<UiEntity>;

public sealed class WidgetScrollContent : AScrollContent<UiEntity>;

/// <summary>Binds the element view on or below it to one entity at a time.</summary>
public sealed class WidgetScrollItem : AScrollItem<UiEntity>
{
    private UiEntity? _data;

    private AScrollElement Widget => field ??= this.Part<AScrollElement>();

    public override void InitItem(int index, Vector2 gridPos, UiEntity data)
    {
        base.InitItem(index, gridPos, data);
        Unbind();
        _data = data;
        data.Retain();
        Widget.Bind(data);
    }

    // Where the view is on this very object, switching the item on has just shown it, visible or not.
    protected override void ActivatedCustomActions() => Widget.OnChangeVisible(_data!);

    protected override void DeactivatedCustomActions() => Unbind();

    private void Unbind()
    {
        // The feature owns the entities, and may have destroyed them before handing over the next list.
        if (_data is { IsAlive: true })
            Widget.Unbind(_data);
        _data?.Release();
        _data = null;
    }
}

/// <summary>The view of a list's entry. It makes no entity: it shows whichever one it is bound to.</summary>
public abstract class AScrollElement : UiBehaviour, Ecs.Ui.IOnVisibleChangeEventListener
{
    public virtual void Bind(UiEntity element)
    {
        element.AddOnVisibleChangeEventListener(this);
        element.ReplaceRectTransform(Rect);
        OnChangeVisible(element);
    }

    public virtual void Unbind(UiEntity element)
    {
        element.RemoveOnVisibleChangeEventListener();
        element.RemoveRectTransform();
        Object.IsActive = false;
    }

    public void OnChangeVisible(UiEntity element) => Object.IsActive = element.IsVisible;
}
