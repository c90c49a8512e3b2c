using System.Globalization;

namespace Duskreel.Core;

/// <summary>
/// The download screen. It stays clear while there is nothing to report, and gives way once the content is here. Until
/// the first byte has come it shows no size or speed that it does not know, only that it waits for the server, as it
/// does again while nothing comes. Each size and speed is written in the unit that shows it.
/// </summary>
public sealed class LoadingResourcesBehaviour : Installer, ILoadResourcesListener
{
    private const string Texts = "Ui.LoadingResources";
    private const float Kilo = 1024;

    [Authored] private readonly string _nextScene = "";
    [Authored] private readonly UiGroup _group = null!;
    [Authored] private readonly UiImage _progressBarMask = null!;
    [Authored] private readonly LocalizationBehaviour _nameText = null!;
    [Authored] private readonly LocalizationBehaviour _descriptionText = null!;
    [Authored] private readonly LocalizationBehaviour _sizeText = null!;
    [Authored] private readonly LocalizationBehaviour _speedText = null!;
    [Authored] private readonly LocalizationBehaviour _timerText = null!;
    [Authored] private readonly SceneObject _timerContainer = null!;
    [Authored] private readonly SceneObject _closeButton = null!;
    [Inject] private readonly LoadResourcesController _hub = null!;
    [Inject] private readonly IClock _clock = null!;
    [Inject] private readonly DownloadPatience _patience = null!;
    private readonly DownloadEstimate _estimate = new();
    private bool _isLoadingScene;
    private bool _hasArrived;
    private int _estimatedSeconds = int.MaxValue;
    private int? _shownSeconds;

    public override void Install(Container container) => container.BindInstance(this).SelfOnly();

    public void OnUpdateProgress(LoadResourcesData data)
    {
        _estimate.Add(data);
        _progressBarMask.FillAmount = data.Progress;
        _sizeText.Object.IsActive = data.TotalSize > 0;
        ShowSize(data.Size, data.TotalSize);
        if (_hasArrived || data.Size <= 0) return;
        _hasArrived = true;
        _speedText.SetKey($"{Texts}.Waiting");
    }

    public void OnChangeStatus(EDownloadStatus status)
    {
        _timerContainer.IsActive =
            status is not (EDownloadStatus.NotInternetConnection or EDownloadStatus.NotEnoughSpace or EDownloadStatus.ServerNotAnswering);
        if (_timerContainer.IsActive)
        {
            ShowTimeLeft();
        }
        else
        {
            _estimate.Restart();
            (_estimatedSeconds, _shownSeconds) = (int.MaxValue, null);
        }

        var isVisible = status is not (EDownloadStatus.None or EDownloadStatus.Succeeded);
        _group.Alpha = isVisible ? 1 : 0;
        _group.Interactable = isVisible;
        if (isVisible)
        {
            _nameText.SetKey($"{Texts}.{status}.Name");
            _descriptionText.SetKey($"{Texts}.{status}.Description");
            _closeButton.IsActive = status == EDownloadStatus.NotEnoughSpace;
        }

        if (status != EDownloadStatus.Succeeded || _isLoadingScene) return;
        _isLoadingScene = true;
        Runtime.SceneLoader.Load(_nextScene).Forget();
    }

    protected override void OnStart()
    {
        _hub.Subscribe(this);
        _sizeText.Object.IsActive = false;
        _speedText.SetKey($"{Texts}.Waiting");
        OnChangeStatus(_hub.GetStatus());
    }

    protected override void Update()
    {
        if (!_timerContainer.IsActiveInHierarchy) return;
        if (_estimate.TickSpeed(Time.UnscaledDeltaTime) is { } speed && _hasArrived) ShowSpeed(speed);
        if (_estimate.TickTime(Time.UnscaledDeltaTime, _clock.Timestamp) is { } left) _estimatedSeconds = left.TotalSeconds;
        ShowTimeLeft();
    }

    // However slowly the download comes, the screen gives way when its patience runs out, which the countdown follows
    // from frame to frame. While it is up, something is still to come.
    private void ShowTimeLeft()
    {
        var seconds = Math.Max(1, Math.Min(_estimatedSeconds, _patience.SecondsLeft));
        if (seconds == _shownSeconds) return;
        _shownSeconds = seconds;
        _timerText.SetKey($"{Texts}.TimerText", new TimeEntry(seconds));
    }

    protected override void OnDestroyed() => _hub.Unsubscribe(this);

    /// <param name="done">Megabytes, as is <paramref name="total"/>.</param>
    private void ShowSize(float done, float total)
    {
        if (total >= 1) _sizeText.SetKey($"{Texts}.Size", Number(done), Number(total));
        else if (total * Kilo >= 1) _sizeText.SetKey($"{Texts}.SizeKilobytes", Number(done * Kilo), Number(total * Kilo));
        else _sizeText.SetKey($"{Texts}.SizeBytes", Whole(done * Kilo * Kilo), Whole(total * Kilo * Kilo));
    }

    /// <param name="speed">Megabits a second.</param>
    private void ShowSpeed(float speed)
    {
        if (speed <= 0) _speedText.SetKey($"{Texts}.Waiting");
        else if (speed >= 1) _speedText.SetKey($"{Texts}.Speed", Number(speed));
        else _speedText.SetKey($"{Texts}.SpeedKilobits", Number(speed * Kilo));
    }

    private static string Whole(float value) => MathF.Round(value).ToString(CultureInfo.InvariantCulture);

    /// <summary>Two decimals, with the mark that the language writes between whole and part.</summary>
    private string Number(float value) =>
        value.ToString("F2", CultureInfo.InvariantCulture).Replace(".", Runtime.Localizer.Find($"{Texts}.DecimalMark"));
}
