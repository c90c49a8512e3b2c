/*
 * Attaches callbacks to an element through one list per kind of change: the first subscription
 * adds the list, later ones append to it in place. Subscribing calls nothing, and a callback added
 * twice is held twice. UiElements.Park leaves these lists alone, so subscribing at each Get from a
 * pool piles callbacks up: after two rounds, one tap runs both.
 */
namespace Ecs.Ui;

// Callbacks run in the order they were added, and stay as long as the element.
public static partial class UiContextExtensions
{
    /// <summary>
    /// The lambda's one parameter selects the overload below; passing the callback itself would
    /// call this method again without end.
    /// </summary>
    public static void SubscribeOnClicked(this UiEntity element, Action callback) => element.SubscribeOnClicked(_ => callback());

    public static void SubscribeOnClicked(this UiEntity element, Action<UiEntity> callback)
    {
        if (!element.HasClickedChangeEventListener)
            element.AddClickedChangeEventListener([]);
        // ClickedChangeEventUiSystem copies the list before calling anyone, so a callback that an
        // element gains during its own tap first runs at the next one.
        element.ClickedChangeEventListener.Values.Add(callback);
    }

    public static UiEntity SubscribeOnActive(this UiEntity element, Action<UiEntity> callback)
    {
        if (!element.HasActiveChangeSubscribers)
            element.AddActiveChangeSubscribers([]);
        element.ActiveChangeSubscribers.Values.Add(callback);
        return element;
    }

    public static UiEntity SubscribeOnVisible(this UiEntity element, Action<UiEntity> callback)
    {
        if (!element.HasVisibleChangeSubscribers)
            element.AddVisibleChangeSubscribers([]);
        element.VisibleChangeSubscribers.Values.Add(callback);
        return element;
    }

    /// <summary>
    /// The callback gets the element, not the new state, and can read IsSelected from it, as
    /// AnimationWidgetChild does.
    /// </summary>
    public static UiEntity SubscribeOnSelected(this UiEntity element, Action<UiEntity> callback)
    {
        if (!element.HasSelectedChangeEventListeners)
            element.AddSelectedChangeEventListeners([]);
        element.SelectedChangeEventListeners.Values.Add(callback);
        return element;
    }

    public static UiEntity SubscribeOnInteractable(this UiEntity element, Action<UiEntity> callback)
    {
        if (!element.HasInteractableChangeEventListeners)
            element.AddInteractableChangeEventListeners([]);
        element.InteractableChangeEventListeners.Values.Add(callback);
        return element;
    }

    public static UiEntity SubscribeOnFloat(this UiEntity element, Action<UiEntity> callback)
    {
        if (!element.HasOnFloatSubscribers)
            element.AddOnFloatSubscribers([]);
        element.OnFloatSubscribers.List.Add(callback);
        return element;
    }

    /// <summary>
    /// On an element with ScrollbarArrowsWidget, X carries the bar's value and Y is 0.
    /// </summary>
    public static UiEntity SubscribeOnVector2(this UiEntity element, Action<UiEntity> callback)
    {
        if (!element.HasOnVector2Subscribers)
            element.AddOnVector2Subscribers([]);
        element.OnVector2Subscribers.List.Add(callback);
        return element;
    }
}
