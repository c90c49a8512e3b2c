/*
 * Walks from the eye's zone through the doorways and keeps, for each zone reached, the rectangle
 * of the picture it shows through. Look must run first in a frame; Sees then tests a zone, or a
 * box against that zone's rectangle, and Zones gives the order for drawing.
 */
namespace Duskreel.Desktop.Drawing;

/// <summary>Which zones the eye sees, each through which part of the picture, found by looking from doorway to doorway.</summary>
public sealed class Sight
{
    private const int MostDoorways = 8;
    private const float StrayDistance = 1;

    private readonly Dictionary<Zone, Extent> _openings = [];
    private Viewpoint _view;

    /// <summary>Nearest first.</summary>
    public List<Zone> Zones { get; } = [];

    public void Look(ZoneMap map, in Viewpoint view)
    {
        _view = view;
        _openings.Clear();
        Zones.Clear();

        var home = map.ZoneAt(view.Position);
        Enter(home, Viewpoint.Everything, null, MostDoorways);
        // From further outside than this, the walk through doorways no longer tells what is
        // visible, so every zone is added with the whole picture as its opening.
        if (home.DistanceSquared(view.Position) <= StrayDistance * StrayDistance)
            return;

        foreach (var zone in map.Zones)
            Enter(zone, Viewpoint.Everything, null, 0);
    }

    public bool Sees(Zone zone) => _openings.ContainsKey(zone);

    public bool Sees(Zone zone, Extent box) =>
        _openings.TryGetValue(zone, out var opening) && _view.Frame(box, opening) is not null;

    private void Enter(Zone zone, Extent opening, Opening? entrance, int doorwaysLeft)
    {
        if (_openings.TryGetValue(zone, out var known))
        {
            // A zone reached twice keeps one box around both openings: -1 to -0.5 and 0.5 to 1
            // become -1 to 1. That can let through too much, but not too little.
            _openings[zone] = known.Including(opening);
        }
        else
        {
            _openings[zone] = opening;
            InsertByDistance(zone);
        }

        // Doorways may lead round in a loop and zones may be entered again, so this count is what
        // ends the recursion.
        if (doorwaysLeft == 0)
            return;

        foreach (var doorway in zone.Doorways)
        {
            if (doorway == entrance)
                continue;

            // Standing in a doorway, the eye sees both rooms, and the doorway itself edge on.
            var through = doorway.Holds(_view.Position, 0.1f) ? opening
                : doorway.IsShut ? null
                : _view.Frame(doorway.Extent, opening);
            if (through is not null)
                Enter(doorway.Beyond(zone), through.Value, doorway, doorwaysLeft - 1);
        }
    }

    private void InsertByDistance(Zone zone)
    {
        var place = Zones.Count;
        while (place > 0 && Zones[place - 1].DistanceSquared(_view.Position) > zone.DistanceSquared(_view.Position))
            place--;
        Zones.Insert(place, zone);
    }
}
