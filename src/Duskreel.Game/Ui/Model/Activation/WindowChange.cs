namespace Duskreel.Ui;

/// <summary>Told which window has come on top.</summary>
public interface IOnWindowChangeListener
{
    void OnWindowChange(IWindow window);
}

/// <summary>Passes the stack's window changes to every listener.</summary>
[Install("Game")]
public sealed class WindowChangeControllerSystem(IOnChangeWindowController controller, List<IOnWindowChangeListener> listeners)
    : IInitializable
{
    public void Initialize() =>
        controller.SubscribeWindowChange(window => listeners.ForEach(listener => listener.OnWindowChange(window)));
}

/// <summary>Keeps the window on top, and no other, active: that is how the rest of the game knows it.</summary>
[Install("Game")]
public sealed class OnWindowChangeListener(UiContext ui) : IOnWindowChangeListener
{
    public void OnWindowChange(IWindow window)
    {
        foreach (var entity in ui.GetEntitiesWithUiType(EUiType.Window))
            entity.IsActive = false;
        ui.GetEntityWithWindowName(window.Name)!.IsActive = true;
    }
}
