namespace Ecs.Game;

/// <summary>Something an NPC perceived, and where. Entries sort nearest first; all three values count in equality.</summary>
public readonly record struct TargetEntry(Id Id, float Distance, Vector3 LastPosition) : IComparable<TargetEntry>
{
    public static readonly TargetEntry None = new(Id.None, 0, Vector3.Zero);

    public int CompareTo(TargetEntry other) => Distance.CompareTo(other.Distance);
}
