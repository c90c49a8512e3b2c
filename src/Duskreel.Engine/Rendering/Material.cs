namespace Duskreel.Engine.Rendering;

/// <summary>How a surface looks. Content names a row of the table Materials, or writes one in place.</summary>
public sealed record Material
{
    /// <summary>Name of an SVG file under art/ that repeats once per unit of uv; none for a plain colour.</summary>
    public string? Texture { get; init; }

    /// <summary>Metres that one repeat of the picture covers on a model; without it, it is stretched over each face.</summary>
    public Vector2? Tile { get; init; }

    public Color Tint { get; init; } = Color.White;

    /// <summary>How brightly the surface glows in its own colour: at 1 it shows as painted, even in the dark.</summary>
    public float Emissive { get; init; }

    /// <summary>Strength of the highlight under the flashlight, from 0 to 1.</summary>
    public float Shine { get; init; }

    /// <summary>Blends by the alpha of the tint, the texture and the vertices; has two sides and casts no shadow.</summary>
    public bool Translucent { get; init; }

    /// <summary>Shows through walls.</summary>
    public bool SeeThrough { get; init; }

    public bool IsOpaque => !Translucent && !SeeThrough;

    /// <summary>The material of that name, if the table has one.</summary>
    public static Material? Find(ContentStore content, string name) => content.Cached(name, () =>
        content.TableNode("Materials")?.AsMap()[name] is { } row ? FromContent(row, new ContentReader(content)) : null);

    public static Material FromContent(ContentNode node, ContentReader reader)
    {
        if (node is ScalarNode)
            return Find(reader.Store, node.AsText()) ?? throw node.Fault($"there is no material '{node.AsText()}'");

        var material = reader.ReadMembers<Material>(node);
        return material.Texture is null || reader.Store.FilesByKey("art/", ".svg").ContainsKey(material.Texture)
            ? material
            : throw node.Fault($"there is no picture '{material.Texture}' under art/");
    }
}
