namespace Duskreel.Engine.Modelling;

/// <summary>A note to the floor plan above it. It keeps its place in the file: only the whole plan shows its faults.</summary>
public abstract class PlanMark : Behaviour, IContentAware
{
    internal Source Source { get; private set; }

    public void OnRead(ContentNode node, ContentReader reader) => Source = node.Source;
}

/// <summary>Opens the wall between two rooms. The object is the middle of the threshold.</summary>
public sealed class Doorway : PlanMark
{
    [Shorthand] public Vector2 Size { get; init; } = new(1.2f, 2.5f);
}
