/*
 * Bakes light for the two rooms and compares points of the floor by their lamp and sky values.
 * Lamps, faces and doors go in first, then Bake returns a reader of the light maps. One test
 * leaves the house aside and checks the occluder search against a plain one.
 */
using CsCheck;
using Duskreel.Desktop.Lighting;

namespace Duskreel.Scenarios.Desktop;

public sealed class LightingTests : IDisposable
{
    private readonly TwoRooms _house = new();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lamp_shines_through_an_arch_but_not_through_a_wall_or_a_door(bool hasDoor)
    {
        _house.Add(new Vector3(0, 1.8f, -1.5f), new PointLight());
        if (hasDoor)
            _house.AddDoor();

        var floor = _house.Bake();

        Assert.True(floor(0, -1.5f).Lamps > floor(0, -5).Lamps);
        // The straight line from the lamp crosses the wall at x = 1.8, outside the doorway's 0.6.
        // The line to (0, 1) crosses at x = 0, 0.72 m up, so only a door stops it.
        Assert.Equal(0u, floor(2.5f, 0.6f).Lamps);
        Assert.Equal(hasDoor, floor(0, 1).Lamps == 0);
    }

    [Fact]
    public void Furniture_casts_a_shadow_and_corners_are_darker()
    {
        _house.Add(new Vector3(0, 2.5f, -3), new PointLight());
        _house.AddFace(new(1, 0.8f, -3), new(0.5f, 0, 0), new(0, 0, 0.5f), Vector3.UnitY);

        var floor = _house.Bake();

        // The two points are equally far from the lamp. The ray to x = 1.5 passes the face's
        // height of 0.8 at x = 1.02, within its 0.5 to 1.5, while the mirrored ray meets nothing.
        Assert.True(floor(1.5f, -3).Lamps < floor(-1.5f, -3).Lamps * 0.6f);
        Assert.True(floor(2, 0.2f).Sky < floor(2, 3).Sky * 0.85f);
    }

    [Fact]
    public void The_moon_draws_its_window_on_the_floor()
    {
        var window = new MoonWindow(_house.Add(new Vector3(-3, 1.8f, 3), new Moonbeam(), yaw: 90));

        var floor = _house.Bake();

        Assert.True(SkyUnder(window.Glass(0.5f, 0.5f)) > SkyUnder(window.Glass(2, 0.5f)) * 2);

        uint SkyUnder(Vector3 glass)
        {
            // Slides the point along the beam to y = 0. From y = 1.8 with a direction of -0.5, the
            // quotient is -3.6 and the height becomes 1.8 - 3.6 * 0.5 = 0.
            var spot = glass - window.Direction * (glass.Y / window.Direction.Y);
            return floor(spot.X, spot.Z).Sky;
        }
    }

    [Fact]
    public void Putting_out_a_baked_lamp_dims_its_room_alone()
    {
        _house.Add(new Vector3(0, 2, -3), new PointLight());
        var bright = _house.Add(new Vector3(1, 2, -3), new PointLight { Intensity = 3 });
        _house.Bake();

        bright.Enabled = false;

        // The lamp left on counts for 1 beside the 3 put out, and 1 / (1 + 3) = 0.25. The north
        // room stays at 1.
        Assert.Equal([0.25f, 1], _house.Map.Zones.Select(zone => zone.Light.LampLevel(0)));
    }

    [Fact]
    public void The_tree_of_occluders_agrees_with_asking_every_triangle()
    {
        var point = Gen.Select(Gen.Int[-300, 300], Gen.Int[-300, 300], Gen.Int[-300, 300], (x, y, z) => new Vector3(x, y, z));
        var face = Gen.Select(point, point, point, Gen.Int[100, 900], (a, b, c, shrink) =>
            new Face(At(a / 101), At(a / 101 + b / shrink), At(a / 101 + c / shrink), new Material(), 0, true));

        Gen.Select(face.Array[0, 60], point, point).Sample((faces, from, reach) =>
        {
            (from, reach) = (from / 97 + new Vector3(0.0013f, 0.0017f, 0.0019f), reach / 53);
            return new Occluders(faces).Block(from, reach) == faces.Any(one => new Occluders([one]).Block(from, reach));
        }, iter: 500);

        static Vertex At(Vector3 position) => new(position, Vector3.UnitY, default, Color.White);
    }

    public void Dispose() => _house.Dispose();
}
