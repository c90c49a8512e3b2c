namespace Ui.Common;

/// <summary>Opens the link that was tapped in the text on its object, if it is a web address.</summary>
[ContentName("links"), Needs(typeof(UiText))]
public sealed class TextHyperlink : Behaviour, IPointerClickListener
{
    private readonly List<Action<string>> _listeners = [];

    public void AddListener(Action<string> callback) => _listeners.Add(callback);

    public void RemoveListener(Action<string> callback) => _listeners.Remove(callback);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Object.Require<UiText>().LinkAt(pointer.Position) is not { } link)
            return;

        foreach (var listener in _listeners.ToList())
            listener(link);
        Runtime.System.OpenWebAddress(link);
    }
}
