namespace Duskreel.Engine.Modelling;

/// <summary>What a room is built of. Content names a row of the table RoomStyles, or writes one in place.</summary>
public sealed record RoomStyle(Material Floor, Material Walls, Material Ceiling, Material Trim)
{
    public float Height { get; init; } = 3.4f;

    /// <summary>Covers the lower part of the walls, up to a rail.</summary>
    public Material? Panelling { get; init; }

    public float PanellingHeight { get; init; } = 1;

    /// <summary>A moulding where the walls meet the ceiling.</summary>
    public Material? Cornice { get; init; }

    public Color? Ambient { get; init; }

    public static RoomStyle FromContent(ContentNode node, ContentReader reader)
    {
        var row = node is ScalarNode ? reader.Store.TableNode("RoomStyles")?.AsMap()[node.AsText()] : node;
        return reader.ReadMembers<RoomStyle>(row ?? throw node.Fault($"there is no room style '{node.AsText()}'"));
    }

    public List<Material> Materials() =>
        [.. new[] { Floor, Walls, Ceiling, Trim, Panelling, Cornice }.OfType<Material>().Distinct()];
}
