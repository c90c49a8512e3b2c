/*
 * Lets twenty walkers stagger about a house for 1200 frames from the player's starting place,
 * checking after each frame that none crossed a wall, and at the end that each can still find a
 * path back. Every 60 frames each takes a new random heading. The fixed seed makes the draws the
 * same in every run.
 */
namespace Duskreel.Scenarios.World;

public sealed class WanderingTests
{
    [Theory]
    [InlineData("Base")]
    [InlineData("Mansion")]
    [InlineData("OldHouse")]
    [InlineData("Hotel")]
    public void Stumbling_about_a_house_never_takes_a_walker_through_a_wall_or_into_a_place_with_no_way_back(string location)
    {
        using var game = GameDriver.NewGame().At(location);
        var (navigation, physics, random) = (game.Runtime.Navigation, game.Runtime.Physics, new Random(1));
        var start = game.Get<GameContext>().PlayerEntity!.Position.Value;
        var walkers = Enumerable.Range(0, 20).Select(_ => game.Runtime.Scenes.Create("Walker").Add(new NavAgent())).ToList();
        walkers.ForEach(walker => walker.Warp(start));

        for (var frame = 0; frame < 1200; frame++)
        {
            if (frame % 60 == 0)
                walkers.ForEach(
                    walker => walker.Velocity = Rotations.FromEuler(0, random.Next(360), 0).Rotate(Vector3.UnitZ * 6));
            var before = walkers.ConvertAll(walker => walker.Object.Position + Vector3.UnitY);
            game.Frames();

            foreach (var (from, walker) in before.Zip(walkers))
            {
                var step = walker.Object.Position + Vector3.UnitY - from;
                // The ray covers just this frame's step, so a hit means the walker passed through
                // that surface; colliders under a Body are excused.
                if (physics.Raycast(from, step, out var hit, step.Length(), Layer.Default) && hit.Collider.BlocksWalking)
                    Assert.True(hit.Object.GetInParents<Body>() is not null, $"Walked into {hit.Object} at {hit.Point}");
            }
        }

        Assert.All(walkers, walker => Assert.True(navigation.CalculatePath(walker.Object.Position, start, new NavPath())));
        // Without this, walkers stuck at the start would pass all the checks above.
        Assert.Contains(walkers, walker => walker.Object.Position.Distance(start) > 3);
    }
}
