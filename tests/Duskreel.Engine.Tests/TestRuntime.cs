/*
 * Runs the engine without a window or real time for the tests: content comes from strings, and
 * frames pass only when a test asks for them through Run, RunSeconds or Finish. Logged exceptions
 * collect on the side until TakeExceptions hands them over or Dispose objects to them.
 */
namespace Duskreel.Engine.Tests;

/// <summary>A runtime over a few lines of content. Disposing it fails the test if an exception was logged and not taken.</summary>
public sealed class TestRuntime : IDisposable
{
    private readonly List<LogEntry> _exceptions = [];

    public TestRuntime(params (string Path, string Text)[] files)
    {
        Runtime = new Runtime(new Host(new ContentStore(new MemoryContent(files), typeof(TestRuntime).Assembly)));
        Runtime.Log.Written += entry =>
        {
            if (entry.Kind == LogKind.Exception)
                _exceptions.Add(entry);
        };
    }

    public Runtime Runtime { get; }

    public static TestRuntime WithTemplates(string yaml) => new(("templates/test.yaml", yaml));

    public T Resolve<T>() where T : class => Runtime.Container.Resolve<T>();

    /// <summary>
    /// Given a template and not a key, the spawner returns the object at once, so no frames have to
    /// pass.
    /// </summary>
    public SceneObject Spawn(string key) => Resolve<Spawner>().Instantiate(Runtime.Content.Template(key));

    public void Run(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Runtime.Tick();
    }

    public void RunSeconds(float seconds) => Run((int)MathF.Round(seconds * GameTime.FramesPerSecond));

    /// <summary>
    /// A finished job costs no tick. The limit of 600 frames keeps a job that never ends from
    /// hanging the test run.
    /// </summary>
    public T Finish<T>(Job<T> job)
    {
        for (var i = 0; i < 600 && !job.IsCompleted; i++)
            Runtime.Tick();
        return job.Result;
    }

    public List<string> TakeExceptions()
    {
        var texts = _exceptions.ConvertAll(entry => entry.Text);
        _exceptions.Clear();
        return texts;
    }

    public void Dispose()
    {
        // Disposed before the check, so that exceptions logged during shutdown count as well.
        Runtime.Dispose();
        Assert.True(_exceptions.Count == 0, string.Join('\n', _exceptions));
    }
}
