namespace Duskreel.Engine.Scenes;

/// <summary>Objects that are loaded and unloaded together, and the container that lives as long as they do.</summary>
public sealed class Scene
{
    internal Scene(Runtime runtime, string name, Container container)
    {
        Runtime = runtime;
        Name = name;
        Container = container;
    }

    public Runtime Runtime { get; }

    public string Name { get; }

    public Container Container { get; internal set; }

    public bool IsLoaded { get; internal set; } = true;

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>The nearest object of that name; "Leaf/Handle" looks for each name in turn.</summary>
    public SceneObject? Find(string path)
    {
        var names = path.Split('/', 2);
        var first = SceneObject.Nearest(RootList, names[0]);
        return names.Length == 1 ? first : first?.Find(names[1]);
    }

    /// <summary>Every such behaviour of the scene, active or not.</summary>
    public List<T> FindAll<T>() => [.. RootList.SelectMany(root => root.GetAllInChildren<T>())];

    public override string ToString() => Name;
}
