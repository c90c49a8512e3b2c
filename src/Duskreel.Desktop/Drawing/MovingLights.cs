namespace Duskreel.Desktop.Drawing;

/// <summary>
/// Picks the two moving lights that matter most to a zone. One in the next room falls in as a wedge through the doorway.
/// </summary>
public sealed class MovingLights
{
    private const int Most = 2;
    private const int ValuesEach = 4;
    private const float WedgeSharpness = 5;

    private readonly Vector4[] _values = new Vector4[Most * ValuesEach];
    private readonly float[] _distances = new float[Most];

    /// <summary>The choice as world.frag takes it.</summary>
    public ReadOnlySpan<Vector4> Values => _values;

    /// <summary>Tells whether any light was found.</summary>
    public bool Choose(Shot shot, Zone zone)
    {
        Array.Clear(_values);
        Array.Fill(_distances, float.MaxValue);
        foreach (var light in shot.Cast.PointLights)
        {
            var position = light.Object.Position;
            if (shot.Cast.Scenery.Includes(light) || zone.DistanceSquared(position) > light.Range * light.Range)
                continue;

            var home = shot.Map.ZoneAt(position);
            if (home == zone)
            {
                Offer(shot, light, Vector4.UnitW, Vector4.UnitW);
                continue;
            }

            foreach (var doorway in zone.Doorways)
            {
                if (!doorway.IsShut && doorway.Beyond(zone) == home)
                    Offer(shot, light, Edge(position, doorway, -1), Edge(position, doorway, 1));
            }
        }

        return _distances[0] < float.MaxValue;
    }

    /// <summary>The upright plane through the light and one jamb, positive on the lit side.</summary>
    private static Vector4 Edge(Vector3 light, Opening doorway, int side)
    {
        var normal = Vector3.Cross(Vector3.UnitY, doorway.Jamb(side) - light).Normalized() * WedgeSharpness;
        if (Vector3.Dot(normal, doorway.Jamb(-side) - light) < 0)
            normal = -normal;
        return new Vector4(normal, 0.5f - Vector3.Dot(normal, light));
    }

    private void Offer(Shot shot, PointLight light, Vector4 left, Vector4 right)
    {
        var distance = Vector3.DistanceSquared(light.Object.Position, shot.View.Position);
        var place = _distances[0] >= _distances[1] ? 0 : 1;
        if (distance >= _distances[place])
            return;

        _distances[place] = distance;
        ReadOnlySpan<Vector4> values = [light.Reach(), new(light.Radiance(shot.Time), 0), left, right];
        values.CopyTo(_values.AsSpan(place * ValuesEach));
    }
}
