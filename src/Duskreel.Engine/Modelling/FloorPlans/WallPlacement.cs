using System.Globalization;

namespace Duskreel.Engine.Modelling;

/// <summary>Stands its object against a wall of its room, facing inwards. The object's own pose then counts from there.</summary>
public abstract class WallPlacement(Side side) : PlanMark
{
    /// <summary>Metres from the wall's south or west end.</summary>
    [Shorthand] public required float Along { get; init; }

    internal void Apply()
    {
        var room = Object.GetInParents<RoomPlan>() ?? throw Source.Fault("only something in a room can stand against a wall");
        var wall = room.Walls[(int)side];
        if (Along < 0 || Along > wall.Length)
            throw Source.Fault(string.Create(CultureInfo.InvariantCulture, $"the wall is only {wall.Length} m long"));

        // A door stands on the wall's line, not on its face.
        var isDoor = Object.Get<Doorway>() is not null;
        var spot = Vector3.Transform(new Vector3(Along, 0, isDoor ? -Wall.Thickness : 0), wall.Pose);
        var facing = Rotations.FromEuler(0, wall.Yaw, 0);
        var rotation = room.Object.Rotation * facing * Object.LocalRotation;
        Object.Position = room.Object.ToWorld(spot + facing.Rotate(Object.LocalPosition));
        Object.Rotation = rotation;
    }
}

[ContentName("North")]
public sealed class NorthWallPlacement() : WallPlacement(Side.North);

[ContentName("East")]
public sealed class EastWallPlacement() : WallPlacement(Side.East);

[ContentName("South")]
public sealed class SouthWallPlacement() : WallPlacement(Side.South);

[ContentName("West")]
public sealed class WestWallPlacement() : WallPlacement(Side.West);
