/*
 * Draws lit meshes in three passes that share the world shader. DrawOpaque goes zone by zone,
 * nearest first, with each zone's figures before its scenery; the two later passes walk the
 * figures from far to near. Begin selects the shader variant and sets what depends on the zone,
 * and Draw adds what depends on figure and material. DrawOpaque has to run first in a frame,
 * because it stores the flashlight that Begin reads.
 */
using Raylib_cs;

namespace Duskreel.Desktop.Drawing;

/// <summary>Draws lit meshes: the scenery and the figures.</summary>
public sealed class SurfacePass(GpuStore store, Shot shot)
{
    /// <summary>Moonlight is stored in units of ambient light, of which this many make the moon's own colour.</summary>
    private const float MoonUnits = 5;

    private readonly MovingLights _movingLights = new();
    private Flashlight _flashlight = null!;
    private ShaderFeatures _spotFeatures;

    public void DrawOpaque(Flashlight flashlight, bool softShadows)
    {
        _flashlight = flashlight;
        _spotFeatures = !flashlight.IsOn ? ShaderFeatures.None
            : softShadows ? ShaderFeatures.Spot | ShaderFeatures.Soft
            : ShaderFeatures.Spot;
        foreach (var zone in shot.Sight.Zones)
        {
            // Begun only when a figure needs it, then shared by the zone's figures.
            ShaderProgram? shader = null;
            foreach (var figure in shot.Figures)
            {
                if (figure.SeenIn == zone && !figure.IsBaked)
                    Draw(figure, shader ??= Begin(zone), static material => material.IsOpaque);
            }

            // Baked selects another program, so the zone's values have to be set again.
            shot.Cast.Scenery.Draw(zone, Begin(zone, ShaderFeatures.Baked), store.Textures);
        }
    }

    public void DrawTranslucent() => DrawFarToNear(static material => material is { Translucent: true, SeeThrough: false });

    public void DrawSeeThrough() => DrawFarToNear(static material => material.SeeThrough);

    private void DrawFarToNear(Predicate<Material> wanted)
    {
        Rlgl.SetBlendMode(BlendMode.Alpha);
        // Figures is sorted nearest first, and alpha blending needs the far ones drawn before the
        // near.
        for (var i = shot.Figures.Count - 1; i >= 0; i--)
        {
            var figure = shot.Figures[i];
            // Neighbours in this order may lie in different zones, so the shader is begun anew for
            // each figure.
            if (figure.Renderer.Materials.Exists(wanted))
                Draw(figure, Begin(figure.SeenIn ?? figure.Zone), wanted);
        }
    }

    private void Draw(Figure figure, ShaderProgram shader, Predicate<Material> wanted)
    {
        shader.Set("probe", figure.Probe(shot.Map));
        var materials = figure.Renderer.Materials;
        // A figure with mixed materials can take part in several passes, each drawing only the
        // slots it wants.
        for (var slot = 0; slot < materials.Count; slot++)
        {
            if (!wanted(materials[slot]))
                continue;

            store.Textures.Bind(materials[slot].Texture);
            shader.Set("tint", materials[slot].Tint.ToVector());
            shader.Set("surface", materials[slot].Surface());
            figure.Draw(store, shader, slot);
        }
    }

    private ShaderProgram Begin(Zone zone, ShaderFeatures features = ShaderFeatures.None)
    {
        // Choose settles the lamps for this zone, so it runs before the variant is picked and
        // before Values is read.
        if (_movingLights.Choose(shot, zone))
            features |= ShaderFeatures.Lamps;

        var shader = store.Use("world", features | _spotFeatures);
        var air = shot.Cast.Atmosphere;
        shot.Describe(shader);
        // A zone's own ambient goes before the atmosphere's; W carries the lamp level.
        shader.Set("ambient", new Vector4((zone.Ambient ?? air.Ambient).ToLinear(), zone.Light.LampLevel(shot.Time)));
        shader.Set("moonlight", new Vector4(air.Moonlight.ToLinear() / MoonUnits, 0));
        shader.Set("lamps", _movingLights.Values);
        if (_flashlight.IsOn)
            _flashlight.Describe(shader, shot.Time);
        return shader;
    }
}
