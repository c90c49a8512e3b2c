using System.Reflection;

namespace Duskreel.Engine.Services;

/// <summary>The machine that the game runs on. A host supplies the answers and raises the signals.</summary>
public abstract class SystemServices
{
    public event Action<bool>? FocusChanged;

    /// <summary>The game went out of sight (true) or came back.</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>Raised once, while everything is still alive.</summary>
    public event Action? Quitting;

    public event Action? LowMemory;

    /// <summary>Raised now and then while the game is paused and no frames run.</summary>
    public event Action? Idling;

    public bool HasFocus
    {
        get;
        set
        {
            if (field != value)
                FocusChanged?.Invoke(field = value);
        }
    } = true;

    public bool IsPaused
    {
        get;
        set
        {
            if (field != value)
                PauseChanged?.Invoke(field = value);
        }
    }

    /// <summary>The host stops ticking once this is set.</summary>
    public bool HasQuit { get; private set; }

    /// <summary>Plain numbers with dots, such as "1.0.0".</summary>
    public string Version { get; init; } = Assembly.GetExecutingAssembly().GetName().Version!.ToString(3);

    /// <summary>The user's language, as two lower-case letters.</summary>
    public string Language { get; init; } = "en";

    public int MemoryMegabytes { get; init; } = 8192;

    /// <summary>False where the machine has nothing to play sound on: the game then plays on in silence.</summary>
    public bool HasSoundDevice { get; set; } = true;

    /// <summary>The part of the picture that nothing covers, from (0, 0) at the bottom left to (1, 1).</summary>
    public (Vector2 Min, Vector2 Max) SafeArea { get; init; } = (Vector2.Zero, Vector2.One);

    public abstract long FreeDiskMegabytes { get; }

    public abstract bool IsNetworkReachable { get; }

    public abstract void CopyToClipboard(string text);

    /// <summary>Shows a notification outside the game's window, if the system can.</summary>
    public abstract void Notify(string sender, string title, string body);

    /// <summary>Opens an absolute http or https address in the browser, and refuses anything else.</summary>
    public bool OpenWebAddress(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return false;

        OpenBrowser(uri);
        return true;
    }

    /// <summary>Called by the game to leave, and by the host when its window is closed.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;

        HasQuit = true;
        Quitting?.Invoke();
    }

    public void WarnOfLowMemory() => LowMemory?.Invoke();

    public void Idle() => Idling?.Invoke();

    protected abstract void OpenBrowser(Uri address);
}
