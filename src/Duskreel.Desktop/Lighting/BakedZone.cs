namespace Duskreel.Desktop.Lighting;

/// <summary>The indices of a batch that came from one renderer, so that it can still be hidden alone.</summary>
public readonly record struct Run(int Piece, int Start, int Count);

/// <summary>Everything in a zone that one call can draw. Tints are in the vertex colours.</summary>
public sealed record Batch(Material Material, Geometry Geometry, List<Run> Runs);

/// <summary>The static faces of a zone, lit and merged by material.</summary>
public sealed class BakedZone
{
    private readonly Dictionary<(Vertex, bool), ushort> _shared = [];

    public BakedZone(Zone zone, List<Face> faces)
    {
        Zone = zone;
        LightMap = new LightMap(faces, zone.Light);

        // Furniture goes before the walls behind it: a pixel that is already covered costs next to nothing.
        var groups = faces.GroupBy(face => face.Material with { Tint = Color.White })
            .OrderBy(group => group.Average(face => face.Area));
        foreach (var group in groups)
            Merge(group.Key, group);
    }

    public Zone Zone { get; }

    public LightMap LightMap { get; }

    public List<Batch> Batches { get; } = [];

    private void Merge(Material material, IEnumerable<Face> faces)
    {
        Batch? batch = null;
        foreach (var face in faces)
        {
            if (batch is null || batch.Geometry.IsFull)
                Batches.Add(batch = new Batch(material, new Geometry(), []));

            var (geometry, runs) = (batch.Geometry, batch.Runs);
            if (runs.Count == 0 || runs[^1].Piece != face.Piece)
            {
                runs.Add(new Run(face.Piece, geometry.Indices.Count, 0));
                _shared.Clear();
            }

            geometry.AddTriangle(
                IndexOf(face, face.A, geometry), IndexOf(face, face.B, geometry), IndexOf(face, face.C, geometry));
            runs[^1] = runs[^1] with { Count = runs[^1].Count + 3 };
        }
    }

    private ushort IndexOf(Face face, Vertex vertex, Geometry geometry)
    {
        var mapped = LightMap.Covers(face);
        var key = (vertex with { Color = vertex.Color * face.Material.Tint }, mapped);
        if (_shared.TryGetValue(key, out var index))
            return index;

        var (lightUv, light) = mapped
            ? (LightMap.Uv(face, vertex.Position), 0)
            : (new Vector2(1f / LightMap.Width, 1f / LightMap.Height), LightAt(face, vertex));
        var color = Packing.ToBytes(key.Item1.Color.ToVector());
        return _shared[key] = geometry.Add(new PackedVertex(vertex.Position, vertex.Normal, vertex.Uv, lightUv, color, light));
    }

    private uint LightAt(Face face, Vertex vertex)
    {
        // Corners are often buried in the next piece of wood, and a single sample is too rough to be trusted in full.
        var point = Vector3.Lerp(vertex.Position, face.Center, 0.3f);
        var openness = 0.3f + 0.7f * Zone.Light.Openness(point, vertex.Normal, 4);
        return Packing.ToBytes(Packing.Compress(Zone.Light.At(point, vertex.Normal, openness)));
    }
}
