/*
 * Lets a random player roam the mansion for half an hour of game time and watches the Guard for
 * faults that short scenes would miss. Each pass of the outer loop is about a second: a new key
 * and mouse movement are chosen, then every frame checks the Guard's footing and sight. One
 * position a second goes into a track, whose last stretch shows whether he is stuck.
 */
namespace Duskreel.Scenarios.Ai;

public sealed class RoamingTests
{
    private const float Seconds = 30 * 60;
    private const float StuckSeconds = 30;
    /// <summary>
    /// Two looks of six frames each; the thirteenth blocked frame in a row fails.
    /// </summary>
    private const int SightLagFrames = 12;
    private const string Stay = "Popup.PopupButton_0";

    /// <summary>
    /// W fills three of six places, so the player goes forward half the time and each other way a
    /// sixth.
    /// </summary>
    private static readonly Key[] Moves = [Key.W, Key.W, Key.W, Key.A, Key.D, Key.S];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Half_an_hour_with_a_restless_player_never_gets_the_guard_stuck_off_the_floor_or_seeing_through_a_wall(int seed)
    {
        // The seed feeds both the game and the player's choices, so a failing run can be repeated.
        using var game = GameDriver.NewGame(seed).At("Mansion");
        var (navigation, physics, random) = (game.Runtime.Navigation, game.Runtime.Physics, new Random(seed));
        var guard = game.Get<GameContext>().GetFirstBoss();
        // Struck, the player keeps a little nerve, so that the chase goes on for the whole half hour.
        game.Get<CharacterContext>().PlayerEntity!.ReplaceMinPsyche(10);

        var track = new List<(Vector3 Guard, bool Near)>();
        var (noticed, hiddenFrames, key) = (0, 0, Key.W);
        for (var second = 0; second < Seconds; second++)
        {
            // Released before the popup is answered, so the old key does not work against the step
            // back.
            game.Runtime.Input.Release(key);
            // The way out asks first; this player always stays and turns back.
            if (game.Player.IsFsmPaused && game.CanClick(Stay)) game.Click(Stay).Hold(Key.S, 1);
            key = Moves[random.Next(Moves.Length)];
            game.Runtime.Input.Press(key);
            game.MoveMouse(random.Next(-300, 300), random.Next(-20, 20));

            var near = false;
            for (var frame = 1; frame < GameTime.FramesPerSecond; frame++)
            {
                game.Frames();
                var at = guard.Position.Value;
                // Asks for floor within half a metre of him, then measures how far that floor
                // point really is.
                Assert.True(navigation.TrySnap(at, out var floor, 0.5f), $"The guard left the floor at {at}, second {second}.");
                Assert.True(floor.CheckDistance(at, 0.5f), $"The guard stands off the floor at {at}, second {second}.");
                near |= at.CheckDistance(game.Player.Position.Value, 3);

                if (!guard.VisionList.List.Exists(entry => entry.Id == game.Player.Id.Value))
                {
                    // Only an unbroken run of blocked frames counts, so losing sight starts it
                    // afresh.
                    hiddenFrames = 0;
                    continue;
                }

                noticed++;
                var (eye, chest) = (at + Vector3.UnitY * 1.5f, game.Player.Position.Value + Vector3.UnitY);
                // The ray ends 0.3 m short of the chest, so what touches the player is not taken
                // for a wall; trigger volumes do not block either.
                var blocked = physics.Raycast(eye, chest - eye, out var hit, Vector3.Distance(eye, chest) - 0.3f, Layer.Default)
                    && !hit.Collider.IsTrigger;
                // Sight is looked at every sixth frame, before things move: it may lag two looks behind a step round a corner.
                hiddenFrames = blocked ? hiddenFrames + 1 : 0;
                Assert.True(hiddenFrames <= SightLagFrames, $"The guard saw the player through {(blocked ? hit.Object.ToString() : "")} at second {second}.");
            }

            Assert.False(guard.IsDead, $"The guard dropped dead at second {second}.");
            track.Add((guard.Position.Value, near));
            // Judging starts with the 31st sample, when a full window of 30 is at hand.
            if (track.Count <= StuckSeconds) continue;
            var window = track[^(int)StuckSeconds..];
            // Standing still is allowed if the player came within 3 m during the window; otherwise
            // one sample must lie over 0.5 m from the window's first.
            Assert.True(
                window.Exists(step => step.Near) || window.Exists(step => !step.Guard.CheckDistance(window[0].Guard, 0.5f)),
                $"The guard stood still at {window[0].Guard} from second {second - StuckSeconds} on.");
        }

        // Without a single sighting the wall check above would have tested nothing.
        Assert.True(noticed > 0, "The guard never once saw the player.");
    }
}
