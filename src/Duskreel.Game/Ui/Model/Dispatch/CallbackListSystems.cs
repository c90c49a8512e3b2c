/*
 * Tells an element's subscribers that its state changed. Each concrete system gives the base a
 * trigger and picks the matching list in CallbacksOf; the base then calls that list's entries in
 * order, passing the element. Systems with an AddedOrRemoved trigger run on both changes, so a
 * callback has to read the element to learn which one happened.
 */
namespace Ecs.Ui;

/// <summary>Calls one of an element's callback lists when the component it follows has changed.</summary>
public abstract class ACallbackListSystem(UiContext ui, Trigger<UiEntity> trigger) : ReactiveSystem<UiEntity>(ui.On(trigger))
{
    /// <summary>
    /// Null stands for an element without the subscriber component, and the base Execute then calls
    /// nobody.
    /// </summary>
    protected abstract List<Action<UiEntity>>? CallbacksOf(UiEntity element);

    protected override void Execute(UiEntity element)
    {
        if (CallbacksOf(element) is not { } callbacks)
            return;

        // A callback must not add to or remove from this list, since changing a List during
        // foreach throws.
        foreach (var callback in callbacks)
            callback(element);
    }
}

[Install("Game")]
public sealed class ActiveChangeCallSubscribersUiSystem(UiContext ui)
    : ACallbackListSystem(ui, UiMatcher.Active.AddedOrRemoved())
{
    protected override List<Action<UiEntity>>? CallbacksOf(UiEntity element) =>
        element.HasActiveChangeSubscribers ? element.ActiveChangeSubscribers.Values : null;
}

[Install("Game")]
public sealed class VisibleChangeCallSubscribersUiSystem(UiContext ui)
    : ACallbackListSystem(ui, UiMatcher.Visible.AddedOrRemoved())
{
    protected override List<Action<UiEntity>>? CallbacksOf(UiEntity element) =>
        element.HasVisibleChangeSubscribers ? element.VisibleChangeSubscribers.Values : null;
}

[Install("Game")]
public sealed class SelectedChangeEventUiSystem(UiContext ui) : ACallbackListSystem(ui, UiMatcher.Selected.AddedOrRemoved())
{
    protected override List<Action<UiEntity>>? CallbacksOf(UiEntity element) =>
        element.HasSelectedChangeEventListeners ? element.SelectedChangeEventListeners.Values : null;

    protected override void Execute(UiEntity element)
    {
        // The list is called before the single view listener, which is notified even when the
        // element has no list.
        base.Execute(element);
        if (element.HasOnSelectedChangeEventListener)
            element.OnSelectedChangeEventListener.Value.OnChangeOnSelected(element);
    }
}

[Install("Game")]
public sealed class InteractableSubscribersChangeEventUiSystem(UiContext ui)
    : ACallbackListSystem(ui, UiMatcher.Interactable.AddedOrRemoved())
{
    protected override List<Action<UiEntity>>? CallbacksOf(UiEntity element) =>
        element.HasInteractableChangeEventListeners ? element.InteractableChangeEventListeners.Values : null;
}

/// <summary>
/// Follows additions only, so taking the number away calls nobody.
/// </summary>
[Install("Game")]
public sealed class OnFloatSubscribersUiSystem(UiContext ui) : ACallbackListSystem(ui, UiMatcher.Float.Added())
{
    protected override List<Action<UiEntity>>? CallbacksOf(UiEntity element) =>
        element.HasOnFloatSubscribers ? element.OnFloatSubscribers.List : null;
}

/// <summary>
/// Likewise silent when the vector is removed.
/// </summary>
[Install("Game")]
public sealed class OnVector2SubscribersUiSystem(UiContext ui) : ACallbackListSystem(ui, UiMatcher.Vector2.Added())
{
    protected override List<Action<UiEntity>>? CallbacksOf(UiEntity element) =>
        element.HasOnVector2Subscribers ? element.OnVector2Subscribers.List : null;
}
