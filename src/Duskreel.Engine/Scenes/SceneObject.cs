namespace Duskreel.Engine.Scenes;

/// <summary>A node of a scene: a name, a pose, children and behaviours.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private bool _isActive = true;

    internal SceneObject(Scene scene, string name, SceneObject? parent)
    {
        Scene = parent?.Scene ?? scene;
        Name = name;
        InstanceId = Runtime.Scenes.NextInstanceId();
        Parent = parent;
        Siblings.Add(this);
        IsActiveInHierarchy = parent?.IsActiveInHierarchy ?? true;
    }

    public string Name { get; set; }

    public int InstanceId { get; }

    public Layer Layer { get; set; } = Layer.Default;

    public Scene Scene { get; private set; }

    public Runtime Runtime => Scene.Runtime;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public bool IsDestroyed { get; private set; }

    public bool IsActive
    {
        get => _isActive;
        set
        {
            _isActive = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether the object and all above it are active.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>The place among its siblings. A value beyond either end means that end.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this))
                return;
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Parent?.NotifyChildrenChanged();
        }
    }

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    private List<SceneObject> Siblings => Parent?._children ?? Scene.RootList;

    public SceneObject CreateChild(string name) => Runtime.Scenes.Create(name, this);

    /// <summary>Becomes the last child of <paramref name="parent"/>, keeping the local pose unless asked otherwise.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Path} cannot be put inside itself.");

        var (position, rotation, previous) = (Position, Rotation, Parent);
        Siblings.Remove(this);
        Parent = parent;
        JoinScene(parent?.Scene ?? Scene);
        Siblings.Add(this);
        InvalidatePose();
        if (keepWorldPose)
            (Position, Rotation) = (position, rotation);

        RefreshActivity();
        NotifyParentChanged();
        previous?.NotifyChildrenChanged();
        parent?.NotifyChildrenChanged();
    }

    /// <summary>Moves the object out of its scene, so that no load or unload destroys it.</summary>
    public void SurviveLoading()
    {
        SetParent(null, keepWorldPose: true);
        Siblings.Remove(this);
        JoinScene(Runtime.Scenes.Persistent);
        Siblings.Add(this);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The nearest descendant of that name; "Leaf/Handle" looks for each name in turn.</summary>
    public SceneObject? Find(string path)
    {
        var found = this;
        foreach (var name in path.Split('/'))
            found = found is null ? null : Nearest(found._children, name);
        return found;
    }

    /// <summary>The object and everything below it, parents first.</summary>
    public List<SceneObject> SelfAndDescendants()
    {
        var all = new List<SceneObject>();
        Collect(this);
        return all;

        void Collect(SceneObject node)
        {
            all.Add(node);
            node._children.ForEach(Collect);
        }
    }

    /// <summary>Destroys the object at the end of the frame. Asking twice is harmless.</summary>
    public void Destroy() => Runtime.Scenes.DestroyLater(this);

    public override string ToString() => Path;

    internal static SceneObject? Nearest(IEnumerable<SceneObject> level, string name)
    {
        var queue = new Queue<SceneObject>(level);
        while (queue.TryDequeue(out var candidate))
        {
            if (candidate.Name == name)
                return candidate;
            candidate._children.ForEach(queue.Enqueue);
        }

        return null;
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsActive = false;
        var doomed = SelfAndDescendants();
        doomed.ForEach(node => node.IsDestroyed = true);
        foreach (var behaviour in doomed.SelectMany(node => node._behaviours).ToList())
            behaviour.End();
        Siblings.Remove(this);
        Parent?.NotifyChildrenChanged();
    }

    private void JoinScene(Scene scene)
    {
        if (Scene != scene)
            SelfAndDescendants().ForEach(node => node.Scene = scene);
    }

    private void RefreshActivity()
    {
        var active = _isActive && !IsDestroyed && (Parent?.IsActiveInHierarchy ?? true);
        if (active == IsActiveInHierarchy)
            return;

        IsActiveInHierarchy = active;
        for (var i = 0; i < _behaviours.Count; i++)
            _behaviours[i].RefreshRunning();
        for (var i = 0; i < _children.Count; i++)
            _children[i].RefreshActivity();
        Parent?.NotifyChildrenChanged();
    }
}
