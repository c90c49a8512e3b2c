using System.Runtime.InteropServices;

namespace Duskreel.Desktop.Drawing;

/// <summary>
/// Collects unlit quads, and draws them whenever the picture on them changes. No picture means a soft round spot.
/// </summary>
public sealed class QuadBatch(GpuStore store, Shot shot) : IDisposable
{
    private const int Capacity = 256;

    private readonly GpuMesh _mesh = new(store.Ledger, BlankQuads());
    private readonly List<PackedVertex> _vertices = new(Capacity * 4);
    private string? _picture;

    /// <summary>A colour that covers what is behind it.</summary>
    public static Vector4 Paint(Color color) => new(color.ToVector().AsVector3() * color.A, color.A);

    /// <summary>A colour that is added to what is behind it.</summary>
    public static Vector4 Glow(Color color) => Paint(color) with { W = 0 };

    /// <summary>
    /// A quad that reaches <paramref name="right"/> and <paramref name="up"/> from its middle, and shows rows of its picture.
    /// </summary>
    public void Add(
        string? picture, Vector3 middle, Vector3 right, Vector3 up, Vector4 color, float topRow = 0, float bottomRow = 1)
    {
        if (picture != _picture || _vertices.Count == Capacity * 4)
            Flush();

        _picture = picture;
        var packed = Packing.ToBytes(color);
        for (var corner = 0; corner < 4; corner++)
        {
            var (column, row) = (corner & 1, corner >> 1);
            var position = middle + right * (column * 2 - 1) - up * (row * 2 - 1);
            _vertices.Add(new PackedVertex(
                position, default, new Vector2(column, row == 0 ? topRow : bottomRow), default, packed, 0));
        }
    }

    public void AddFacing(string? picture, Vector3 middle, Vector2 size, Vector4 color) =>
        Add(picture, middle, shot.View.Right * size.X / 2, shot.View.Up * size.Y / 2, color);

    /// <summary>A soft-edged strip that turns about its length to face the eye.</summary>
    public void AddRibbon(Vector3 from, Vector3 to, float width, Vector4 color, float topRow = 0.5f, float bottomRow = 0.5f)
    {
        var middle = (from + to) / 2;
        var across = Vector3.Cross(to - from, middle - shot.View.Position).Normalized();
        Add(null, middle, across * width / 2, from - middle, color, topRow, bottomRow);
    }

    /// <summary>Colours the edges of the whole picture.</summary>
    public void DrawRim(Vector4 color)
    {
        Flush();
        Add(null, Vector3.Zero, Vector3.UnitX, Vector3.UnitY, color);
        store.Use("sprite", ShaderFeatures.Rim).Set("viewProjection", Matrix4x4.Identity);
        DrawCollected();
    }

    public void Flush()
    {
        if (_vertices.Count == 0)
            return;

        shot.Describe(store.Use("sprite", _picture is null ? ShaderFeatures.Dot : ShaderFeatures.None));
        DrawCollected();
    }

    public void Dispose() => _mesh.Dispose();

    private void DrawCollected()
    {
        store.Textures.Bind(_picture);
        _mesh.Overwrite(CollectionsMarshal.AsSpan(_vertices));
        _mesh.Draw(0, _vertices.Count / 4 * 6);
        _vertices.Clear();
    }

    private static Geometry BlankQuads()
    {
        var geometry = new Geometry();
        for (var quad = 0; quad < Capacity; quad++)
        {
            var (a, b, c, d) = (geometry.Add(default), geometry.Add(default), geometry.Add(default), geometry.Add(default));
            geometry.Indices.AddRange([a, b, c, c, b, d]);
        }

        return geometry;
    }
}
