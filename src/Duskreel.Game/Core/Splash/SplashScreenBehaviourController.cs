/*
 * Passes curtain changes from the code that loads to the listeners that draw or follow them. Show
 * and Hide announce a begin state, wait for the listeners' jobs, and then announce the matching
 * end state. Progress and failure go to a separate list and do not touch State.
 */
namespace Duskreel.Core;

/// <summary>Shows how far a load has come, or that it has failed.</summary>
public interface ISplashScreenProgressListener
{
    void SetProgress(float value);
    void ShowFailure();
}

public interface ISplashScreenProgressProvider
{
    void AddListener(ISplashScreenProgressListener listener);
    void RemoveListener(ISplashScreenProgressListener listener);
}

[Install("Project")]
public sealed class SplashScreenBehaviourController
    : ISplashScreenController, ISplashScreenProvider, ISplashScreenProgressProvider
{
    private readonly List<ISplashScreenListener> _listeners = [];
    private readonly List<ISplashScreenProgressListener> _progressListeners = [];

    /// <summary>The game opens behind the curtain.</summary>
    public ESplashScreenState State { get; private set; } = ESplashScreenState.EndShow;

    public Job Show() => ChangeState(ESplashScreenState.BeginShow, ESplashScreenState.EndShow);

    public Job Hide() => ChangeState(ESplashScreenState.BeginHide, ESplashScreenState.EndHide);

    public void SetProgress(float value) => _progressListeners.ForEach(listener => listener.SetProgress(value));

    /// <summary>
    /// The exception is thrown on after the listeners have shown the failure, so the caller still
    /// sees the work fail.
    /// </summary>
    public async Job Attend(Job work)
    {
        try
        {
            await work;
        }
        catch
        {
            _progressListeners.ForEach(listener => listener.ShowFailure());
            throw;
        }
    }

    public void AddListener(ISplashScreenListener listener) => _listeners.Add(listener);

    public void RemoveListener(ISplashScreenListener listener) => _listeners.Remove(listener);

    public void AddListener(ISplashScreenProgressListener listener) => _progressListeners.Add(listener);

    public void RemoveListener(ISplashScreenProgressListener listener) => _progressListeners.Remove(listener);

    private async Job ChangeState(ESplashScreenState begin, ESplashScreenState end)
    {
        // State tells whether this change is still the current one. If Hide comes during Show,
        // State is BeginHide when Show resumes, so EndShow is skipped. With two overlapping Shows,
        // the first to finish announces EndShow and the second finds State already moved on.
        await Job.All(Announce(begin));
        // A change that has been overtaken by the opposite one never ends.
        if (State == begin) Announce(end);
    }

    private List<Job> Announce(ESplashScreenState state)
    {
        // State is set before the listeners are called, so one that reads it sees the new value.
        // They are all started here, and their jobs then run side by side.
        State = state;
        return _listeners.ConvertAll(listener => listener.ChangeState(state));
    }
}
