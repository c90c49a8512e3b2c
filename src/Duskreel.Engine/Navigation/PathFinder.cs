namespace Duskreel.Engine.Navigation;

/// <summary>Searches the open triangles for a corridor between two spots and pulls a string tight through it.</summary>
internal sealed class PathFinder(WalkableArea area)
{
    private const int NoNode = -1;
    private const float SamePoint = 1e-8f;

    // One node for each way out of each triangle: a large triangle is often best entered by different edges for different exits.
    private readonly Node[] _nodes = new Node[area.Triangles.Length * 3];
    private readonly PriorityQueue<int, float> _frontier = new(area.Triangles.Length * 3);
    private readonly List<(Vector2 Left, Vector2 Right)> _gates = new(area.Triangles.Length + 1);
    private int _search;

    /// <summary>Fills the corners, from the start to the end, or leaves them empty when the two are not connected.</summary>
    public bool Find(NavSpot start, NavSpot end, List<Vector2> corners)
    {
        corners.Clear();
        if (Search(start, end) is not { } last)
            return false;

        CollectGates(last, start.Point, end.Point);
        PullTight(start.Point, end.Point, corners);
        return true;
    }

    /// <summary>The node by which the best route enters the end's triangle.</summary>
    private int? Search(NavSpot start, NavSpot end)
    {
        if (start.Triangle == end.Triangle)
            return NoNode;

        _search++;
        _frontier.Clear();
        Leave(start.Triangle, NoNode, new Node { Pivot = start.Point, Left = start.Point, Right = start.Point }, end.Point);
        while (_frontier.TryDequeue(out var index, out _))
        {
            ref var node = ref _nodes[index];
            if (node.IsSettled)
                continue;

            node.IsSettled = true;
            var entered = area.Triangles[index / 3].Neighbours[index % 3];
            if (entered == end.Triangle)
                return index;
            Leave(entered, index, node, end.Point);
        }

        return null;
    }

    private void Leave(int triangle, int parent, in Node route, Vector2 goal)
    {
        var (corners, neighbours) = (area.Triangles[triangle].Corners, area.Triangles[triangle].Neighbours);
        for (var edge = 0; edge < 3; edge++)
        {
            ref var known = ref _nodes[triangle * 3 + edge];
            var isKnown = known.Search == _search;
            var leadsBack = parent != NoNode && neighbours[edge] == parent / 3;
            if (leadsBack || !area.IsOpen(neighbours[edge]) || (isKnown && known.IsSettled))
                continue;

            var next = CrossEdge(route, corners[edge + 1], corners[edge], goal);
            if (isKnown && known.Estimate <= next.Estimate)
                continue;

            known = next with { Search = _search, Parent = parent };
            _frontier.Enqueue(triangle * 3 + edge, next.Estimate);
        }
    }

    /// <summary>
    /// Carries a route over an edge. The route stays one straight line from its pivot for as long as any of the edge can be seen
    /// from there, so that its cost is close to that of the tight path however the floor happens to be triangulated.
    /// </summary>
    private static Node CrossEdge(in Node from, Vector2 left, Vector2 right, Vector2 goal)
    {
        var next = new Node { Pivot = from.Pivot, Walked = from.Walked, Left = left, Right = right };
        if (from.HidesOnLeft(right))
            next.TurnAt(from.Left);
        else if (from.HidesOnRight(left))
            next.TurnAt(from.Right);
        else
            (next.Left, next.Right) = (from.HidesOnLeft(left) ? from.Left : left, from.HidesOnRight(right) ? from.Right : right);

        // One turn is not enough where the edge still faces away: the route then goes round its nearer end as well.
        if (next.Pivot != from.Pivot && FromAbove.Side(next.Pivot, left, right) > 0)
            next.TurnAt(next.Pivot == from.Left ? left : right);

        var via = BestCrossing(next.Pivot, left, right, goal);
        var bend = next.HidesOnLeft(via) ? next.Left : next.HidesOnRight(via) ? next.Right : next.Pivot;
        if (bend != next.Pivot)
            via = BestCrossing(bend, left, right, goal);
        next.Estimate =
            next.Walked + Vector2.Distance(next.Pivot, bend) + Vector2.Distance(bend, via) + Vector2.Distance(via, goal);
        return next;
    }

    /// <summary>The point of a gate through which the way from one point to another is shortest.</summary>
    private static Vector2 BestCrossing(Vector2 from, Vector2 left, Vector2 right, Vector2 to)
    {
        var fromDepth = MathF.Abs(FromAbove.Side(left, right, from));
        var depths = fromDepth + MathF.Abs(FromAbove.Side(left, right, to));
        return FromAbove.ClosestOnSegment(left, right, depths > 0 ? Vector2.Lerp(from, to, fromDepth / depths) : from);
    }

    private void CollectGates(int last, Vector2 start, Vector2 end)
    {
        _gates.Clear();
        _gates.Add((end, end));
        for (var index = last; index != NoNode; index = _nodes[index].Parent)
        {
            var corners = area.Triangles[index / 3].Corners;
            _gates.Add((corners[index % 3 + 1], corners[index % 3]));
        }

        _gates.Reverse();

        // A gate that the start already stands on has no left or right as seen from there.
        while (_gates.Count > 1 && Touches(_gates[0], start))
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

    /// <summary>The best route over an edge: its last turn, and the two corners that frame the view from there.</summary>
    private struct Node
    {
        public int Search, Parent;
        public bool IsSettled;
        public Vector2 Pivot, Left, Right;
        public float Walked, Estimate;

        public readonly bool HidesOnLeft(Vector2 point) => FromAbove.Side(Pivot, Left, point) > 0;

        public readonly bool HidesOnRight(Vector2 point) => FromAbove.Side(Pivot, Right, point) < 0;

        public void TurnAt(Vector2 point)
        {
            Walked += Vector2.Distance(Pivot, point);
            Pivot = point;
        }
    }
}
