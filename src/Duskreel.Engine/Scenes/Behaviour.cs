namespace Duskreel.Engine.Scenes;

/// <summary>
/// Something a scene object is or does. Content fills its public members and those marked <see cref="AuthoredAttribute"/>,
/// then its container fills those marked <see cref="InjectAttribute"/>, and then the hooks begin.
/// </summary>
public abstract class Behaviour
{
    private bool _enabled = true;
    private bool _created;
    private bool _awake;
    private bool _started;

    public SceneObject Object { get; internal set; } = null!;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>Enabled, on an object that is active in its hierarchy.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => Object.IsDestroyed;

    protected Runtime Runtime => Object.Runtime;

    protected GameTime Time => Runtime.Time;

    /// <summary>Waits that end with the object's scene.</summary>
    protected Waits Waits => Object.Scene.Container.Resolve<Waits>();

    /// <summary>Tweens that end with the object's scene.</summary>
    protected Tweener Tweener => Object.Scene.Container.Resolve<Tweener>();

    internal bool IsScheduled { get; set; }

    /// <summary>Once, active or not, when the whole template has been filled and before anything in it is enabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>The world pose has changed since it was last read. Only take note here: the change is still spreading.</summary>
    protected internal virtual void OnMoved() { }

    /// <summary>The object, or one above it, has a new parent.</summary>
    protected internal virtual void OnParentChanged() { }

    /// <summary>A child came, went, changed its place or was switched on or off. May come before <see cref="OnCreated"/>.</summary>
    protected internal virtual void OnChildrenChanged() { }

    internal void Create()
    {
        if (_created)
            return;

        _created = true;
        OnCreated();
    }

    internal void Wake()
    {
        _awake = true;
        RefreshRunning();
    }

    internal void Start()
    {
        if (_started)
            return;

        _started = true;
        OnStart();
    }

    internal void End()
    {
        if (_created)
            Runtime.Log.Guard(this, static behaviour => behaviour.OnDestroyed());
    }

    internal void RefreshRunning()
    {
        var running = _awake && _enabled && Object.IsActiveInHierarchy;
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running)
        {
            Runtime.Scenes.Schedule(this);
            Runtime.Log.Guard(this, static behaviour => behaviour.OnEnabled());
        }
        else
        {
            Runtime.Log.Guard(this, static behaviour => behaviour.OnDisabled());
        }
    }
}

/// <summary>A behaviour that fills the container of its scene. A scene's installers run in the order they are written.</summary>
public abstract class Installer : Behaviour, IInstaller
{
    public abstract void Install(Container container);
}
