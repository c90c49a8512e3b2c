namespace Duskreel.Engine.Loop;

/// <summary>Holds failed jobs until the frame's end, when those that nobody awaited are logged.</summary>
internal sealed class JobFailures
{
    // An async method has no way to be handed its loop, so the loop that last ran on the thread collects.
    [ThreadStatic] private static JobFailures? _current;

    private readonly Queue<Job> _failed = [];

    public static void Add(Job job) => _current?._failed.Enqueue(job);

    public void CollectOnThisThread() => _current = this;

    public void Report(Log log)
    {
        while (_failed.TryDequeue(out var job))
        {
            if (!job.IsObserved)
                log.Exception(job.Error!);
        }
    }
}
