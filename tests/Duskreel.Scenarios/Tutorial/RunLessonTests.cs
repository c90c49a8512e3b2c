using Duskreel.Scenarios.Ai;

namespace Duskreel.Scenarios.Tutorial;

/// <summary>
/// The chase that ends the first lesson: the herbs taken from the bureau, the Guard comes back up the gallery and the player
/// runs for the front door.
/// </summary>
public sealed class RunLessonTests
{
    // A newcomer reads the line and gets up before he goes.
    private const float Reading = 5;
    // The Guard's blow reaches this far, and a little more for the turn he makes to strike.
    private const float Reach = 2.2f;
    private const float Tick = 0.1f;
    private const string Exit = "Plan.Mansion.Exit";

    // Wherever the lesson may leave the player when the line shows (within reach of the bureau, or come round at the door
    // after a fall), he gets to the front door at a walk before the Guard could get within a blow of him, even one who ran
    // straight at him from wherever he stands on his walk up the gallery.
    [Fact]
    public void When_he_comes_back_up_the_gallery_the_way_to_the_front_door_is_free_from_every_place_the_lesson_allows()
    {
        using var game = GameDriver.NewGame().Start();
        var evening = new FirstEvening(game);
        evening.PlayTo("Mansion.StandUp");
        var line = game.Runtime.Localizer.Find("Tutorial.Mansion.Run");
        game.Until(() => game.Screen.Shows(line), what: "the line that sends the player running");

        var guard = game.Guard();
        var agent = guard.NavMeshAgent.Value;
        game.Until(() => agent.HasPath, what: "the Guard setting out");
        var route = agent.Path.Corners.ToList();
        var speed = agent.Speed;
        var walk = game.Get<CharacterContext>().PlayerEntity!.BaseCharacter.Value.MovementSpeed;
        var navigation = game.Get<NavWorld>();

        var starts = PlacesByTheBureau(game).Append(game.Structure("Plan.Mansion.TutorialPositions.Position0_1").Position.Value).ToList();
        Assert.True(starts.Count > 10, $"only {starts.Count} places by the bureau");
        foreach (var start in starts)
        {
            var way = new NavPath();
            Assert.True(navigation.CalculatePath(start, game.Structure(Exit).Position.Value, way), $"no way out from {start}");
            var seenAt = float.MaxValue;
            for (var time = 0f; time < Reading + way.Length / walk; time += Tick)
            {
                var player = Along(way.Corners, (time - Reading) * walk);
                var him = Along(route, time * speed);
                // Stopped, he runs at the player, along the house's own ways, from the moment the player is in plain view.
                if (time * speed >= Length(route) && seenAt == float.MaxValue && InPlainView(game, him, player, guard.Vision.Range)) seenAt = time;
                var left = time < seenAt ? Vector3.Distance(him, player) : Distance(navigation, him, player) - (time - seenAt) * speed;
                Assert.True(left > Reach, $"From {start} the Guard is {left:0.0} m from the player at {player} after {time:0.0} s.");
            }
        }

        // He really comes out of the passage at the far end of the gallery, and the player who reads the line first and
        // then walks out leaves unharmed.
        var gallery = game.Structure("Plan.Mansion.Gallery.ServantsDoor").Position.Value;
        Assert.True(Vector3.Distance(route[0], gallery) < 2, $"He sets out from {route[0]}, not beside the servants' door.");
        game.Wait(Reading).Press(Key.C).WalkTo(Exit).Until(() => evening.Step == "Mansion.Leave", what: "the front door");
        Assert.Equal(100, game.Get<CharacterContext>().PlayerEntity!.Psyche.Value);
    }

