/*
 * Collects the effects in the air as quads in one shared batch, and flushes them with
 * premultiplied blending. Draw covers the shafts and dust of the zones in sight, the halos, and
 * then bolts, particles and ordinary sprites. DrawSeeThrough covers the sprites marked SeeThrough
 * and, after them, the rims of the post volumes. The movement of motes and bolts is worked out
 * from shot.Time and numbered calls to Scatter, so none of it is stored here between frames.
 */
using Raylib_cs;

namespace Duskreel.Desktop.Drawing;

/// <summary>Draws what hangs in the air: halos, shafts of moonlight and their dust, particles, bolts and sprites.</summary>
public sealed class EffectPass(GpuStore store, Shot shot) : IDisposable
{
    private const int BoltSegments = 12;
    private const int MotesPerShaft = 14;

    private readonly QuadBatch _quads = new(store, shot);

    public void Draw()
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        foreach (var zone in shot.Sight.Zones)
        foreach (var window in zone.Light.Windows)
            AddShaft(window, zone);

        foreach (var light in shot.Cast.PointLights)
            AddHalo(light);

        foreach (var effect in shot.Cast.Effects)
        {
            // The pattern also fails when Target is null, which is what lets AddBolt use the
            // target without a check of its own.
            if (effect is Bolt { Target.IsDestroyed: false } bolt)
                AddBolt(bolt);
            else if (effect is Particles particles && shot.Sees(particles.Object.Position))
                AddSpecks(particles);
            else if (effect is WorldSprite { SeeThrough: false } sprite)
                AddSprite(sprite);
        }

