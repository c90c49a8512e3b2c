namespace Ecs.Ui;

/// <summary>Hands an element's recorded touches to each of its subscribers, and forgets them.</summary>
[Install("Game")]
public sealed class OnTouchSubscribersUiSystem(UiContext ui) : ReactiveSystem<UiEntity>(ui.On(UiMatcher.TouchEvents.Added()))
{
    protected override bool Filter(UiEntity element) => element.HasOnTouchSubscribers && element.HasTouchEvents;

    protected override void Execute(UiEntity element)
    {
        foreach (var subscriber in element.OnTouchSubscribers.List)
        foreach (var touch in element.TouchEvents.List)
            subscriber(element, touch);
        element.TouchEvents.List.Clear();
    }
}
