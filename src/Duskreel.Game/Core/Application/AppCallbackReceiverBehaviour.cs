namespace Duskreel.Core;

/// <summary>The application's focus, pause and quit as signals, for anything in the game to ask its container for.</summary>
public sealed class AppCallbackReceiverBehaviour : Installer
{
    public ISignal<bool> OnFocus { get; } = new Signal<bool>();

    public ISignal<bool> OnPause { get; } = new Signal<bool>();

    public ISignal OnQuit { get; } = new Signal();

    public override void Install(Container container) => container.BindInstance(this).SelfOnly();

    protected override void OnEnabled()
    {
        Runtime.System.FocusChanged += OnFocus.Fire;
        Runtime.System.PauseChanged += OnPause.Fire;
        Runtime.System.Quitting += OnQuit.Fire;
    }

    protected override void OnDisabled()
    {
        Runtime.System.FocusChanged -= OnFocus.Fire;
        Runtime.System.PauseChanged -= OnPause.Fire;
        Runtime.System.Quitting -= OnQuit.Fire;
    }
}
