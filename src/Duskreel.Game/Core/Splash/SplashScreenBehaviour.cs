/*
 * Draws the curtain: its progress, its failure message and its fades. It registers with two
 * providers, one announcing states and the other sending progress and failure. The job that
 * ChangeState returns lasts as long as the fade, which is how the announcer knows when the curtain
 * is fully up or down.
 */
using System.Globalization;

namespace Duskreel.Core;

/// <summary>
/// The loading curtain. It starts out showing, and a copy of the game that another holds the data folder from says so on
/// it at once, before the long wait of loading.
/// </summary>
[Needs(typeof(UiGroup))]
public sealed class SplashScreenBehaviour : Behaviour, ISplashScreenListener, ISplashScreenProgressListener
{
    private const float FadeInSeconds = 0.5f;
    private const float FadeOutSeconds = 1;
    private const string SharedLine = "Ui.Curtain.Shared";

    [Authored] private readonly UiImage _progressMask = null!;
    [Authored] private readonly UiText _progressValue = null!;
    [Authored] private readonly SceneObject _loading = null!;
    [Authored] private readonly LocalizationBehaviour _line = null!;
    [Authored] private readonly SceneObject _failure = null!;
    [Inject] private readonly ISplashScreenProvider _states = null!;
    [Inject] private readonly ISplashScreenProgressProvider _progress = null!;
    [Inject] private readonly DataFolderHold _folder = null!;
    /// <summary>
    /// Number of the newest fade. Each fade remembers its own and compares after waiting, to learn
    /// whether a later one has started.
    /// </summary>
    private int _fades;

    public Job ChangeState(ESplashScreenState state) => state switch
    {
        ESplashScreenState.BeginShow => Fade(isShown: true),
        ESplashScreenState.BeginHide => Fade(isShown: false),
        _ => Job.Completed,
    };

    public void SetProgress(float value)
    {
        // The percentage is rounded to a whole number while the mask takes the raw fraction: 0.426
        // reads "43%" and fills 0.426.
        _progressValue.Text = string.Create(CultureInfo.InvariantCulture, $"{value * 100:F0}%");
        _progressMask.FillAmount = value;
    }

    public void ShowFailure()
    {
        _loading.IsActive = false;
        _failure.IsActive = true;
    }

    protected override void OnCreated()
    {
        // The registration lasts until destruction, not just while active, because a finished hide
        // deactivates the object and the next BeginShow must still reach it.
        _states.AddListener(this);
        _progress.AddListener(this);
        SetProgress(0);
        if (_folder.IsShared) _line.SetKey(SharedLine);
    }

    protected override void OnDestroyed()
    {
        _states.RemoveListener(this);
        _progress.RemoveListener(this);
    }

    private async Job Fade(bool isShown)
    {
        var fade = ++_fades;
        var group = Object.Require<UiGroup>();
        var seconds = isShown ? FadeInSeconds : FadeOutSeconds;
        Object.IsActive = true;
        if (isShown) SetProgress(0);

        // An unfinished fade would go on writing Alpha against the new one, so it is stopped
        // first.
        Tweener.Kill(group);
        group.Alpha = isShown ? 0 : 1;
        // The target relies on Alpha having just been set to exactly 0 or 1: showing runs from 0
        // to 1, hiding from 1 to 0.
        Tweener.Float(group.Alpha, 1 - group.Alpha, seconds, alpha => group.Alpha = alpha).On(group);
        await Waits.Seconds(seconds);
        // If a hide starts and a show follows 0.4 seconds later, the hide wakes at 1 second, finds
        // fade 2 instead of 1, and leaves the curtain active.
        if (fade == _fades) Object.IsActive = isShown;
    }
}
