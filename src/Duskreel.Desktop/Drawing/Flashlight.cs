/*
 * Renders depth as seen from the nearest lit spot light, and hands that light and its matrix to
 * the shaders. CastShadows comes first in a frame: it picks the light, sets the view that Describe
 * reads and leaves the depth texture in the Shadow slot. Describe may be called only while IsOn is
 * true. After casting, this frame buffer and its viewport are still in force, so the caller must
 * set its own target.
 */
using Raylib_cs;

namespace Duskreel.Desktop.Drawing;

/// <summary>The spot light nearest to the eye, and the depth picture from which its shadows are read.</summary>
public sealed class Flashlight : GpuResource
{
    private readonly uint _frame = Rlgl.LoadFramebuffer();
    private readonly uint _depth;
    private readonly GpuStore _store;
    private SpotLight? _light;
    private Viewpoint _view;

    public Flashlight(GpuStore store, int size) : base(store.Ledger)
    {
        (_store, Size) = (store, size);
        // The last argument asks for a texture rather than a render buffer, as shaders have to
        // read the depth afterwards.
        _depth = Rlgl.LoadTextureDepth(size, size, false);
        Rlgl.FramebufferAttach(_frame, _depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
    }

    public int Size { get; }

    public bool IsOn => _light is not null;

    public void CastShadows(Shot shot)
    {
        _light = Nearest(shot);
        if (_light is null)
            return;

        _view = new Viewpoint(_light.Object, _light.Angle, 1, _light.Range);
        // The depth texture is taken out of its slot while it is drawn to, since OpenGL leaves
        // reading and writing one texture at the same time undefined.
        GpuTexture.Bind(TextureSlot.Shadow, 0);
        Rlgl.EnableFramebuffer(_frame);
        Rlgl.Viewport(0, 0, Size, Size);
        Rlgl.ClearScreenBuffers();

        var shader = _store.Use("flat");
        shader.Set("viewProjection", _view.Matrix);
        shader.Set("shift", Vector4.Zero);
        shader.Set("model", Matrix4x4.Identity);
        foreach (var zone in shot.Sight.Zones)
        {
            if (_view.Frame(zone.Extent, Viewpoint.Everything) is not null)
                shot.Cast.Scenery.DrawShapes(zone);
        }

        foreach (var figure in shot.Figures)
        {
            // Baked figures were drawn with the scenery just above. For the others the first
            // material decides for the whole figure, and one without materials casts no shadow.
            if (figure is { IsBaked: false, Renderer: { CastsShadow: true, Materials: [{ IsOpaque: true }, ..] } })
                figure.Draw(_store, shader);
        }

        GpuTexture.Bind(TextureSlot.Shadow, _depth);
    }

    public void Describe(ShaderProgram shader, float time)
    {
        shader.Set("spotMatrix", _view.Matrix);
        shader.Set("spot", _light!.Reach(), new Vector4(_light!.Radiance(time), Size));
    }

    // The depth texture goes with the frame buffer it is attached to.
    protected override void Free() => Rlgl.UnloadFramebuffer(_frame);

    private static SpotLight? Nearest(Shot shot)
    {
        var (nearest, least) = (default(SpotLight), float.MaxValue);
        foreach (var light in shot.Cast.SpotLights)
        {
            var distance = Vector3.DistanceSquared(light.Object.Position, shot.View.Position);
            // Lights with no intensity are passed over, however near. On a tie the earlier one
            // stays.
            if (distance < least && light.Intensity > 0)
                (nearest, least) = (light, distance);
        }

        return nearest;
    }
}
