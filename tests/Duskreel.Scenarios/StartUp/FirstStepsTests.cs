/*
 * Plays through GameDriver to check that the player's spot, facing and a carried item survive a
 * save and a restart, and that a seed with fixed input decides the whole run.
 */
namespace Duskreel.Scenarios.StartUp;

public sealed class FirstStepsTests
{
    [Fact]
    public void A_player_who_quits_in_the_mansion_comes_back_to_the_same_spot_with_the_same_things()
    {
        using var game = GameDriver.NewGame().At("Mansion");
        var start = game.Player.Position.Value;
        game.MoveMouse(120, 0).Hold(Key.W, 0.6f).Wait(0.2f).Give("Tool.Picklock");
        var (spot, facing) = (game.Player.Position.Value, game.Player.Transform.Value.Forward);
        // Had the walk gone nowhere, a restart that put the player back at the starting point
        // would pass too.
        Assert.True(Vector3.Distance(start, spot) > 1);

        game.Save().Restart();
        Assert.InRange(Vector3.Distance(spot, game.Player.Position.Value), 0, 0.01f);
        Assert.InRange(Vector3.Distance(facing, game.Player.Transform.Value.Forward), 0, 0.01f);
        Assert.Equal(1, game.Carried("Tool.Picklock"));
    }

    [Fact]
    public void The_same_seed_and_the_same_keys_give_the_same_run()
    {
        Assert.Equal(Play(seed: 7), Play(seed: 7));
        Assert.NotEqual(Play(seed: 7), Play(seed: 8));

        static (Vector3 Spot, int NextDraw) Play(int seed)
        {
            using var game = GameDriver.NewGame(seed).At("Mansion").Hold(Key.W, 1).Press(Key.C).Hold(Key.A, 1).Wait(20);
            // Comparing the next draw also catches runs that end on one spot but used the random
            // source differently.
            return (game.Player.Position.Value, game.Get<IRandom>().Range(0, int.MaxValue));
        }
    }
}
