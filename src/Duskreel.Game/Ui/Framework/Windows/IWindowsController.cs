namespace Halvex.Windows;

/// <summary>The window stack. Features reach it through <see cref="IWindowOpener"/>.</summary>
public interface IWindowsController
{
    void AddWindow(IWindow window);

    /// <summary>Initialises the window if this is the first request for it.</summary>
    IWindow GetWindow(EWindowName name);

    /// <summary>The callback gets the window once it is on top, before it is shown.</summary>
    Job OpenWindow(EWindowName name, EOpenWindowType openType = EOpenWindowType.Default, Action<IWindow>? callback = null);

    /// <summary>The window on top, or the main window under none.</summary>
    IWindow? Top { get; }

    void OnBack();
    void OnRoot();
}

public interface IMainWindowController
{
    void SetMainWindow(EWindowName name);
    Job OpenWindow(EWindowName name, EOpenWindowType openType = EOpenWindowType.Default, Action<IWindow>? callback = null);
}

public interface IOnChangeWindowController
{
    /// <summary>Replaces the one callback that hears which window has come on top.</summary>
    void SubscribeWindowChange(Action<IWindow> callback);
}
