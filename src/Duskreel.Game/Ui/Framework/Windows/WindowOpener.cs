namespace Halvex;

/// <summary>The features' door to the window stack. An opening that fails ends in the log.</summary>
[Install("Game")]
public sealed class WindowOpener(IWindowsController controller) : IWindowOpener
{
    public void OpenWindow(EWindowName name, EOpenWindowType openType = EOpenWindowType.Default) =>
        controller.OpenWindow(name, openType).Forget();

    public void OpenWindow<T>(EWindowName name, T argument, EOpenWindowType openType = EOpenWindowType.Default) =>
        controller.OpenWindow(name, openType, window => ((IOpenWindow<T>)window).Open(argument)).Forget();

    public void RootWindow() => controller.OnRoot();

    public void BackWindow() => controller.OnBack();
}
