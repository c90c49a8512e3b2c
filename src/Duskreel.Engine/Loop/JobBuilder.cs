/*
 * Lets async methods return jobs. The compiled method creates a builder, starts its state machine
 * and hands out Task; each unfinished wait registers the machine to be resumed, and the end of the
 * method completes or fails the job. The builder without a result passes everything to one for
 * bool.
 */
using System.Runtime.CompilerServices;

namespace Duskreel.Engine.Loop;

/// <summary>What the compiler needs to turn an <c>async</c> method into a <see cref="Job{T}"/>.</summary>
public sealed class JobBuilder<T>
{
    private Action? _resume;

    public Job<T> Task { get; } = new();

    public static JobBuilder<T> Create() => new();

    /// <summary>
    /// Runs on the caller's stack, so a method that never has to wait returns a job that has
    /// already ended.
    /// </summary>
    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();

    public void SetStateMachine(IAsyncStateMachine machine)
    {
    }

    public void SetResult(T result) => Task.Complete(result);

    public void SetException(Exception error) => Task.Fail(error);

    /// <summary>
    /// The cast boxes a struct machine at the first wait. Later waits happen inside that box and
    /// must reuse its delegate, since boxing again would split the method's state between two
    /// copies.
    /// </summary>
    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine =>
        awaiter.OnCompleted(_resume ??= ((IAsyncStateMachine)machine).MoveNext);

    /// <summary>Only the framework's own tasks come here, and they would resume on another thread.</summary>
    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine =>
        throw new InvalidOperationException($"A job awaits a background task through {nameof(Waits)}.{nameof(Waits.For)}.");
}

/// <summary>What the compiler needs to turn an <c>async</c> method into a <see cref="Job"/>.</summary>
public readonly struct JobBuilder(JobBuilder<bool> inner)
{
    public Job Task => inner.Task;

    public static JobBuilder Create() => new(new JobBuilder<bool>());

    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();

    public void SetStateMachine(IAsyncStateMachine machine)
    {
    }

    /// <summary>
    /// The value merely completes the inner job; callers see a plain Job without it.
    /// </summary>
    public void SetResult() => inner.SetResult(true);

    public void SetException(Exception error) => inner.SetException(error);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine =>
        inner.AwaitOnCompleted(ref awaiter, ref machine);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine =>
        inner.AwaitUnsafeOnCompleted(ref awaiter, ref machine);
}
