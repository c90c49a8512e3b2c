using Raylib_cs;

namespace Duskreel.Desktop.Drawing;

/// <summary>
/// A renderer as it is drawn on its own: where it is, and the light on its six sides. Both are kept until it moves.
/// </summary>
public sealed class Figure(Renderer renderer, bool isBaked)
{
    private static readonly Vector3[] Sides =
        [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    private readonly Vector4[] _probe = new Vector4[Sides.Length];
    private (int Pose, Mesh? Mesh) _placedAs = (-1, null);
    private bool _isLit;

    public Renderer Renderer => renderer;

    /// <summary>Its opaque slots are part of the scenery already.</summary>
    public bool IsBaked => isBaked;

    public Extent Extent { get; private set; }

    public Zone Zone { get; private set; } = null!;

    /// <summary>The other zone it reaches into, if it is in a doorway.</summary>
    public Zone? SecondZone { get; private set; }

    /// <summary>The zone it is drawn with in this frame.</summary>
    public Zone? SeenIn { get; set; }

    public float DistanceSquared { get; set; }

    public void Place(ZoneMap map)
    {
        var now = (renderer.Object.PoseVersion, renderer.Mesh);
        if (now == _placedAs)
            return;

        (_placedAs, _isLit) = (now, false);
        Extent = renderer.Mesh!.Extent.Transformed(renderer.Object.LocalToWorld);
        Zone = map.ZoneAt(Extent.Center);
        SecondZone = null;
        foreach (var doorway in Zone.Doorways)
        {
            if (doorway.Holds(Extent.Center, MathF.Max(Extent.Size.X, Extent.Size.Z) / 2))
                SecondZone = doorway.Beyond(Zone);
        }
    }

    public ReadOnlySpan<Vector4> Probe(ZoneMap map)
    {
        for (var i = 0; i < Sides.Length && !_isLit; i++)
        {
            var point = Extent.Center + Sides[i] * Extent.Size / 2;
            point.Y = MathF.Max(point.Y, Extent.Min.Y + 0.05f);
            var zone = SecondZone is null ? Zone : map.ZoneAt(point + Sides[i] * 0.3f);
            _probe[i] = Packing.Compress(zone.Light.At(point, Sides[i], 0.85f));
        }

        _isLit = true;
        return _probe;
    }

    /// <summary>Draws one slot with whatever shader is in use, or all of them.</summary>
    public void Draw(GpuStore store, ShaderProgram shader, int slot = int.MaxValue)
    {
        ref readonly var pose = ref renderer.Object.LocalToWorld;
        var isMirrored = pose.GetDeterminant() < 0;
        shader.Set("model", pose);
        if (isMirrored)
            Rlgl.SetCullFace(0);
        store.Models[renderer.Mesh!].Draw(slot);
        if (isMirrored)
            Rlgl.SetCullFace(1);
    }
}
