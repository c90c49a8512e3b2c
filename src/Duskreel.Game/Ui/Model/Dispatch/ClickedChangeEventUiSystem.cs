namespace Ecs.Ui;

/// <summary>Calls the click callbacks of tapped elements. Whatever they do, every element can be tapped again.</summary>
[Install("Game")]
public sealed class ClickedChangeEventUiSystem(UiContext ui) : BatchReactiveSystem<UiEntity>(ui.On(UiMatcher.Clicked.Added()))
{
    private readonly List<Action<UiEntity>> _snapshot = [];

    protected override bool Filter(UiEntity element) => element.IsClicked && element.HasClickedChangeEventListener;

    protected override void Execute(List<UiEntity> elements)
    {
        var served = 0;
        try
        {
            for (; served < elements.Count; served++)
                Serve(elements[served]);
        }
        finally
        {
            for (; served < elements.Count; served++)
                elements[served].IsClicked = false;
        }
    }

    private void Serve(UiEntity element)
    {
        // A callback may change the list, or take it from an element further on.
        _snapshot.Clear();
        if (element.HasClickedChangeEventListener)
            _snapshot.AddRange(element.ClickedChangeEventListener.Values);
        foreach (var callback in _snapshot)
            callback(element);
        element.IsClicked = false;
    }
}
