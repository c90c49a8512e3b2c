/*
 * Spawns a two-room house from YAML templates and checks the geometry that comes out of it:
 * walking, sight, portals, wall-hung things and faulty doorways. Build wraps the house in a second
 * template that passes in the door's place along the wall. The house stands away from the origin,
 * so the tests convert between its coordinates and the world's.
 */
namespace Duskreel.Engine.Tests.Modelling;

public sealed class FloorPlanTests
{
    private const string House = """
        House:
          params: { door: 5 }
          position: [-20.3, 0, 7.1]
          FloorPlan: {}
          children:
            Hall:
              RoomPlan: { size: [4, 8], style: Plain }
              children:
                Door: { Doorway: [1.2, 2.5], East: $door }
                Picture: { North: 1, position: [0, 2, 0.5] }
            Study:
              position: [4, 0, 0]
              RoomPlan: { size: [4, 6], style: Plain }
        """;

    [Fact]
    public void Feet_and_sight_pass_between_rooms_only_by_the_doorway()
    {
        using var test = Build(door: 5);
        var house = test.Spawn("Test");
        var path = new NavPath();

        Assert.True(test.Runtime.Navigation.CalculatePath(house.ToWorld(new(2, 0, 1)), house.ToWorld(new(6, 0, 1)), path));
        // The direct line is 4 m, but the doorway lies around z = 5. By its middle the way is 2 ×
        // √(2² + 4²) ≈ 8.94 m, and cutting the corner shortens it a little.
        Assert.InRange(path.Length, 8, 9);
        // At z = 1 the wall's face stops the ray at x = 3.9. At z = 5 it goes on to the far wall
        // at x = 7.9, unless it runs at 2.8 m, above the 2.5 m opening.
        Assert.Equal(1.9f, Sight(new(2, 1, 1)), tolerance: 0.001f);
        Assert.Equal(5.9f, Sight(new(2, 1, 5)), tolerance: 0.001f);
        Assert.Equal(1.9f, Sight(new(2, 2.8f, 5)), tolerance: 0.001f);
        Assert.Equal(1, MathF.Abs(Assert.Single(house.GetAllInChildren<Portal>()).Object.Forward.X), tolerance: 0.001f);

        // A miss gives NaN, which equals no expected distance.
        float Sight(Vector3 from) =>
            test.Runtime.Physics.Raycast(house.ToWorld(from), Vector3.UnitX, out var hit, 20) ? hit.Distance : float.NaN;
    }

    [Fact]
    public void A_thing_against_a_wall_faces_the_room_and_keeps_its_own_offset()
    {
        using var test = Build(door: 5);
        var house = test.Spawn("Test");
        var picture = house.Find("Picture")!;

        // The north wall's face is at z = 7.9, and the picture's own 0.5 m offset brings it to
        // 7.4.
        Assert.True(Vector3.Distance(new Vector3(1, 2, 7.4f), house.ToLocal(picture.Position)) < 1e-4f);
        Assert.True(Vector3.Distance(-Vector3.UnitZ, picture.Forward) < 1e-4f);
    }

    /// <summary>
    /// The second room ends at z = 6, so a 1.2 m doorway centred on 5.8 would reach 6.4 and overrun
    /// the shared stretch.
    /// </summary>
    [Theory]
    [InlineData(7, "two rooms share")]
    [InlineData(5.8, "two rooms share")]
    [InlineData(9, "only 8 m long")]
    public void A_doorway_that_leads_nowhere_is_a_fault(double door, string problem)
    {
        using var test = Build(door);

        Assert.Contains(problem, Assert.Throws<ContentException>(() => test.Spawn("Test")).Message);
    }

    private static TestRuntime Build(double door) => new(
        ("tables/RoomStyles.yaml", "Plain: { floor: {}, walls: {}, ceiling: {}, trim: {} }"),
        ("templates/test.yaml", $"{House}\nTest: {{ use: House, with: {{ door: {door} }} }}"));
}
