namespace Ecs.Ui;

/// <summary>Called when the element is tapped.</summary>
[Ui]
public sealed class ClickedChangeEventListenerComponent : IComponent { public List<Action<UiEntity>> Values = []; }

/// <summary>Called when the element becomes active or inactive.</summary>
[Ui]
public sealed class ActiveChangeSubscribersComponent : IComponent { public List<Action<UiEntity>> Values = []; }

/// <summary>Called when the element is shown or hidden.</summary>
[Ui]
public sealed class VisibleChangeSubscribersComponent : IComponent { public List<Action<UiEntity>> Values = []; }

/// <summary>Called when the element starts or stops accepting taps.</summary>
[Ui]
public sealed class InteractableChangeEventListenersComponent : IComponent { public List<Action<UiEntity>> Values = []; }

/// <summary>Called when the element is selected or deselected.</summary>
[Ui]
public sealed class SelectedChangeEventListenersComponent : IComponent { public List<Action<UiEntity>> Values = []; }

/// <summary>Called when the element's number changes.</summary>
[Ui]
public sealed class OnFloatSubscribersComponent : IComponent { public List<Action<UiEntity>> List = []; }

/// <summary>Called when the element's vector changes.</summary>
[Ui]
public sealed class OnVector2SubscribersComponent : IComponent { public List<Action<UiEntity>> List = []; }

/// <summary>The view that draws the element's selection.</summary>
[Ui]
public sealed class OnSelectedChangeEventListenerComponent : IComponent { public IOnSelectedUiChangeEventListener Value = null!; }

public interface IOnSelectedUiChangeEventListener
{
    void OnChangeOnSelected(UiEntity element);
}
