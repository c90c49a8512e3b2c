/*
 * Records the canvases into a draw list each frame, then sends its batches to raylib in order as
 * textured quads. Before a batch is drawn, Upload brings the texture of its atlas page up to date.
 * Textures are keyed by page and stay until the atlas is cleared or the painter is disposed. Both
 * go through the public Dispose, which leaves the painter able to draw again.
 */
using Raylib_cs;

namespace Duskreel.Desktop.Drawing;

/// <summary>Draws the interface over the world, from copies of the atlas pages that it keeps on the graphics card.</summary>
public sealed class CanvasPainter : IDisposable
{
    private readonly CanvasSystem _canvases;
    private readonly DrawList _list = new();
    private readonly Dictionary<AtlasPage, Texture2D> _textures = [];

    public CanvasPainter(CanvasSystem canvases)
    {
        _canvases = canvases;
        _list.Atlas.Cleared += Dispose;
    }

    public void Draw()
    {
        _list.Record(_canvases);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        // Turning y over below also reverses the winding of the triangles, so culling has to be
        // off or they could vanish.
        Rlgl.DisableBackfaceCulling();
        foreach (var batch in _list.Batches)
            Draw(batch);
        Rlgl.SetTexture(0);
        // Changing the blend mode makes raylib draw the quads it still holds, so this comes before
        // culling is turned on again.
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values)
            Raylib.UnloadTexture(texture);
        _textures.Clear();
    }

    private void Draw(DrawBatch batch)
    {
        var vertices = _list.VerticesOf(batch);
        var pageSize = new Vector2(batch.Page.Width, batch.Page.Height);
        Rlgl.SetTexture(Upload(batch.Page).Id);

        // The library keeps its texture only while it draws quads, so each triangle repeats its last corner.
        Rlgl.Begin(DrawMode.Quads);
        // With first at 3, the corners taken are 3, 4, 5 and 5, a quad whose last side has no
        // length.
        for (var first = 0; first < vertices.Length; first += 3)
        for (var corner = 0; corner < 4; corner++)
        {
            var (position, source, color) = vertices[first + Math.Min(corner, 2)];
            var (r, g, b, a) = color;
            // The blend mode expects color already multiplied by alpha: red at half alpha, (1, 0,
            // 0, 0.5), goes out as (0.5, 0, 0, 0.5).
            Rlgl.Color4ub(Color.ToByte(r * a), Color.ToByte(g * a), Color.ToByte(b * a), Color.ToByte(a));
            Rlgl.TexCoord2f(source.X / pageSize.X, source.Y / pageSize.Y);
            // Canvas positions count y upward and raylib's screen counts it downward: on a screen
            // 1080 high, 1000 becomes 80.
            Rlgl.Vertex2f(position.X, _canvases.ScreenSize.Y - position.Y);
        }

        Rlgl.End();
    }

    private unsafe Texture2D Upload(AtlasPage page)
    {
        var changed = page.TakeChangedRows();
        var known = _textures.TryGetValue(page, out var texture);
        fixed (byte* pixels = page.Pixels)
        {
            if (known && texture.Height == page.Height)
            {
                if (changed is var (from, to))
                {
                    var rows = new Rectangle(0, from, page.Width, to - from);
                    // There are four bytes to a pixel, so on a page 512 wide, row 10 starts at
                    // byte 20480. The row at the end of the range is not included.
                    Raylib.UpdateTextureRec(texture, rows, pixels + from * page.Width * 4);
                }

                return texture;
            }

            // A page that has grown since is made again whole.
            if (known)
                Raylib.UnloadTexture(texture);
            _textures[page] = texture = Raylib.LoadTextureFromImage(new Image
            {
                Data = pixels, Width = page.Width, Height = page.Height, Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            return texture;
        }
    }
}
