namespace Halvex.Windows;

/// <summary>A named screen. Only the window stack calls it.</summary>
public interface IWindow
{
    EWindowName Name { get; }

    /// <summary>Its panels are still to come.</summary>
    bool InProcessLoaded { get; }

    void Initialize();
    void OnOpen();
    void OnShow();
    void OnHide();
}

/// <summary>A window whose panels are built while the location starts.</summary>
public interface IPrebuildWindow
{
    EWindowName Name { get; }

    Job Prebuild();
}

/// <summary>A window that is opened with an argument.</summary>
public interface IOpenWindow<in T>
{
    void Open(T argument);
}

/// <summary>A window that leaves the one beneath it on screen.</summary>
public interface IPopUp;

/// <summary>The window to which all others fall back.</summary>
public interface IMainWindow
{
    EWindowName Name { get; }
}
