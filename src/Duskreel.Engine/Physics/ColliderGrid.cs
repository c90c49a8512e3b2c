namespace Duskreel.Engine.Physics;

/// <summary>Colliders sorted into squares of the floor plan, so that a ray tests only those along its way.</summary>
internal sealed class ColliderGrid
{
    private const float CellSize = 2;

    private readonly Dictionary<(int X, int Z), List<Collider>> _cells = [];
    private readonly List<Collider> _unsorted = [];
    private int _cast;

    /// <summary>Takes in a new collider or one that has moved. It is sorted when the next ray needs it.</summary>
    public void Update(Collider collider)
    {
        if (!collider.GridEntry.IsUnsorted)
            _unsorted.Add(collider);
        collider.GridEntry.IsUnsorted = true;
    }

    public void Sort()
    {
        foreach (var collider in _unsorted)
        {
            var entry = collider.GridEntry;
            entry.IsUnsorted = false;
            Cells? cells = collider.IsRunning ? Cells.Under(collider.Bounds) : null;
            if (cells == entry.Cells)
                continue;

            List(collider, entry.Cells, isPresent: false);
            List(collider, entry.Cells = cells, isPresent: true);
        }

        _unsorted.Clear();
    }

    /// <summary>Returns the nearest hit. Given a list, goes on to the ray's end and adds every hit to it.</summary>
    public RayHit? Cast(Vector3 origin, Vector3 direction, float reach, Layer mask, List<RayHit>? all)
    {
        Sort();
        _cast++;
        RayHit? nearest = null;
        var x = new Axis(origin.X, direction.X);
        var z = new Axis(origin.Z, direction.Z);
        while (true)
        {
            if (_cells.TryGetValue((x.Cell, z.Cell), out var cell))
            {
                foreach (var collider in cell)
                {
                    if (collider.GridEntry.LastCast == _cast || (collider.Object.Layer & mask) == 0)
                        continue;

                    collider.GridEntry.LastCast = _cast;
                    if (!collider.Shape.Raycast(origin, direction, out var distance) || distance > reach)
                        continue;

                    var hit = new RayHit(collider, origin + direction * distance, distance);
                    all?.Add(hit);
                    if (nearest is null || distance < nearest.Value.Distance)
                        nearest = hit;
                }
            }

            var exit = MathF.Min(x.Exit, z.Exit);
            if (!(exit <= reach) || (all is null && nearest?.Distance <= exit))
                return nearest;

            (x.Exit < z.Exit ? ref x : ref z).Advance();
        }
    }

    private static int CellOf(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    private void List(Collider collider, Cells? range, bool isPresent)
    {
        if (range is not { } cells)
            return;

        for (var x = cells.MinX; x <= cells.MaxX; x++)
        for (var z = cells.MinZ; z <= cells.MaxZ; z++)
        {
            if (!_cells.TryGetValue((x, z), out var cell))
                _cells[(x, z)] = cell = [];
            if (isPresent)
                cell.Add(collider);
            else
                cell.Remove(collider);
        }
    }

    /// <summary>What the grid knows about one collider.</summary>
    public sealed class Entry
    {
        public Cells? Cells;
        public bool IsUnsorted;
        public int LastCast;
    }

    public readonly record struct Cells(int MinX, int MinZ, int MaxX, int MaxZ)
    {
        public static Cells Under(Bounds bounds) =>
            new(CellOf(bounds.Min.X), CellOf(bounds.Min.Z), CellOf(bounds.Max.X), CellOf(bounds.Max.Z));
    }

    /// <summary>A ray's progress through the cells along one axis.</summary>
    private struct Axis(float origin, float direction)
    {
        public int Cell { get; private set; } = CellOf(origin);

        /// <summary>How far along the ray it leaves the present cell.</summary>
        public readonly float Exit =>
            direction == 0 ? float.PositiveInfinity : ((direction > 0 ? Cell + 1 : Cell) * CellSize - origin) / direction;

        public void Advance() => Cell += Math.Sign(direction);
    }
}
