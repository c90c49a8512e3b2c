namespace Duskreel.Ui;

/// <summary>Registers the location's windows with the stack.</summary>
[Install("Game")]
public sealed class WindowsInitializer(List<IWindow> windows, IWindowsController controller) : IInitializable
{
    public void Initialize() => windows.ForEach(controller.AddWindow);
}

/// <summary>
/// Builds windows ahead, one after another, and then tells those who wait for that. What they put on the view, such as
/// the offers' buttons and a lesson's first window, comes after it: the curtain waits for it.
/// </summary>
[Install("Game")]
public sealed class PrebuildWindowsInitializer(
    IWindowsController controller, List<IPrebuildWindow> windows, List<IOnEndPrebuildWindowsListener> listeners)
    : IInitializeUiListener, IRevealCondition
{
    public bool IsReady { get; private set; }

    public void InitializeUi() => Prebuild().Forget();

    private async Job Prebuild()
    {
        try
        {
            foreach (var window in windows)
            {
                controller.GetWindow(window.Name);
                await window.Prebuild();
            }

            listeners.ForEach(listener => listener.OnEndPrebuild());
        }
        finally
        {
            // A window that fails to build is in the log; the curtain does not wait on it for good.
            IsReady = true;
        }
    }
}

/// <summary>Opens the main window, without waiting for its panels.</summary>
[Install("Game")]
public sealed class MainWindowOpener(IMainWindow window, IMainWindowController controller) : IInitializeUiListener
{
    public void InitializeUi()
    {
        controller.SetMainWindow(window.Name);
        controller.OpenWindow(window.Name).Forget();
    }
}
