namespace Duskreel.Hud;

/// <summary>The id under which the analytics know this device.</summary>
public interface IUserIdProvider
{
    void GetId(Action<string> callback);
}

/// <summary>Asks for the device id anew each time, and hands the first answer to everyone waiting for it.</summary>
[Install("Project")]
public sealed class UserIdProvider(ProductAnalyticsController analytics) : IUserIdProvider
{
    private readonly List<Action<string>?> _waiting = [];

    public void GetId(Action<string> callback)
    {
        _waiting.Add(callback);
        analytics.RequestDeviceId(GetUserId);
    }

    public void GetUserId(string id)
    {
        var waiting = _waiting.ToList();
        _waiting.Clear();
        foreach (var callback in waiting)
            callback?.Invoke(id);
    }
}

/// <summary>Notes each time the player turns the sound or the music off.</summary>
[Install("Game")]
public sealed class SettingsPanelAnalytics : IInitializable
{
    private readonly SettingsPresenter _presenter;
    private readonly IAnalytics _analytics;

    public SettingsPanelAnalytics(SettingsPresenter presenter, IAnalytics analytics) => (_presenter, _analytics) = (presenter, analytics);

    public void Initialize()
    {
        _presenter.SoundEnabled.AddListener(on => Off(on, "sounds"));
        _presenter.MusicEnabled.AddListener(on => Off(on, "music"));
    }

    private void Off(bool isOn, string what)
    {
        if (!isOn) _analytics.Create("UI").SubEvent("settings_window").SetParameter(what, "off").Send();
    }
}
