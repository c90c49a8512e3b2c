namespace Duskreel.Engine.Rendering;

/// <summary>Shows a mesh at its object's pose while it is enabled.</summary>
public class Renderer : Visual
{
    public virtual Mesh? Mesh { get; set; }

    /// <summary>A material per slot of the mesh. Each further one draws the whole mesh once more.</summary>
    public List<Material> Materials = [];

    /// <summary>
    /// Never moves: it is merged with its room, lit in advance and shades its surroundings. It may still be hidden.
    /// </summary>
    public bool Static;

    /// <summary>A door leaf: while it lies flat in a portal, neither sight nor light passes there.</summary>
    public bool Seals;

    public bool CastsShadow = true;
}
