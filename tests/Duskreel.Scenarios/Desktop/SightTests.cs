/*
 * Checks which rooms count as visible from a viewpoint, and whether a thing in the next room can
 * be seen through the doorway. LookFrom must run first, as Zones and Sees answer for the last
 * look.
 */
using Duskreel.Desktop.Drawing;

namespace Duskreel.Scenarios.Desktop;

public sealed class SightTests : IDisposable
{
    private readonly TwoRooms _house = new();
    private readonly Sight _sight = new();

    [Theory]
    [InlineData(-4, 0, null, 2)]
    [InlineData(-4, 180, null, 1)]
    [InlineData(-4, 0, 0f, 1)]
    [InlineData(-4, 0, 4f, 2)]
    [InlineData(-4, 0, 90f, 2)]
    [InlineData(-0.02f, 90, null, 2)]
    [InlineData(-0.45f, 70, null, 2)]
    [InlineData(-20, 0, 0f, 2)]
    public void The_next_room_is_drawn_only_when_it_could_show(float z, float yaw, float? doorAngle, int rooms)
    {
        if (doorAngle is not null)
        {
            var leaf = _house.AddDoor();
            leaf.Object.EulerAngles = new Vector3(0, doorAngle.Value, 0);
            _house.Map.Doorways[0].Cover(leaf.Object, leaf.Mesh!.Extent.Transformed(leaf.Object.LocalToWorld));
        }

        LookFrom(z, yaw);

        // South comes first in the map, so 1 means the south room alone. From z = -20, outside
        // both rooms, even a closed door hides nothing.
        Assert.Equal(_house.Map.Zones[..rooms], _sight.Zones);
    }

    [Fact]
    public void A_thing_in_the_next_room_is_seen_only_through_the_doorway()
    {
        LookFrom(-4, 0);

        var north = _house.Map.Zones[1];
        Assert.True(_sight.Sees(north, new Extent(new(0, 0, 3), new(0.5f, 1, 3.5f))));
        // Sight lines to this box cross the wall at x = 1.07 or more, beyond the doorway's edge at
        // 0.6.
        Assert.False(_sight.Sees(north, new Extent(new(2, 0, 3), new(2.5f, 1, 3.5f))));
    }

    public void Dispose() => _house.Dispose();

    private void LookFrom(float z, float yaw) =>
        _sight.Look(_house.Map, new Viewpoint(_house.Add(new Vector3(0, 1.6f, z), new Camera(), yaw).Object, 62, 16f / 9, 80));
}
