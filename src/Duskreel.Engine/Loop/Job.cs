using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Duskreel.Engine.Loop;

/// <summary>
/// Work that spans frames on the main thread. An <c>async Job</c> method runs at once up to its first real wait, and
/// whoever awaits it resumes at the very moment it ends. A failure that nobody awaits is logged at the frame's end.
/// </summary>
[AsyncMethodBuilder(typeof(JobBuilder))]
public class Job
{
    private Action? _continuations;
    private ExceptionDispatchInfo? _failure;

    public static Job Completed { get; } = FromResult(true);

    public bool IsCompleted { get; private set; }

    public Exception? Error => _failure?.SourceException;

    internal bool IsObserved { get; private set; }

    public static Job<T> FromResult<T>(T result)
    {
        var job = new Job<T>();
        job.Complete(result);
        return job;
    }

    /// <summary>Ends when all have ended, or at the first failure in list order.</summary>
    public static async Job All(params IEnumerable<Job> jobs)
    {
        foreach (var job in jobs.ToArray())
            await job;
    }

    /// <inheritdoc cref="All(IEnumerable{Job})"/>
    public static async Job<T[]> All<T>(params IEnumerable<Job<T>> jobs)
    {
        var started = jobs.ToArray();
        var results = new T[started.Length];
        for (var i = 0; i < started.Length; i++)
            results[i] = await started[i];
        return results;
    }

    /// <summary>Marks a job that is meant to run on unawaited.</summary>
    public void Forget()
    {
    }

    /// <summary>Ends a job that was made by hand.</summary>
    public void Complete()
    {
        if (IsCompleted)
            throw new InvalidOperationException("The job has already ended.");

        IsCompleted = true;
        var continuations = _continuations;
        _continuations = null;
        continuations?.Invoke();
    }

    public void Fail(Exception error)
    {
        _failure = ExceptionDispatchInfo.Capture(error);
        JobFailures.Add(this);
        Complete();
    }

    public Awaiter GetAwaiter() => new(this);

    private protected void Then(Action continuation) => _continuations += continuation;

    private protected void Observe()
    {
        if (!IsCompleted)
            throw new InvalidOperationException("The job has not ended yet.");
        if (_failure is null)
            return;

        IsObserved = true;
        _failure.Throw();
    }

    public readonly struct Awaiter(Job job) : INotifyCompletion
    {
        public bool IsCompleted => job.IsCompleted;

        public void OnCompleted(Action continuation) => job.Then(continuation);

        public void GetResult() => job.Observe();
    }
}

/// <summary>A <see cref="Job"/> with a result.</summary>
[AsyncMethodBuilder(typeof(JobBuilder<>))]
public sealed class Job<T> : Job
{
    private T _result = default!;

    /// <summary>The result of a job that has ended; throws its failure if it had one.</summary>
    public T Result
    {
        get
        {
            Observe();
            return _result;
        }
    }

    public void Complete(T result)
    {
        _result = result;
        Complete();
    }

    public new Awaiter GetAwaiter() => new(this);

    public new readonly struct Awaiter(Job<T> job) : INotifyCompletion
    {
        public bool IsCompleted => job.IsCompleted;

        public void OnCompleted(Action continuation) => job.Then(continuation);

        public T GetResult() => job.Result;
    }
}
