/*
 * Lets the world be rendered at a size of its own: passes draw into the framebuffer that Frame
 * names, and StretchOver then scales the result over the window, which must be the bound
 * framebuffer by then.
 */
using Raylib_cs;

namespace Duskreel.Desktop.Drawing;

/// <summary>A picture drawn at another size than the window's.</summary>
public sealed class Offscreen(GpuLedger ledger, int width, int height) : GpuResource(ledger)
{
    private readonly RenderTexture2D _target = Raylib.LoadRenderTexture(width, height);

    public uint Frame => _target.Id;

    public void StretchOver(int windowWidth, int windowHeight)
    {
        Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(_target.Texture, TextureWrap.Clamp);
        // OpenGL keeps the bottom row first, so the negative height turns the picture upright.
        var (upsideDown, window) = (new Rectangle(0, 0, width, -height), new Rectangle(0, 0, windowWidth, windowHeight));
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(_target.Texture, upsideDown, window, Vector2.Zero, 0, Raylib_cs.Color.White);
        // Raylib only queues the quad, so it has to be drawn before blending returns.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    protected override void Free() => Raylib.UnloadRenderTexture(_target);
}