    // Caught on the run at each size of window: the card that says why covers the picture before the player is moved back
    // to the door, and stays long enough to be read; and each time the line shows again, the Guard comes up the gallery
    // again at the same pace.
    [Fact]
    public void Caught_on_the_run_at_every_size_the_player_reads_the_card_before_coming_round_at_the_door()
    {
        using var game = GameDriver.NewGame().Start();
        var evening = new FirstEvening(game);
        evening.PlayTo("Mansion.StandUp");
        game.Press(Key.C);
        var checkpoint = game.Structure("Plan.Mansion.TutorialPositions.Position0_1").Position.Value;
        var card = game.Runtime.Localizer.Find("Ui.Dead.TutorialRevive.Message.Description");
        var agent = game.Guard().NavMeshAgent.Value;
        var pace = 0f;
        foreach (var (width, height) in new[] { (1024, 768), (1280, 720), (2560, 1080), (900, 1200) })
        {
            game.Screen.Resize(width, height);
            game.Until(() => evening.Step == "Mansion.Run" && game.Runtime.Input.CaptureMouse, what: "the run");
            game.Until(() => agent.HasPath, what: $"the Guard setting out, {game.Guard().CurrentState.Value} at {game.Guard().Position.Value}");
            var speed = game.Wait(0.25f).Guard().NavMeshAgent.Value.Speed;
            pace = pace == 0 ? speed : pace;
            Assert.Equal(pace, speed, 0.01f);
            // Up the gallery, into his arms.
            game.WalkTo(new Vector3(-20.4f, 0, -23.5f)).WalkTo(new Vector3(-13.5f, 0, -23.5f));
            game.Until(() => game.Player.IsDead, what: $"the Guard's blows, with him at {game.Guard().Position.Value}");

            var (read, moved) = (0, false);
            while (game.Player.IsDead || !game.IsOpen(EWindowName.Hud))
            {
                game.Frames();
                if (game.Screen.Shows(card)) read++;
                if (moved || Vector3.Distance(game.Player.Position.Value, checkpoint) > 0.5f) continue;
                moved = true;
                using var painted = game.Screen.Paint();
                var corner = painted.GetPixel(4, height / 2);
                Assert.True(corner.Red < 16 && corner.Green < 16 && corner.Blue < 16, $"At {width}x{height} the player was moved back to the door over {corner}.");
            }

            Assert.True(moved, $"At {width}x{height} the player came round at {game.Player.Position.Value}.");
            Assert.True(read >= 2 * GameTime.FramesPerSecond, $"At {width}x{height} the card showed for {read} frames.");
        }
    }

    // Every spot on the floor from which the bureau can be searched.
    private static IEnumerable<Vector3> PlacesByTheBureau(GameDriver game)
    {
        var bureau = game.Structure(FirstEvening.Bureau);
        var navigation = game.Get<NavWorld>();
        for (var x = -3f; x <= 3; x += 0.5f)
        for (var z = -3f; z <= 3; z += 0.5f)
        {
            var point = bureau.Position.Value + new Vector3(x, 0, z);
            if (navigation.TrySnap(point, out var spot, 0.05f) && bureau.IsWithinReach(spot)) yield return spot;
        }
    }

    // Nothing but the air between his eyes and the player's chest: no wall, shut door or furniture.
    private static bool InPlainView(GameDriver game, Vector3 him, Vector3 player, float range)
    {
        var (eye, chest) = (him + Vector3.UnitY * 1.5f, player + Vector3.UnitY);
        var gap = Vector3.Distance(eye, chest);
        return gap <= range && !game.Get<PhysicsWorld>().Raycast(eye, chest - eye, out _, gap, Layer.Raycast & ~Layer.Agent);
    }

    private static float Distance(NavWorld navigation, Vector3 from, Vector3 to)
    {
        var path = new NavPath();
        return navigation.CalculatePath(from, to, path) ? path.Length : float.MaxValue;
    }

    private static float Length(List<Vector3> corners) => corners.Zip(corners.Skip(1), Vector3.Distance).Sum();

    // Where one who set out along the corners is after this many metres; before setting out, at the first.
    private static Vector3 Along(IReadOnlyList<Vector3> corners, float metres)
    {
        for (var i = 1; i < corners.Count; i++)
        {
            var leg = Vector3.Distance(corners[i - 1], corners[i]);
            if (metres <= leg) return Vector3.Lerp(corners[i - 1], corners[i], Math.Max(metres, 0) / leg);
            metres -= leg;
        }

        return corners[^1];
    }
}
