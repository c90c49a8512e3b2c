namespace Duskreel.Engine.Rendering;

/// <summary>
/// A walled space. Whatever lies in it (or nearest to it) is drawn only when the room can be seen, and is lit by its lamps.
/// </summary>
public sealed class Room : Visual
{
    /// <summary>Boxes in the object's space that together fill the room, from floor to ceiling and wall to wall.</summary>
    public List<Extent> Boxes = [];

    /// <summary>Takes the place of the atmosphere's ambient light here.</summary>
    public Color? Ambient;
}

/// <summary>
/// An opening between the rooms before and behind it. The object is the middle of the threshold, facing either.
/// </summary>
public sealed class Portal : Visual
{
    public Vector2 Size = new(1.1f, 2.2f);
}
