/*
 * Uploads a Geometry into a vertex array with one vertex buffer and one buffer of 16-bit indices,
 * then draws all or part of it. The constructor keeps the array bound throughout, so that it
 * records the attributes and the index buffer, and Draw has only to bind the array again.
 * Overwrite replaces vertices in place, and Free releases all three objects.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Duskreel.Desktop.Drawing;

/// <summary>Geometry on the graphics card.</summary>
public sealed unsafe class GpuMesh : GpuResource
{
    private const int Float = 0x1406;
    private const int UnsignedByte = 0x1401;

    /// <summary>The fields of <see cref="PackedVertex"/>, in the order of the shaders' input locations.</summary>
    private static readonly (int Count, int Type)[] Layout =
        [(3, Float), (3, Float), (2, Float), (2, Float), (4, UnsignedByte), (4, UnsignedByte)];

    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly int _indexCount;

    public GpuMesh(GpuLedger ledger, Geometry geometry) : base(ledger)
    {
        _indexCount = geometry.Indices.Count;
        Rlgl.EnableVertexArray(_array);
        fixed (PackedVertex* data = CollectionsMarshal.AsSpan(geometry.Vertices))
            _vertices = Rlgl.LoadVertexBuffer(data, geometry.Vertices.Count * sizeof(PackedVertex), false);

        // The offsets come out as 0, 12, 24, 32, 40 and 44, and the fields end at 48 bytes. Layout
        // must follow PackedVertex field for field, or the shaders read the wrong bytes.
        for (var (location, offset) = (0u, 0); location < Layout.Length; location++)
        {
            var (count, type) = Layout[location];
            // Byte fields are normalized, so 255 reaches the shader as 1.
            Rlgl.SetVertexAttribute(location, count, type, type == UnsignedByte, sizeof(PackedVertex), offset);
            Rlgl.EnableVertexAttribute(location);
            offset += count * (type == Float ? sizeof(float) : 1);
        }

        fixed (ushort* data = CollectionsMarshal.AsSpan(geometry.Indices))
            _indices = Rlgl.LoadVertexBufferElement(data, _indexCount * sizeof(ushort), false);
        // Unbound only after the indices are loaded, because the array remembers the index buffer
        // bound while it is active.
        Rlgl.DisableVertexArray();
    }

    public void Draw() => Draw(0, _indexCount);

    /// <summary>
    /// Both numbers count indices, not triangles, so they should be multiples of three.
    /// </summary>
    public void Draw(int start, int count)
    {
        if (count == 0)
            return;

        Rlgl.EnableVertexArray(_array);
        Rlgl.DrawVertexArrayElements(start, count, null);
    }

    /// <summary>
    /// Writes from the start of the buffer and can't enlarge it, so there must be no more vertices
    /// than at construction. The indices stay as they were.
    /// </summary>
    public void Overwrite(ReadOnlySpan<PackedVertex> vertices)
    {
        fixed (PackedVertex* data = vertices)
            Rlgl.UpdateVertexBuffer(_vertices, data, vertices.Length * sizeof(PackedVertex), 0);
    }

    protected override void Free()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }
}
