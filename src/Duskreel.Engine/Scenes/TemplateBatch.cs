namespace Duskreel.Engine.Scenes;

/// <summary>The objects of one instantiation or scene load: all are made first, so that any may refer to any other.</summary>
internal sealed class TemplateBatch
{
    private readonly Scene _scene;
    private readonly List<(Behaviour Behaviour, MapNode Fields)> _authored = [];

    /// <param name="content">Where the fields look up what they name; the content in use unless it is given.</param>
    public TemplateBatch(Scene scene, IReadOnlyList<Template> templates, SceneObject? parent, ContentStore? content = null)
    {
        _scene = scene;
        OrUndo(() =>
        {
            foreach (var template in templates)
                Roots.Add(Make(template, parent));

            foreach (var (behaviour, fields) in _authored)
            {
                var reader = new ContentReader(content ?? scene.Runtime.Content, path => Find(behaviour.Object, path));
                reader.Fill(behaviour, fields);
            }
        });
    }

    /// <summary>
    /// Reads every field of templates as an instantiation would, looking up each picture, sound, model, text and template
    /// that it names, and wakes nothing: a fault is thrown as the instantiation would throw it.
    /// </summary>
    public static void Read(Runtime runtime, ContentStore content, IReadOnlyList<Template> templates)
    {
        var batch = new TemplateBatch(new Scene(runtime, "Read", runtime.Container), templates, null, content);
        batch.Roots.ForEach(root => root.DestroyNow());
    }

    public List<SceneObject> Roots { get; } = [];

    public IEnumerable<Behaviour> Behaviours => _authored.Select(entry => entry.Behaviour);

    public void Wake(Container? injector) => OrUndo(() =>
    {
        foreach (var behaviour in Behaviours)
            injector?.Inject(behaviour);
        foreach (var behaviour in Behaviours)
            behaviour.Create();
        foreach (var behaviour in Behaviours)
            behaviour.Wake();
    });

    private SceneObject Make(Template template, SceneObject? parent)
    {
        var made = new SceneObject(_scene, template.Name, parent)
        {
            LocalPosition = template.Position,
            LocalEulerAngles = template.Rotation,
            LocalScale = template.Scale,
            Layer = template.Layer,
            IsActive = template.IsActive,
        };

        foreach (var part in template.Behaviours)
        {
            var behaviour = (Behaviour)Activator.CreateInstance(part.Type)!;
            made.Attach(behaviour);
            _authored.Add((behaviour, part.Fields));
        }

        foreach (var child in template.Children)
            Make(child, made);
        return made;
    }

    // The search widens outwards from the owner, so that each copy of a nested template finds its own parts.
    private SceneObject? Find(SceneObject owner, string path)
    {
        if (path is "." or "..")
            return path == "." ? owner : owner.Parent;

        for (var scope = owner; ; scope = scope.Parent!)
        {
            if (scope.Find(path) is { } found)
                return found;
            if (Roots.Contains(scope))
                break;
        }

        var names = path.Split('/', 2);
        var first = SceneObject.Nearest(Roots, names[0]);
        return names.Length == 1 ? first : first?.Find(names[1]);
    }

    private void OrUndo(Action step)
    {
        try
        {
            step();
        }
        catch
        {
            Roots.ForEach(root => root.DestroyNow());
            throw;
        }
    }
}
