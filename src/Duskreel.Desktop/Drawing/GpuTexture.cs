/*
 * Uploads pixels as a texture, with filters chosen by quality, and binds textures to the slots
 * that shaders read. The static Bind also takes ids made elsewhere, such as a depth texture, or 0
 * to empty a slot.
 */
using Raylib_cs;

namespace Duskreel.Desktop.Drawing;

/// <summary>A picture on the graphics card.</summary>
public sealed unsafe class GpuTexture : GpuResource
{
    private const int Linear = 0x2601;
    private const int NearestMipmap = 0x2701;
    private const int BlendedMipmaps = 0x2703;
    private const int MagnifyFilter = 0x2800;
    private const int MinifyFilter = 0x2801;
    private const int Anisotropy = 0x3000;

    private readonly uint _id;

    /// <summary>Takes four bytes a pixel. Without a quality level it gets no mipmaps.</summary>
    public GpuTexture(GpuLedger ledger, int width, int height, ReadOnlySpan<uint> pixels, QualityLevel? quality = null)
        : base(ledger)
    {
        fixed (uint* data = pixels)
            _id = Rlgl.LoadTexture(data, width, height, PixelFormat.UncompressedR8G8B8A8, 1);

        var levels = 1;
        if (quality is not null)
            Rlgl.GenTextureMipmaps(_id, width, height, PixelFormat.UncompressedR8G8B8A8, &levels);
        Rlgl.TextureParameters(_id, MagnifyFilter, Linear);
        Rlgl.TextureParameters(
            _id, MinifyFilter, quality switch { null => Linear, QualityLevel.Low => NearestMipmap, _ => BlendedMipmaps });
        // A null quality compares as false here, so pictures without mipmaps are left out along
        // with the Low level.
        if (quality > QualityLevel.Low)
            Rlgl.TextureParameters(_id, Anisotropy, 8);
    }

    public void Bind(TextureSlot slot) => Bind(slot, _id);

    public static void Bind(TextureSlot slot, uint id)
    {
        Rlgl.ActiveTextureSlot((int)slot);
        Rlgl.EnableTexture(id);
        // Slot 0 is made active again, because calls that bind a texture without naming a slot act
        // on the active one.
        Rlgl.ActiveTextureSlot(0);
    }

    protected override void Free() => Rlgl.UnloadTexture(_id);
}

/// <summary>
/// The values are used as texture unit numbers, 0 to 2, so their order matters.
/// </summary>
public enum TextureSlot { Albedo, Light, Shadow }
