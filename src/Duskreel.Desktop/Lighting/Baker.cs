namespace Duskreel.Desktop.Lighting;

/// <summary>Shares a location's static faces and lights out among its zones, and lights every zone.</summary>
public static class Baker
{
    /// <summary>The index of a renderer in <paramref name="pieces"/> names it in the batches.</summary>
    public static BakedZone[] Bake(ZoneMap map, IReadOnlyList<Visual> visuals, IReadOnlyList<Renderer> pieces)
    {
        foreach (var visual in visuals)
            Place(map, visual);

        var faces = map.Zones.ToDictionary(zone => zone, _ => new List<Face>());
        foreach (var face in pieces.SelectMany(Face.Of))
        {
            var point = face.Center + face.A.Normal * 0.05f;
            var zone = map.ZoneAt(point);
            faces[zone].Add(face);

            // Jambs and thresholds show from both sides, even when the door is shut and one room is not drawn.
            foreach (var doorway in zone.Doorways)
            {
                if (doorway.Holds(point, 0.03f) && zone.DistanceSquared(point) > 0)
                    faces[doorway.Beyond(zone)].Add(face);
            }
        }

        var lights = Array.ConvertAll(map.Zones, zone => (zone.Light, Faces: faces[zone]));
        Parallel.ForEach(lights, zone => zone.Light.Occluders = new Occluders(zone.Faces.Where(face => face.CastsShadow)));

        var baked = new BakedZone[map.Zones.Length];
        Parallel.For(0, baked.Length, i => baked[i] = new BakedZone(map.Zones[i], faces[map.Zones[i]]));
        return baked;
    }

    private static void Place(ZoneMap map, Visual visual)
    {
        var position = visual.Object.Position;
        switch (visual)
        {
            case PointLight { Moving: false } light:
                map.ZoneAt(position).Light.Lamps.Add(new Lamp(light));
                break;
            case Moonbeam beam:
                map.ZoneAt(position + beam.Object.Forward * 0.5f).Light.Windows.Add(new MoonWindow(beam));
                break;
            case Renderer { Seals: true }:
                map.Doorways.ForEach(doorway => doorway.HasLeaf |= doorway.Holds(position, 0.3f));
                break;
        }
    }
}
