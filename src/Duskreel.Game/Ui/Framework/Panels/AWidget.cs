namespace Halvex;

/// <summary>The view of one element. It makes the element's entity and from then on shows what is written there.</summary>
[Needs(typeof(UiRect))]
public abstract class AWidget : Behaviour, Ecs.Ui.IOnVisibleChangeEventListener, IOnActiveChangeEventListener
{
    [Authored] private string _name = "";
    [Inject] private IdGenerator _ids = null!;

    public abstract EUiType Type { get; }

    public UiRect Rect => field ??= Object.Require<UiRect>();

    public virtual UiEntity Build(UiContext ui, UiEntity parent)
    {
        var element = ui.CreateEntity();
        element.AddId(_ids.Next());
        element.Join(parent, _name.Length > 0 ? _name : Object.Name);
        element.AddUiType(Type);
        element.IsVisible = Object.IsActive;
        element.AddOnActiveChangeEventListener(this);
        element.AddOnVisibleChangeEventListener(this);
        element.AddRectTransform(Rect);
        foreach (var addOn in Object.GetAllInChildren<AWidgetChild>())
        {
            if (addOn.Object.GetInParents<AWidget>() == this)
                addOn.Build(element);
        }

        return element;
    }

    /// <summary>Answers a change of either flag.</summary>
    public virtual void OnChangeVisible(UiEntity element) => Object.IsActive = element.IsShown();

    public void OnChangeActive(UiEntity element) => OnChangeVisible(element);
}