        _quads.Flush();
    }

    public void DrawSeeThrough()
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        foreach (var effect in shot.Cast.Effects)
        {
            if (effect is WorldSprite { SeeThrough: true } sprite)
                AddSprite(sprite);
        }

        // The sprites are flushed before the first rim is drawn, so that the rims come after them.
        _quads.Flush();
        foreach (var effect in shot.Cast.Effects)
        {
            // Weight scales the alpha and counts for no more than 1: with an alpha of 0.8, a
            // weight of 0.5 gives 0.4 and a weight of 3 still gives 0.8.
            if (effect is PostVolume { Weight: > 0 } volume)
                _quads.DrawRim(QuadBatch.Paint(volume.Color.WithAlpha(volume.Color.A * Maths.Clamp01(volume.Weight))));
        }
    }

    public void Dispose() => _quads.Dispose();

    private void AddShaft(MoonWindow window, Zone zone)
    {
        var glass = window.Glass(0, 0);
        // How far to follow Direction from the middle of the glass down to the zone's floor: glass
        // at height 3, floor at 0 and a Direction.Y of -0.6 give 5. The direction must point
        // downward.
        var length = (glass.Y - zone.Extent.Min.Y) / -window.Direction.Y;
        var moon = shot.Cast.Atmosphere.Moonlight;
        var strength = window.Source.Intensity;

        // Seen along its length, or from within, a ribbon would give itself away.
        var toShaft = glass + window.Direction * length / 2 - shot.View.Position;
        // For a unit Direction the cross product's length is the sine of the angle between the
        // line of sight and the shaft: 1 from the side, 0 along it. The second factor goes by
        // distance to the shaft's middle, from 0 at 0.8 through a half at 1.65 to 1 at 2.5.
        var sideOn = Vector3.Cross(toShaft.Normalized(), window.Direction).Length()
            * Maths.InverseLerp(0.8f, 2.5f, toShaft.Length());
        var color = QuadBatch.Glow(moon.WithAlpha(0.26f * strength * sideOn));
        // Starts 0.8 before the glass and runs 30 percent beyond the floor, so neither end of the
        // ribbon lies within the lit stretch.
        _quads.AddRibbon(
            glass - window.Direction * 0.8f, glass + window.Direction * length * 1.3f, window.Source.Size.Length() * 1.2f, color, 0.25f, 1);

        for (var mote = 0; mote < MotesPerShaft; mote++)
        {
            // The seed depends only on the mote's number, so a mote keeps its own spot from frame
            // to frame and merely drifts around it. One round takes about 48 units of shot.Time,
            // and adding the number puts the motes out of step.
            var seed = Scatter.InCube(mote, 0);
            var (sin, cos) = MathF.SinCos(shot.Time * 0.13f + mote);
            var position = window.Glass(seed.X + sin * 0.2f, seed.Y + cos * 0.2f)
                + window.Direction * length * (0.45f + seed.Z * 0.35f);
            // Swings between 0 and 0.8, so a mote goes out completely once in each cycle.
            var twinkle = 0.4f + 0.4f * MathF.Sin(shot.Time * 0.9f + mote * 2);
            // Within 3 units of the eye the size shrinks in step with the distance, so a close
            // mote looks no bigger on screen. Beyond that it stays at 0.03.
            var size = MathF.Min(0.03f, Vector3.Distance(position, shot.View.Position) * 0.01f);
            _quads.AddFacing(null, position, new Vector2(size), QuadBatch.Glow(moon.WithAlpha(twinkle * strength)));
        }
    }

    private void AddHalo(PointLight light)
    {
        var position = light.Object.Position;
        if (light.Halo <= 0 || !shot.Sees(position))
            return;

        // Brought forward, so that neither the lamp's own shade nor the wall behind it cuts the glow.
        var toEye = shot.View.Position - position;
        // A halo of 1 is moved 0.6 toward the eye, but never more than half the way: from a
        // distance of 1 it moves only 0.5.
        var lead = MathF.Min(light.Halo * 0.6f, toEye.Length() / 2);
        // Intensity above 1.3 adds nothing, which caps the strength at 0.65 before the fade. The
        // fade takes the halo from full at a distance of 1.5 to nothing at 0.4, so it does not
        // flood the view up close.
        var strength = MathF.Min(light.IntensityAt(shot.Time), 1.3f) * 0.5f * Maths.InverseLerp(0.4f, 1.5f, toEye.Length());
        _quads.AddFacing(
            null, position + toEye.Normalized() * lead, new Vector2(light.Halo * 2), QuadBatch.Glow(light.Color.WithAlpha(strength)));
    }

    private void AddSpecks(Particles particles)
    {
        for (var i = 0; i < particles.Count && particles.Speck(i) is var (offset, size, color); i++)
        {
            var tint = particles.Glows ? QuadBatch.Glow(color) : QuadBatch.Paint(color);
            _quads.AddFacing(particles.Sprite, particles.Object.ToWorld(offset), new Vector2(size), tint);
        }
    }

    private void AddBolt(Bolt bolt)
    {
        var (start, end) = (bolt.Object.ToWorld(bolt.StartOffset), bolt.Target!.ToWorld(bolt.EndOffset));
        // Steps 24 times in each unit of shot.Time, and the bolt holds its shape between steps.
        // Flash 5 gives the strands seeds 10 and 11, flash 6 gives 12 and 13, so no two share a
        // shape.
        var flash = (int)(shot.Time * 24);
        for (var strand = 0; strand < 2; strand++)
        {
            var from = start;
            for (var i = 1; i <= BoltSegments; i++)
            {
                var along = (float)i / BoltSegments;
                // The sine is 0 at the ends and 1 halfway, so the jitter is widest in the middle
                // and both strands still meet at start and end.
                var to = Vector3.Lerp(start, end, along)
                    + Scatter.InCube(i, flash * 2 + strand) * (0.14f * MathF.Sin(along * MathF.PI));
                _quads.AddFacing(null, to, new Vector2(bolt.Width * 10), QuadBatch.Glow(bolt.Color.WithAlpha(0.3f)));
                _quads.AddRibbon(from, to, bolt.Width, QuadBatch.Glow(Color.White));
                from = to;
            }
        }

        _quads.AddFacing(null, end, new Vector2(bolt.Width * 18), QuadBatch.Glow(bolt.Color));
    }

    private void AddSprite(WorldSprite sprite)
    {
        if (string.IsNullOrEmpty(sprite.Sprite))
            return;

        var owner = sprite.Object;
        // A fixed sprite lies along its owner's axes and takes on its scale. One that faces the
        // camera uses the view's axes and the place worked out by PlaceFor, and is left out when
        // it is withheld, when there is no main camera or when PlaceFor gives null.
        if (!sprite.FacesCamera)
        {
            var half = sprite.Size * owner.WorldScale.AsVector2() / 2;
            _quads.Add(sprite.Sprite, owner.Position, owner.Right * half.X, owner.Up * half.Y, QuadBatch.Paint(sprite.Color));
        }
        else if (!sprite.IsWithheld && owner.Runtime.Cameras.Main is { } camera && sprite.PlaceFor(camera) is { } placed)
        {
            _quads.Add(sprite.Sprite, placed.Middle, shot.View.Right * placed.Half.X, shot.View.Up * placed.Half.Y, QuadBatch.Paint(sprite.Color));
        }
    }
}
