/*
 * Builds a location's zones from its rooms, then links them with doorways, all in the constructor.
 * The zones must be in place first, because each portal asks ZoneAt what lies on either side of
 * it. A doorway that is kept is listed here and in both of its zones, so it can be reached from
 * either one.
 */
namespace Duskreel.Desktop.Lighting;

/// <summary>The zones of a location and the doorways between them. Without rooms, the whole world is one zone.</summary>
public sealed class ZoneMap
{
    private const float WorldRadius = 1000;
    private const float PortalReach = 0.6f;

    public ZoneMap(IReadOnlyList<Visual> visuals)
    {
        Zone[] rooms = [.. visuals.OfType<Room>().Select(room =>
            new Zone([.. room.Boxes.Select(box => box.Transformed(room.Object.LocalToWorld))], room.Ambient))];
        Zones = rooms.Length > 0 ? rooms : [new Zone([new Extent(new Vector3(-WorldRadius), new Vector3(WorldRadius))], null)];

        foreach (var portal in visuals.OfType<Portal>())
        {
            var middle = portal.Object.Position + Vector3.UnitY * portal.Size.Y / 2;
            // Both samples are taken at mid-height, 0.6 away along Forward, so front is the zone
            // that Opening.Normal points into.
            var step = portal.Object.Forward * PortalReach;
            var (front, back) = (ZoneAt(middle + step), ZoneAt(middle - step));
            // A portal with the same zone on both sides joins nothing, as when the whole world is
            // one zone.
            if (front == back)
                continue;

            var doorway = new Opening(portal, front, back);
            Doorways.Add(doorway);
            front.Doorways.Add(doorway);
            back.Doorways.Add(doorway);
        }
    }

    public Zone[] Zones { get; }

    public List<Opening> Doorways { get; } = [];

    /// <summary>The zone that holds the point, or else the nearest.</summary>
    public Zone ZoneAt(Vector3 point)
    {
        var (nearest, least) = (Zones[0], float.MaxValue);
        foreach (var zone in Zones)
        {
            var distance = zone.DistanceSquared(point);
            // Where zones overlap, the first in the array wins.
            if (distance == 0)
                return zone;
            if (distance < least)
                (nearest, least) = (zone, distance);
        }

        return nearest;
    }
}
