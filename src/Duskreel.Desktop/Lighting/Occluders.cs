namespace Duskreel.Desktop.Lighting;

/// <summary>A tree of boxes over triangles that answers one question fast: is anything in the way?</summary>
public sealed class Occluders
{
    private const int LeafSize = 4;

    private readonly Triangle[] _triangles;
    private readonly Node[] _nodes;
    private int _nodeCount;

    public Occluders(IEnumerable<Face> faces)
    {
        _triangles = [.. faces.Select(face =>
            new Triangle(face.A.Position, face.B.Position - face.A.Position, face.C.Position - face.A.Position))];
        _nodes = new Node[_triangles.Length * 2];

        // Walls and floors get a tree of their own: among small things they would swell every box to the size of the room.
        var sizes = Array.ConvertAll(_triangles, triangle => triangle.Extent.Size.LengthSquared());
        Array.Sort(sizes, _triangles);
        var small = sizes.Count(size => size < 4);
        Build(small, _triangles.Length - small, sizes);
        Build(0, small, sizes);
    }

    /// <summary>Whether a triangle lies between <paramref name="origin"/> and the end of <paramref name="reach"/>.</summary>
    public bool Block(Vector3 origin, Vector3 reach)
    {
        var inverse = Vector3.One / (reach + new Vector3(1e-9f));
        for (var index = 0; index < _nodeCount;)
        {
            ref readonly var node = ref _nodes[index];
            var (low, high) = ((node.Extent.Min - origin) * inverse, (node.Extent.Max - origin) * inverse);
            var (enter, leave) = (Vector3.MinNative(low, high), Vector3.MaxNative(low, high));
            var first = float.MaxNative(float.MaxNative(enter.X, enter.Y), float.MaxNative(enter.Z, 0));
            var last = float.MinNative(float.MinNative(leave.X, leave.Y), float.MinNative(leave.Z, 1));
            if (first > last)
            {
                index = node.Next;
                continue;
            }

            for (var i = node.Start; i < node.Start + node.Count; i++)
            {
                if (_triangles[i].IsHit(origin, reach))
                    return true;
            }

            index++;
        }

        return false;
    }

    private void Build(int start, int count, float[] keys)
    {
        if (count == 0)
            return;

        var index = _nodeCount++;
        var (extent, centers) = (Extent.Empty, Extent.Empty);
        foreach (var triangle in _triangles.AsSpan(start, count))
            (extent, centers) = (extent.Including(triangle.Extent), centers.Including(triangle.Center));

        if (count > LeafSize)
        {
            var size = centers.Size;
            var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
            for (var i = start; i < start + count; i++)
                keys[i] = _triangles[i].Center[axis];
            Array.Sort(keys, _triangles, start, count);

            // Cutting space rather than the list in half keeps separate pieces of furniture in separate boxes.
            var half = keys.AsSpan(start, count).BinarySearch(centers.Center[axis]);
            half = Math.Clamp(half < 0 ? ~half : half, count / 8 + 1, count - count / 8 - 1);
            Build(start, half, keys);
            Build(start + half, count - half, keys);
        }

        _nodes[index] = new Node(extent, start, count > LeafSize ? 0 : count, _nodeCount);
    }

    /// <summary>Nodes lie parents first; <paramref name="Next"/> is the first one that is not below this.</summary>
    private readonly record struct Node(Extent Extent, int Start, int Count, int Next);

    private readonly record struct Triangle(Vector3 Corner, Vector3 First, Vector3 Second)
    {
        public Vector3 Center => Corner + (First + Second) / 3;

        public Extent Extent => new Extent(Corner, Corner).Including(Corner + First).Including(Corner + Second);

        public bool IsHit(Vector3 origin, Vector3 reach)
        {
            var across = Vector3.Cross(reach, Second);
            var scale = 1 / Vector3.Dot(First, across);
            var offset = origin - Corner;
            var u = Vector3.Dot(offset, across) * scale;
            if (u is not (>= 0 and <= 1))
                return false;

            var along = Vector3.Cross(offset, First);
            var v = Vector3.Dot(reach, along) * scale;
            return v >= 0 && u + v <= 1 && Vector3.Dot(Second, along) * scale is > 0 and < 1;
        }
    }
}
