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
    private const string Retake = "Plan.Mansion.TutorialPositions.Retake";
    // A newcomer just caught reads the line, turns and looks for the mark: longer than the first time.
    private const float Recovering = 10;

    // Wherever the lesson may leave the player when the line shows (within reach of the bureau, or come round inside the
    // room after a fall), he gets to the front door at a walk before the Guard could get within a blow of him, even one who ran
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

        var starts = PlacesByTheBureau(game).Append(game.Structure(Retake).Position.Value).ToList();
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

    // The line asks him to stand up, but the door does not hold it against one who never does: crouched all the way from the
    // bureau, he is let out as soon as he reaches it, and is never told to go and do the lesson first.
    [Fact]
    public void A_player_who_creeps_to_the_front_door_without_ever_standing_is_let_out()
    {
        using var game = GameDriver.NewGame().Start();
        var evening = new FirstEvening(game);
        evening.PlayTo("Mansion.StandUp");
        var (refusal, leave) = (game.Words(BlockStructureInteractionTutorialPrecondition.NotYet), game.Words("Ui.Shared.ExitPopup.LeaveCaption"));
        var (stood, refused) = (false, false);
        using var watch = game.Runtime.Loop.Add(FramePhase.EndOfFrame, () =>
        {
            stood |= game.Location == "Mansion" && !game.Player.IsCrouched;
            refused |= game.Screen.Shows(refusal);
        });

        game.Wait(Reading).WalkTo(Exit).Until(() => game.Screen.Shows(leave), what: $"the leave dialog, at the lesson {evening.Step}");
        Assert.Equal("Mansion.Leave", evening.Step);
        Assert.False(stood, "He stood up on the way.");
        Assert.False(refused, "The front door sent him back to the lesson.");
        Assert.False(game.Player.IsDead);
    }

    // The line has him watching from the far end of the gallery only while he stands there: stopped anywhere else, back in
    // the passage, it says no more than is true, and once he stands at the far end again it says so again.
    [Fact]
    public void The_line_has_him_watching_from_the_far_end_of_the_gallery_only_while_he_stands_there()
    {
        using var game = GameDriver.NewGame().Start();
        var evening = new FirstEvening(game);
        evening.PlayTo("Mansion.StandUp");
        game.Press(Key.C).Until(() => evening.Step == "Mansion.Run", what: "the run");
        var guard = game.Guard();

        foreach (var (spot, said) in new[]
                 {
                     ("Plan.Mansion.TutorialPositions.GalleryEnd", "Tutorial.Mansion.RunOn.Watching"),
                     ("Plan.Mansion.TutorialPositions.Ambush", "Tutorial.Mansion.RunOn.About"),
                     ("Plan.Mansion.TutorialPositions.GalleryEnd", "Tutorial.Mansion.RunOn.Watching"),
                 })
        {
            guard.IsDestinationReached = false;
            guard.ReplaceTargetDestination(game.Structure(spot).Position.Value);
            game.Frames(2).Until(() => guard is { IsMoving: false, HasTargetDestination: false }, what: $"the Guard stopping at {spot}").Wait(0.5f);
            Assert.Equal(game.Words(said), LessonLineTests.LineText(game));
            Assert.True(LessonLines.Untrue(game) is [], $"At {spot}: {string.Join(", ", LessonLines.Untrue(game))}");
        }
    }

    // Caught on the run at each size of window: the card that says why covers the picture before the player is moved back
    // into the room, and stays long enough to be read; and each time the line shows again, the Guard comes up the gallery
    // again at the same pace.
    [Fact]
    public void Caught_on_the_run_at_every_size_the_player_reads_the_card_before_coming_round_again()
    {
        using var game = GameDriver.NewGame().Start();
        var evening = new FirstEvening(game);
        evening.PlayTo("Mansion.StandUp");
        game.Press(Key.C);
        var checkpoint = game.Structure(Retake).Position.Value;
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
                Assert.True(corner.Red < 16 && corner.Green < 16 && corner.Blue < 16, $"At {width}x{height} the player was moved back into the room over {corner}.");
            }

            Assert.True(moved, $"At {width}x{height} the player came round at {game.Player.Position.Value}.");
            Assert.True(read >= 2 * GameTime.FramesPerSecond, $"At {width}x{height} the card showed for {read} frames.");
        }
    }

    // Caught on the way out once, twice or three times by the Guard's own blows, the player comes round facing the way out,
    // stands where he is while he finds his feet and the mark, and then walks out unharmed; and every line he reads on the
    // way says truly where the Guard is.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Caught_on_the_way_out_the_player_who_stands_a_while_where_he_comes_round_and_then_walks_out_leaves_unharmed(int catches)
    {
        using var game = GameDriver.NewGame().Start();
        var evening = new FirstEvening(game);
        evening.PlayTo("Mansion.StandUp");
        var untrue = UntrueLines(game);
        game.Press(Key.C);
        for (var caught = 0; caught < catches; caught++) CaughtOnTheRun(game, evening);

        var (at, way) = (game.Player.Position.Value, new NavPath());
        Assert.True(game.Get<NavWorld>().CalculatePath(at, game.Structure(Exit).Position.Value, way), $"no way out from {at}");
        var turn = Degrees(game.Player.Transform.Value.Forward, way.Corners[1] - way.Corners[0]);
        Assert.True(turn < 60, $"After {catches} catches he comes round at {at} facing {turn:0}° away from the way out.");

        var player = game.Get<CharacterContext>().PlayerEntity!;
        game.Wait(Recovering).WalkTo(Exit).Until(() => evening.Step == "Mansion.Leave", what: $"the front door, with the Guard at {game.Guard().Position.Value}");
        Assert.True(player.Psyche.Value >= 100, $"After {catches} catches he got out with his nerve at {player.Psyche.Value}.");
        Assert.True(untrue is [], string.Join(Environment.NewLine, untrue));
    }

    // Quitting and starting again on the way out is no kinder than the lesson's own retry: the same player, who stands a
    // while and then walks out, has the Guard no nearer and his nerve no lower after a catch than after a restart there.
    [Fact]
    public void The_retry_after_a_catch_is_never_harder_than_quitting_and_starting_again_at_that_step()
    {
        var (retried, restarted) = (WalkOutAfterACatch(restart: false), WalkOutAfterACatch(restart: true));
        Assert.True(retried.Nerve >= restarted.Nerve && retried.Nearest >= restarted.Nearest - 0.5f, $"Retried {retried}, restarted {restarted}.");
    }

    private static (float Nerve, float Nearest) WalkOutAfterACatch(bool restart)
    {
        using var game = GameDriver.NewGame().Start();
        var evening = new FirstEvening(game);
        evening.PlayTo("Mansion.StandUp");
        game.Press(Key.C);
        CaughtOnTheRun(game, evening);
        if (restart) game.Restart().Until(() => evening.Step == "Mansion.Run" && game.Runtime.Input.CaptureMouse, what: "the run after the restart");

        var (player, nearest) = (game.Get<CharacterContext>().PlayerEntity!, float.MaxValue);
        using var watch = game.Runtime.Loop.Add(FramePhase.EndOfFrame,
            () => nearest = Math.Min(nearest, Vector3.Distance(game.Guard().Position.Value, game.Player.Position.Value)));
        game.Wait(Recovering).WalkTo(Exit).Until(() => evening.Step == "Mansion.Leave", what: $"the front door, with the Guard at {game.Guard().Position.Value}");
        return (player.Psyche.Value, nearest);
    }

    // From the run, up the gallery into the Guard's arms until his blows fell the player; then until he comes round.
    private static void CaughtOnTheRun(GameDriver game, FirstEvening evening)
    {
        game.Until(() => evening.Step == "Mansion.Run" && game.Runtime.Input.CaptureMouse, what: "the run");
        game.WalkTo(new Vector3(-20.4f, 0, -23.5f)).WalkTo(new Vector3(-13.5f, 0, -23.5f));
        game.Until(() => game.Player.IsDead, what: $"the Guard's blows, with him at {game.Guard().Position.Value}");
        game.Until(() => !game.Player.IsDead && game.IsOpen(EWindowName.Hud) && game.Runtime.Input.CaptureMouse, what: "coming round");
    }

    // The lesson's lines that stay untrue for more than a few frames in a row from now on, each time it happens.
    private static List<string> UntrueLines(GameDriver game)
    {
        var (untrue, frames) = (new List<string>(), 0);
        game.Runtime.Loop.Add(FramePhase.EndOfFrame, () =>
        {
            var now = LessonLines.Untrue(game);
            frames = now.Count > 0 ? frames + 1 : 0;
            if (frames == 4) untrue.Add(now[0]);
        });
        return untrue;
    }

    private static float Degrees(Vector3 one, Vector3 other) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(one.Flat()), Vector3.Normalize(other.Flat())), -1, 1)) * 180 / MathF.PI;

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
