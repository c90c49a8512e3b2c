namespace Duskreel.Engine.Navigation;

/// <summary>Searches the open triangles for a corridor between two spots and pulls a string tight through it.</summary>
internal sealed class PathFinder(WalkableArea area)
{
    private const float SamePoint = 1e-8f;

    private readonly Node[] _nodes = new Node[area.Triangles.Length];
    private readonly PriorityQueue<int, float> _frontier = new(area.Triangles.Length);
    private readonly List<(Vector2 Left, Vector2 Right)> _gates = new(area.Triangles.Length + 1);
    private int _search;

    /// <summary>Fills the corners, from the start to the end, or leaves them empty when the two are not connected.</summary>
    public bool Find(NavSpot start, NavSpot end, List<Vector2> corners)
    {
        corners.Clear();
        if (!Search(start, end))
            return false;

        CollectGates(start, end);
        PullTight(start.Point, end.Point, corners);
        return true;
    }

    private bool Search(NavSpot start, NavSpot end)
    {
        _search++;
        _frontier.Clear();
        _nodes[start.Triangle] = new Node { Search = _search, Parent = NavTriangle.None, Pivot = start.Point };
        _frontier.Enqueue(start.Triangle, 0);
        while (_frontier.TryDequeue(out var index, out _))
        {
            if (index == end.Triangle)
                return true;

            ref var node = ref _nodes[index];
            if (node.IsSettled)
                continue;

            node.IsSettled = true;
            var triangle = area.Triangles[index];
            for (var edge = 0; edge < 3; edge++)
            {
                var neighbour = triangle.Neighbours[edge];
                if (!area.IsOpen(neighbour))
                    continue;

                ref var known = ref _nodes[neighbour];
                if (known.Search == _search && known.IsSettled)
                    continue;

                var next = CrossEdge(node, triangle.Corners[edge + 1], triangle.Corners[edge], end.Point);
                if (known.Search == _search && known.Estimate <= next.Estimate)
                    continue;

                known = next with { Search = _search, Parent = index, ParentEdge = edge };
                _frontier.Enqueue(neighbour, next.Estimate);
            }
        }
        return false;
    }

    /// <summary>
    /// Carries a route over an edge. The route stays one straight line from its pivot for as long as any of the edge can be seen
    /// from there, so that its cost is close to that of the tight path however the floor happens to be triangulated.
    /// </summary>
    private static Node CrossEdge(in Node from, Vector2 left, Vector2 right, Vector2 goal)
    {
        var next = new Node { Pivot = from.Pivot, Walked = from.Walked, Left = left, Right = right };
        if (from.Parent != NavTriangle.None)
        {
            var leftOfLeft = FromAbove.Side(from.Pivot, from.Left, left);
            var rightOfLeft = FromAbove.Side(from.Pivot, from.Left, right);
            var leftOfRight = FromAbove.Side(from.Pivot, from.Right, left);
            var rightOfRight = FromAbove.Side(from.Pivot, from.Right, right);
            if (leftOfLeft > 0 && rightOfLeft >= 0)
                next.TurnAt(from.Left);
            else if (rightOfRight < 0 && leftOfRight <= 0)
                next.TurnAt(from.Right);
            else
            {
                if (leftOfLeft > 0)
                    next.Left = Vector2.Lerp(left, right, leftOfLeft / (leftOfLeft - rightOfLeft));
                if (rightOfRight < 0)
                    next.Right = Vector2.Lerp(right, left, rightOfRight / (rightOfRight - leftOfRight));
            }
        }

        var via = BestCrossing(next.Pivot, next.Left, next.Right, goal);
        next.Estimate = next.Walked + Vector2.Distance(next.Pivot, via) + Vector2.Distance(via, goal);
        return next;
    }

    /// <summary>The point of a gate through which the way from one point to another is shortest.</summary>
    private static Vector2 BestCrossing(Vector2 from, Vector2 left, Vector2 right, Vector2 to)
    {
        var along = right - left;
        var fromDepth = MathF.Abs(FromAbove.Side(left, right, from));
        var depths = fromDepth + MathF.Abs(FromAbove.Side(left, right, to));
        if (along.LengthSquared() < SamePoint)
            return left;

        return FromAbove.ClosestOnSegment(left, right, depths > 0 ? Vector2.Lerp(from, to, fromDepth / depths) : from);
    }

    private void CollectGates(NavSpot start, NavSpot end)
    {
        _gates.Clear();
        _gates.Add((end.Point, end.Point));
        for (var index = end.Triangle; index != start.Triangle; index = _nodes[index].Parent)
        {
            var corners = area.Triangles[_nodes[index].Parent].Corners;
            var edge = _nodes[index].ParentEdge;
            _gates.Add((corners[edge + 1], corners[edge]));
        }
        _gates.Reverse();

        // A gate that the start already stands on has no left or right as seen from there.
        while (_gates.Count > 1 && Touches(_gates[0], start.Point))
            _gates.RemoveAt(0);
    }

    private static bool Touches((Vector2 Left, Vector2 Right) gate, Vector2 point) =>
        Vector2.DistanceSquared(FromAbove.ClosestOnSegment(gate.Left, gate.Right, point), point) < SamePoint;

    private void PullTight(Vector2 start, Vector2 end, List<Vector2> corners)
    {
        corners.Add(start);
        Vector2 apex = start, left = start, right = start;
        int leftGate = 0, rightGate = 0;
        for (var gate = 0; gate < _gates.Count; gate++)
        {
            var (newLeft, newRight) = _gates[gate];
            if (FromAbove.Side(apex, right, newRight) >= 0)
            {
                if (FromAbove.Side(apex, left, newRight) > 0)
                {
                    corners.Add(apex = right = left);
                    gate = rightGate = leftGate;
                    continue;
                }
                (right, rightGate) = (newRight, gate);
            }

            if (FromAbove.Side(apex, left, newLeft) <= 0)
            {
                if (FromAbove.Side(apex, right, newLeft) < 0)
                {
                    corners.Add(apex = left = right);
                    gate = leftGate = rightGate;
                    continue;
                }
                (left, leftGate) = (newLeft, gate);
            }
        }

        if (Vector2.DistanceSquared(corners[^1], end) > SamePoint)
            corners.Add(end);
    }

    /// <summary>The best route into a triangle: its last turn, and the part of the entry edge that is in view from there.</summary>
    private struct Node
    {
        public int Search, Parent, ParentEdge;
        public bool IsSettled;
        public Vector2 Pivot, Left, Right;
        public float Walked, Estimate;

        public void TurnAt(Vector2 point)
        {
            Walked += Vector2.Distance(Pivot, point);
            Pivot = point;
        }
    }
}
