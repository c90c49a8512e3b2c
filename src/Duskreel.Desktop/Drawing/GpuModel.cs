namespace Duskreel.Desktop.Drawing;

/// <summary>A mesh on the graphics card, slot by slot, for renderers that are drawn on their own.</summary>
public sealed class GpuModel(GpuLedger ledger, Mesh mesh) : IDisposable
{
    private readonly GpuMesh[]?[] _slots = new GpuMesh[]?[mesh.Slots.Length];

    /// <summary>Draws one slot; an index past the last draws them all.</summary>
    public void Draw(int slot = int.MaxValue)
    {
        var (first, last) = slot < _slots.Length ? (slot, slot) : (0, _slots.Length - 1);
        for (var i = first; i <= last; i++)
        {
            foreach (var part in _slots[i] ??= Upload(mesh.Slots[i]))
                part.Draw();
        }
    }

    public void Dispose()
    {
        foreach (var part in _slots.SelectMany(parts => parts ?? []))
            part.Dispose();
    }

    private GpuMesh[] Upload(int[] indices) =>
        [.. indices.Chunk(ushort.MaxValue).Select(chunk => new GpuMesh(ledger, Pack(chunk)))];

    private Geometry Pack(int[] indices)
    {
        var geometry = new Geometry();
        var packed = indices.Distinct().ToDictionary(index => index, index =>
        {
            var (position, normal, uv, color) = mesh.Vertices[index];
            return geometry.Add(new PackedVertex(position, normal, uv, default, Packing.ToBytes(color.ToVector()), 0));
        });
        for (var i = 0; i < indices.Length; i += 3)
            geometry.AddTriangle(packed[indices[i]], packed[indices[i + 1]], packed[indices[i + 2]]);
        return geometry;
    }
}
