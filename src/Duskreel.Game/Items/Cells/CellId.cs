/*
 * Wraps a cell's number in its own type and hands out new ones through a generator.
 */
namespace Ecs.Storekeeper;

/// <summary>Names a cell within a location.</summary>
public readonly record struct CellId(int Value)
{
    public static readonly CellId None = new(-1);

    public override string ToString() => $"Cell.{Value}";
}

[Install("Game")]
public sealed class CellIdGenerator : AIdGenerator
{
    public CellId Next() => new(Take());
}
