namespace Duskreel.Engine.Modelling;

/// <summary>A rectangular room of a floor plan, with its south-west corner at its object. It draws its own shell.</summary>
public sealed class RoomPlan : Renderer
{
    private const float SlabThickness = 0.2f;

    private Mesh? _mesh;

    /// <summary>Width (x) and depth (z) between the lines of its walls.</summary>
    public required Vector2 Size { get; init; }

    public required RoomStyle Style { get; init; }

    public override Mesh? Mesh => _mesh ??= new RoomShell(this).Build();

    /// <summary>In the order of <see cref="Side"/>.</summary>
    public IReadOnlyList<Wall> Walls => field ??= [.. Enum.GetValues<Side>().Select(side => new Wall(side, Size))];

    /// <summary>The corners of the floor in the world, grown by a margin.</summary>
    public Vector3[] Corners(float margin)
    {
        var (near, right, far) = (-margin, Size.X + margin, Size.Y + margin);
        Vector3[] corners = [new(near, 0, near), new(right, 0, near), new(right, 0, far), new(near, 0, far)];
        return Array.ConvertAll(corners, Object.ToWorld);
    }

    /// <summary>Gives the room its place in the picture and its colliders, once its doorways are cut.</summary>
    internal void Raise()
    {
        var space = new Extent(Vector3.Zero, new Vector3(Size.X, Style.Height, Size.Y));
        Static = true;
        Materials = Style.Materials();
        Object.Add(new Room { Boxes = [space], Ambient = Style.Ambient });

        foreach (var y in new[] { -SlabThickness, Style.Height })
            AddCollider(new Extent(space.Min with { Y = y }, space.Max with { Y = y + SlabThickness }), blocksWalking: false);
        foreach (var wall in Walls)
        {
            foreach (var (from, to) in wall.Stretches(inset: 0))
                AddCollider(Masonry(wall, from, to, bottom: 0), blocksWalking: true);
            foreach (var gap in wall.Gaps)
                AddCollider(Masonry(wall, gap.From, gap.To, gap.Height), blocksWalking: false);
        }
    }

    private Extent Masonry(Wall wall, float from, float to, float bottom) =>
        new Extent(new Vector3(from, bottom, -Wall.Thickness), new Vector3(to, Style.Height, 0)).Transformed(wall.Pose);

    private void AddCollider(Extent box, bool blocksWalking) =>
        Object.Add(new BoxCollider { Center = box.Center, Size = box.Size, BlocksWalking = blocksWalking });
}
