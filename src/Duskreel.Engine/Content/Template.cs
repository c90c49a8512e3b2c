namespace Duskreel.Engine.Content;

/// <summary>A behaviour as a template lists it. The label tells apart several of one type on one object.</summary>
public sealed record BehaviourTemplate(Type Type, string Label, MapNode Fields);

/// <summary>An object as authored, with all that it uses and overrides already worked in.</summary>
public sealed record Template(string Name, Source Source)
{
    public Vector3 Position { get; init; }

    public Vector3 Rotation { get; init; }

    public Vector3 Scale { get; init; } = Vector3.One;

    public Layer Layer { get; init; } = Layer.Default;

    public bool IsActive { get; init; } = true;

    public IReadOnlyList<BehaviourTemplate> Behaviours { get; init; } = [];

    public IReadOnlyList<Template> Children { get; init; } = [];

    public bool Contains<T>() =>
        Behaviours.Any(behaviour => behaviour.Type.IsAssignableTo(typeof(T))) || Children.Any(child => child.Contains<T>());

    /// <summary>A member of this type is written as a template's key, or as an object in place.</summary>
    public static Template FromContent(ContentNode node, ContentReader reader)
    {
        if (node is MapNode inPlace)
            return reader.Store.Cached(inPlace, () => new TemplateComposer(reader.Store).Compose(inPlace));

        var key = node.AsText();
        return reader.Store.HasTemplate(key) ? reader.Store.Template(key) : throw node.Fault($"there is no template '{key}'");
    }
}
