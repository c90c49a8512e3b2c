namespace Duskreel.Engine.Loop;

/// <summary>Things to await. Each container has its own, and what waits on a disposed one never resumes.</summary>
public sealed class Waits : IDisposable
{
    // Summed steps fall a hair short of round durations.
    private const double Slack = 1e-6;

    private readonly GameTime _time;
    private readonly IDisposable _step;
    private readonly List<Wait> _pending = [];
    private bool _disposed;

    public Waits(GameLoop loop, GameTime time)
    {
        _time = time;
        _step = loop.Add(FramePhase.Waits, Resume);
    }

    public int PendingCount => _pending.Count;

    public Job NextFrame() => Frames(1);

    public Job Frames(int count)
    {
        var due = _time.FrameCount + count;
        return Until(() => _time.FrameCount >= due);
    }

    /// <summary>Waits in game time.</summary>
    public Job Seconds(float seconds)
    {
        var due = _time.Time + seconds - Slack;
        return Until(() => _time.Time >= due);
    }

    /// <summary>Waits even while game time is frozen.</summary>
    public Job RealSeconds(float seconds)
    {
        var due = _time.RealTime + seconds - Slack;
        return Until(() => _time.RealTime >= due);
    }

    /// <summary>Asks at once, and then every frame.</summary>
    public Job Until(Func<bool> condition)
    {
        var job = new Job();
        if (_disposed)
            return job;
        if (condition())
            return Job.Completed;

        _pending.Add(new Wait(condition, job));
        return job;
    }

    public Job While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Waits for background work and resumes on the main thread.</summary>
    public async Job For(Task task)
    {
        await Until(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="For(Task)"/>
    public async Job<T> For<T>(Task<T> task)
    {
        await For((Task)task);
        return task.Result;
    }

    public void Dispose()
    {
        _disposed = true;
        _pending.Clear();
        _step.Dispose();
    }

    private void Resume()
    {
        var index = 0;
        for (var left = _pending.Count; left > 0 && !_disposed; left--)
        {
            var wait = _pending[index];
            if (!IsOver(wait, out var error))
            {
                index++;
                continue;
            }

            _pending.RemoveAt(index);
            if (error is null)
                wait.Job.Complete();
            else
                wait.Job.Fail(error);
        }
    }

    private static bool IsOver(Wait wait, out Exception? error)
    {
        error = null;
        try
        {
            return wait.Condition();
        }
        catch (Exception thrown)
        {
            error = thrown;
            return true;
        }
    }

    private readonly record struct Wait(Func<bool> Condition, Job Job);
}
