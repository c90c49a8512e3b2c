namespace Duskreel.Engine.Scenes;

public sealed partial class SceneObject
{
    private readonly List<Behaviour> _behaviours = [];

    public IReadOnlyList<Behaviour> Behaviours => _behaviours;

    /// <summary>Attaches a behaviour made in code and wakes it at once. Nothing is injected into it.</summary>
    public T Add<T>(T behaviour) where T : Behaviour
    {
        Attach(behaviour);
        behaviour.Create();
        behaviour.Wake();
        return behaviour;
    }

    public T GetOrAdd<T>() where T : Behaviour, new() => Get<T>() ?? Add(new T());

    public T? Get<T>() where T : class
    {
        foreach (var behaviour in _behaviours)
        {
            if (behaviour is T match)
                return match;
        }

        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first on this object or below it, active or not.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < _children.Count; i++)
            match = _children[i].GetInChildren<T>();
        return match;
    }

    /// <summary>All on this object and below it, active or not, parents first.</summary>
    public List<T> GetAllInChildren<T>() => [.. SelfAndDescendants().SelectMany(node => node._behaviours).OfType<T>()];

    internal void Attach(Behaviour behaviour)
    {
        behaviour.Object = this;
        _behaviours.Add(behaviour);
    }

    internal void NotifyChildrenChanged()
    {
        for (var i = 0; i < _behaviours.Count; i++)
            _behaviours[i].OnChildrenChanged();
    }

    private void NotifyParentChanged()
    {
        for (var i = 0; i < _behaviours.Count; i++)
            _behaviours[i].OnParentChanged();
        for (var i = 0; i < _children.Count; i++)
            _children[i].NotifyParentChanged();
    }
}
