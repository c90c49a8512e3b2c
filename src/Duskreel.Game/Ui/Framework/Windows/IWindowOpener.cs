namespace Duskreel.Ui;

/// <summary>How an opening treats the windows already open.</summary>
public enum EOpenWindowType { Default, RemoveCurrent, ClearStack, Queue }

/// <summary>Opens and closes windows. An opening may finish in a later frame.</summary>
public interface IWindowOpener
{
    void OpenWindow(EWindowName name, EOpenWindowType openType = EOpenWindowType.Default);

    /// <summary>Hands the argument to the window before it is shown.</summary>
    void OpenWindow<T>(EWindowName name, T argument, EOpenWindowType openType = EOpenWindowType.Default);

    /// <summary>Closes everything above the main window.</summary>
    void RootWindow();

    /// <summary>Closes the window on top.</summary>
    void BackWindow();
}
