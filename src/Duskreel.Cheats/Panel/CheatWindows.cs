namespace Ui.Cheats;

/// <summary>Opens a window only where the location has it, so that a page can name windows of other places.</summary>
[Install("Cheats")]
public sealed class CheatWindows(List<IWindow> windows, IWindowOpener opener)
{
    public bool Has(EWindowName name) => windows.Exists(window => window.Name == name);

    public void Open(EWindowName name, EOpenWindowType openType = EOpenWindowType.Default)
    {
        if (Has(name)) opener.OpenWindow(name, openType);
    }

    public void Open<T>(EWindowName name, T argument, EOpenWindowType openType = EOpenWindowType.Default)
    {
        if (windows.Exists(window => window.Name == name && window is IOpenWindow<T>)) opener.OpenWindow(name, argument, openType);
    }
}
