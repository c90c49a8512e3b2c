/*
 * Holds the loaded scenes and drives their behaviours through three loop phases: Update,
 * LateUpdate and an end-of-frame sweep. Behaviours enter the frame list through Schedule and leave
 * it only in Sweep, so Run can walk it by index while hooks create or stop others. Objects queued
 * by DestroyLater also wait for Sweep, which destroys them before it prunes the list.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Duskreel.Engine.Scenes;

/// <summary>All loaded scenes. Updates their behaviours, and destroys doomed objects at the frame's end.</summary>
public sealed class SceneGraph
{
    private static readonly ConcurrentDictionary<Type, bool> NeedsFrames = new();

    private readonly Log _log;
    private readonly List<Scene> _scenes;
    private readonly List<Behaviour> _scheduled = [];
    private readonly Queue<SceneObject> _doomed = [];
    private int _lastInstanceId;

    internal SceneGraph(Runtime runtime)
    {
        _log = runtime.Log;
        Active = Persistent = new Scene(runtime, nameof(Persistent), runtime.Container);
        // Persistent must come first: SceneLoader skips index 0 when it unloads the other scenes.
        _scenes = [Persistent];
        runtime.Loop.Add(FramePhase.BehaviourUpdate, () => Run(static behaviour => behaviour.Update()));
        runtime.Loop.Add(FramePhase.BehaviourLateUpdate, () => Run(static behaviour => behaviour.LateUpdate()));
        runtime.Loop.Add(FramePhase.EndOfFrame, Sweep);
    }

    /// <summary>Holds the objects that survive loading.</summary>
    public Scene Persistent { get; }

    /// <summary>Where new objects without a parent go.</summary>
    public Scene Active { get; set; }

    public IReadOnlyList<Scene> All => _scenes;

    public SceneObject Create(string name, SceneObject? parent = null)
    {
        var created = new SceneObject(Active, name, parent);
        parent?.NotifyChildrenChanged();
        return created;
    }

    public SceneObject? Find(string path) => _scenes.Select(scene => scene.Find(path)).FirstOrDefault(found => found is not null);

    /// <summary>Every such behaviour of every scene, active or not.</summary>
    public List<T> FindAll<T>() => [.. _scenes.SelectMany(scene => scene.FindAll<T>())];

    internal int NextInstanceId() => ++_lastInstanceId;

    internal void Add(Scene scene) => _scenes.Add(scene);

    internal void Remove(Scene scene)
    {
        scene.IsLoaded = false;
        _scenes.Remove(scene);
        if (Active == scene)
            Active = _scenes.LastOrDefault() ?? Persistent;
        while (scene.RootList is [var root, ..])
        {
            root.DestroyNow();
            // DestroyNow returns early for a root already destroyed and leaves it listed, so
            // without this removal the loop might never end.
            scene.RootList.Remove(root);
        }
    }

    internal void DestroyLater(SceneObject doomed) => _doomed.Enqueue(doomed);

    internal void Schedule(Behaviour behaviour)
    {
        if (behaviour.IsScheduled || !NeedsFrames.GetOrAdd(behaviour.GetType(), OverridesFrameHooks))
            return;

        behaviour.IsScheduled = true;
        _scheduled.Add(behaviour);
    }

    /// <summary>
    /// True if one of the three hooks is declared below Behaviour; a hook that is not found counts
    /// as overridden too.
    /// </summary>
    private static bool OverridesFrameHooks(Type type) => new[] { "OnStart", "Update", "LateUpdate" }.Any(hook =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Behaviour));

    private void Run(Action<Behaviour> hook)
    {
        // The count is fixed first: if an Update schedules a fourth behaviour while three are
        // listed, LateUpdate is the first to reach it.
        for (int i = 0, count = _scheduled.Count; i < count; i++)
        {
            if (_scheduled[i].IsRunning)
                _log.Guard(_scheduled[i], static behaviour => behaviour.Start());
            // Asked again, since Start may have stopped the behaviour.
            if (_scheduled[i].IsRunning)
                _log.Guard(_scheduled[i], hook);
        }
    }

    private void Sweep()
    {
        while (_doomed.TryDequeue(out var doomed))
            doomed.DestroyNow();
        // The predicate also writes IsScheduled: a stopped behaviour is dropped with the flag
        // false, so Schedule can take it again.
        _scheduled.RemoveAll(static behaviour => !(behaviour.IsScheduled = behaviour.IsRunning));
    }
}
