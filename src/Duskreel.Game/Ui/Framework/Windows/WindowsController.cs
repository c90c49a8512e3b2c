/*
 * Runs window navigation over one stack whose top is the current window, with the main window as
 * fallback when the stack is empty. Opening covers the old top, pushes the new window, runs the
 * callback, reports the change and then calls OnOpen and OnShow. Going back or to root hides what
 * was on top, then opens a queued window or shows the uncovered one. A window must be added before
 * it is opened or made the main window, or GetWindow throws.
 */
namespace Halvex.Windows;

/// <summary>Keeps a location's open windows on a stack, and a queue of those that wait for the main window.</summary>
[Install("Game")]
public sealed class WindowsController(Waits waits) : IWindowsController, IMainWindowController, IOnChangeWindowController
{
    private readonly Dictionary<EWindowName, IWindow> _windows = [];
    private readonly HashSet<EWindowName> _initialized = [];
    private readonly Stack<IWindow> _stack = [];
    private readonly Queue<(EWindowName Name, Action<IWindow>? Callback)> _queue = [];
    private IWindow? _mainWindow;
    private Action<IWindow>? _onWindowChange;

    private IWindow? Current => _stack.TryPeek(out var top) ? top : null;

    public IWindow? Top => Current ?? _mainWindow;

    private IWindow? FirstNonPopup => _stack.FirstOrDefault(window => window is not IPopUp);

    public void AddWindow(IWindow window)
    {
        if (!_windows.TryAdd(window.Name, window))
            throw new InvalidOperationException($"Window with name {window.Name} was added already!");
    }

    public IWindow GetWindow(EWindowName name)
    {
        if (!_windows.TryGetValue(name, out var window))
            throw new InvalidOperationException($"Window with name {name} don't found");
        // Initialize waits for the first request and runs once per name, since Add returns false
        // from then on.
        if (_initialized.Add(name))
            window.Initialize();
        return window;
    }

    public void SetMainWindow(EWindowName name) => _mainWindow = GetWindow(name);

    public void SubscribeWindowChange(Action<IWindow> callback) => _onWindowChange = callback;

    public async Job OpenWindow(EWindowName name, EOpenWindowType openType = EOpenWindowType.Default, Action<IWindow>? callback = null)
    {
        var (next, current) = (GetWindow(name), Current);
        if (openType == EOpenWindowType.Queue && current is not null && current != _mainWindow)
        {
            _queue.Enqueue((name, callback));
            return;
        }

        // A window already on top gets only its callback, without a second OnOpen or OnShow.
        if (next == current)
        {
            callback?.Invoke(next);
            return;
        }

        if (current is not null)
            Cover(current, next, openType);
        _stack.Push(next);
        callback?.Invoke(next);
        _onWindowChange?.Invoke(next);

        // A popup has to be drawn over the panels of the window it covers, so it lets them come first.
        if (next is IPopUp && current is { InProcessLoaded: true } and not IPopUp)
        {
            await waits.While(() => current.InProcessLoaded);
            // During the wait another window may have come on top, or this one may have been
            // closed, and then it must not be shown.
            if (Current != next)
                return;
        }

        next.OnOpen();
        next.OnShow();
    }

    public void OnBack()
    {
        if (!_stack.TryPop(out var closed))
            return;

        closed.OnHide();
        // True with an empty stack or with the main window on top, the states in which a queued
        // window may open.
        if ((Current ?? _mainWindow) == _mainWindow && TryOpenQueued())
            return;
        if (Current is IPopUp)
            FirstNonPopup?.OnShow();
        Uncover();
    }

    public void OnRoot()
    {
        if (!_stack.TryPop(out var closed))
            return;

        closed.OnHide();
        if (closed is IPopUp && FirstNonPopup is { } beneath and not IMainWindow)
            beneath.OnHide();
        _stack.Clear();
        if (!TryOpenQueued())
            Uncover();
    }

    private void Cover(IWindow current, IWindow next, EOpenWindowType openType)
    {
        switch (openType)
        {
            case EOpenWindowType.Default or EOpenWindowType.Queue:
                break;
            case EOpenWindowType.RemoveCurrent:
                _stack.Pop();
                break;
            case EOpenWindowType.ClearStack:
                // Has to precede Clear, after which FirstNonPopup finds nothing to hide.
                if (current is IPopUp)
                    FirstNonPopup?.OnHide();
                _stack.Clear();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(openType), openType, null);
        }

        // A popup leaves a full window beneath it shown. With window A under popup P, opening full
        // window B by Default hides P here and A below, while opening popup Q hides only P.
        if (next is not IPopUp || current is IPopUp)
            current.OnHide();
        if (next is not IPopUp && current is IPopUp)
            FirstNonPopup?.OnHide();
    }

    private void Uncover()
    {
        if ((Current ?? _mainWindow) is not { } window)
            return;

        // Puts the main window on the stack, so that it counts as Current and later openings cover
        // it.
        if (_stack.Count == 0)
            _stack.Push(window);
        _onWindowChange?.Invoke(window);
        window.OnShow();
    }

    /// <summary>
    /// Takes one entry, oldest first; the others wait for a later return.
    /// </summary>
    private bool TryOpenQueued()
    {
        if (!_queue.TryDequeue(out var waiting))
            return false;

        OpenWindow(waiting.Name, EOpenWindowType.Default, waiting.Callback).Forget();
        return true;
    }
}
