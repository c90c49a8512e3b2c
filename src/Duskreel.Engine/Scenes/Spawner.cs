namespace Duskreel.Engine.Scenes;

/// <summary>Makes objects from templates and injects them from its container. Nothing arrives once that has gone.</summary>
public sealed class Spawner(Runtime runtime, Container container, Waits waits)
{
    private readonly Dictionary<string, Job<Template>> _loads = [];

    /// <summary>The first load of a key takes a frame; later ones answer at once.</summary>
    public Job<Template> Load(string key)
    {
        if (!_loads.TryGetValue(key, out var load) || load.Error is not null)
            _loads[key] = load = Read(key);
        return load;
    }

    /// <summary>Always takes a frame. A given pose is in the world, and is set before any behaviour wakes.</summary>
    public async Job<SceneObject> Instantiate(
        string key, SceneObject? parent = null, Vector3? position = null, Quaternion? rotation = null) =>
        Instantiate(await Read(key), parent, position, rotation);

    public SceneObject Instantiate(
        Template template, SceneObject? parent = null, Vector3? position = null, Quaternion? rotation = null)
    {
        var batch = new TemplateBatch(parent?.Scene ?? runtime.Scenes.Active, [template], parent);
        var root = batch.Roots[0];
        root.Position = position ?? root.Position;
        root.Rotation = rotation ?? root.Rotation;
        batch.Wake(container);
        parent?.NotifyChildrenChanged();
        return root;
    }

    /// <summary>Injects the behaviours of objects that were made elsewhere.</summary>
    public void Inject(SceneObject root) => root.GetAllInChildren<Behaviour>().ForEach(container.Inject);

    private async Job<Template> Read(string key)
    {
        await waits.NextFrame();
        return runtime.Content.Template(key);
    }
}
