using System.Globalization;

namespace Duskreel.Engine.Modelling;

/// <summary>Makes a house of the rooms and doorways below it: places things by walls, and derives all that walls imply.</summary>
[Needs(typeof(NavSurface))]
public sealed class FloorPlan : Behaviour
{
    // Floors overlap a little under the walls, so that rounding never leaves a crack across a threshold.
    private const float FloorOverlap = 0.02f;

    protected override void OnCreated()
    {
        var rooms = Object.GetAllInChildren<RoomPlan>();
        Object.GetAllInChildren<WallPlacement>().ForEach(placement => placement.Apply());
        foreach (var doorway in Object.GetAllInChildren<Doorway>())
            Open(doorway, rooms);

        var surface = Object.Require<NavSurface>();
        foreach (var room in rooms)
        {
            room.Raise();
            surface.AddFloor(room.Corners(FloorOverlap));
        }
    }

    private void Open(Doorway doorway, List<RoomPlan> rooms)
    {
        var middle = doorway.Object.Position;
        var cut = (
            from room in rooms
            from wall in room.Walls
            where wall.TryCut(room.Object.ToLocal(middle), doorway.Size)
            select room.Object.Rotation * Rotations.FromEuler(0, wall.Yaw, 0)).ToList();
        if (cut.Count != 2)
            throw doorway.Source.Fault(string.Create(CultureInfo.InvariantCulture, $"the doorway at {middle} must lie wholly in a wall that two rooms share"));

        var portal = Object.CreateChild("Portal");
        (portal.Position, portal.Rotation) = (middle, cut[0]);
        portal.Add(new Portal { Size = doorway.Size });
    }
}
