/*
 * Checks what the screen tells a player without sound about the Guard: the line of words, the mark
 * at the edge and the card after a fall. Each test settles sound and language, enters the mansion,
 * holds the Guard still, places and turns the player, and then either frees the Guard or walks him
 * along a path. Frames are then run while the screen is compared with the game's own words for
 * each key. Because the words are looked up by key, the same checks serve both languages.
 */
namespace Duskreel.Scenarios.Ai;

using static GuardRoom;

/// <summary>A player who cannot hear the Guard reads him instead: where he is, and what he is about, before he strikes.</summary>
public sealed class GuardTellTests : IDisposable
{
    /// <summary>
    /// Six metres north or south of here stays inside the 30 m hall (z 21 or 9), while six metres
    /// east or west would leave its 10 m width. That is why the side cases turn the player west.
    /// </summary>
    private static readonly Vector3 Middle = new(5, 0, 15);

    /// <summary>
    /// Not yet in the mansion, so that each test can first choose the language or take the sound
    /// device away.
    /// </summary>
    private readonly GameDriver _game = NewGame();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// These names are at once the test arguments, the endings of the word keys and the answers of
    /// MarkedSide, so they must change together.
    /// </summary>
    private static string[] Sides => ["Ahead", "Right", "Behind", "Left"];

    // The player looks north down the hall, or west across it, so that the Guard can be freed six metres off on any side.
    [Theory]
    [InlineData("en", "switched off", "Behind", 1024, 768)]
    [InlineData("ru", "switched off", "Behind", 2560, 1080)]
    [InlineData("ru", "switched off", "Left", 1280, 720)]
    [InlineData("en", "no device", "Right", 2560, 1080)]
    [InlineData("ru", "no device", "Behind", 1024, 768)]
    [InlineData("en", "switched off", "Ahead", 1024, 768)]
    [InlineData("en", "heard", "Behind", 1280, 720)]
    public void One_who_cannot_hear_reads_the_guard_on_his_side_at_least_a_second_and_a_half_before_his_first_blow(
        string language, string sound, string side, int width, int height)
    {
        if (sound == "no device") _game.WithoutSoundDevice();
        _game.WithLanguage(language).At("Mansion");
        _game.Screen.Resize(width, height);
        // The sound is switched off through the settings window, which needs a running game; the
        // missing device is arranged before the start instead.
        if (sound == "switched off") SwitchSoundsOff();
        _game.HoldGuard();
        Player.ReplaceNewPosition(Middle);
        _game.Frames(3).LookAt(Middle + new Vector3(side is "Left" or "Right" ? -5 : 0, 1.5f, side is "Left" or "Right" ? 0 : 5));

        var eye = _game.Get<CameraRig>().Main!.Object;
        // The height is dropped so that a slight tilt of the view neither lifts the Guard off the
        // floor nor shortens the six metres. Facing north, "Behind" gives (5, 0, 15) - 6 * (0, 0,
        // 1) = (5, 0, 9).
        var flat = Vector3.Normalize(eye.Forward with { Y = 0 });
        var right = Vector3.Normalize(eye.Right with { Y = 0 });
        var guardAt = Middle + 6 * (side switch { "Behind" => -flat, "Ahead" => flat, "Left" => -right, _ => right });
        Free(guardAt);

        // Steps going away are left out, so that line does not count as a warning.
        var lines = new[] { "Hud.Guard.Alarm", "Hud.Guard.Blow", "Hud.Guard.Steps.Nearing", "Hud.Guard.Steps.Steady" }.Select(key => _game.Words(key)).ToList();
        var (told, blow) = ((long?)null, 0L);
        var drawnSides = new HashSet<string>();
        // Ends at the first loss of psyche, or after 20 s without a blow, which the check after
        // the loop reports.
        for (var frame = 0; frame < 20 * GameTime.FramesPerSecond && Me.Psyche.Value >= 100; frame++)
        {
            _game.Frames();
            if (!lines.Exists(_game.Screen.Shows)) continue;
            // The layout and the mark are examined once, in the first frame that shows a line, so
            // they must come before the frame is noted below.
            if (told is null) Assert.Empty(Crowding());
            if (told is null) Assert.Equal(side, MarkedSide());
            // Keeps the first frame a line was seen; later ones leave it alone.
            told ??= _game.FramesRun;
            // Gathers sides over the whole approach, so a line that named a wrong side for a
            // single frame still fails the last check.
            drawnSides.UnionWith(Sides.Where(each => _game.Screen.Shows(_game.Words($"Hud.Guard.Side.{each}"))));
        }

        blow = _game.FramesRun;
        Assert.True(Me.Psyche.Value < 100, "the Guard never struck");
        if (sound == "heard")
        {
            Assert.Null(told);
            return;
        }

        Assert.NotNull(told);
        // At 60 frames a second this asks for 90 frames: told at frame 300, the blow may not fall
        // before frame 390.
        Assert.True(blow - told >= 1.5f * GameTime.FramesPerSecond, $"told {(blow - told) / 60f:0.00} s before the blow");
        Assert.Equal([side], drawnSides);
    }

    [Fact]
    public void His_steps_are_told_from_behind_going_away_and_coming_closer_and_no_more_once_he_stands()
    {
        _game.WithoutSoundDevice().At("Mansion");
        _game.HoldGuard();
        // The player stands at z 12 looking south, with the Guard 11 m behind at z 23. Walking to
        // z 28 widens the gap to 16 m, and coming back to z 17 narrows it to 5 m.
        Player.ReplaceNewPosition(new Vector3(5, 0, 12));
        _game.Frames(3).LookAt(new Vector3(5, 1.5f, 2));
        var (going, nearing, behind) = (_game.Words("Hud.Guard.Steps.Going"), _game.Words("Hud.Guard.Steps.Nearing"), _game.Words("Hud.Guard.Side.Behind"));

        Walk(new Vector3(5, 0, 28));
        _game.Until(() => _game.Screen.Shows(going), seconds: 6, what: "his steps going away");
        Assert.True(_game.Screen.Shows(behind));
        Walk(new Vector3(5, 0, 17));
        _game.Until(() => _game.Screen.Shows(nearing), seconds: 10, what: "his steps coming closer");
        Assert.True(_game.Screen.Shows(behind));

        // The line may outlast the last step a little, hence the extra wait before it must be
        // gone.
        _game.Until(() => _game.Guard().NavMeshAgent.Value.Velocity == Vector3.Zero, seconds: 10, what: "the Guard standing").Wait(1.5f);
        Assert.False(_game.Screen.Shows(_game.Words("Hud.Guard.Steps.Steady")) || _game.Screen.Shows(nearing) || _game.Screen.Shows(going));
    }

    // Struck down from behind, the player never had the lantern in view; struck down facing him, he had.
    [Theory]
    [InlineData("Behind", false)]
    [InlineData("Ahead", true)]
    public void The_card_of_a_fall_names_his_lantern_only_to_one_who_saw_him(string side, bool named)
    {
        _game.WithoutSoundDevice().At("Mansion");
        _game.HoldGuard();
        Player.ReplaceNewPosition(Middle);
        _game.Frames(3).LookAt(Middle + new Vector3(0, 1.5f, 5));
        Free(Middle + new Vector3(0, 0, side == "Behind" ? -6 : 6));

        _game.Until(() => _game.IsOpen(EWindowName.Death), seconds: 30, what: "the card of a fall").Wait(0.5f);
        Assert.Equal(named, _game.Screen.Shows(_game.Words("Ui.Dead.Description")));
        // Together with the check above, exactly one of the two texts must be on the card.
        Assert.Equal(!named, _game.Screen.Shows(_game.Words("Ui.Dead.Description.Unseen")));
    }

    [Fact]
    public void Raised_by_a_token_with_the_guard_still_within_earshot_the_card_does_not_call_his_steps_far_away()
    {
        _game.WithoutSoundDevice().At("Mansion");
        _game.Get<IInventory>().Add(ItemId.Resurrection, 1);
        _game.HoldGuard();
        Player.ReplaceNewPosition(Middle);
        _game.Frames(3);
        Free(Middle + new Vector3(0, 0, -4));

        var (far, near) = (_game.Words("Ui.Dead.Revive.Message.Description"), _game.Words("Ui.Dead.Revive.Message.Near"));
        var (saidFar, saidNear) = (false, false);
        // The condition also records both messages at each look, so a far-away message shown
        // briefly before the near one is still caught.
        _game.Until(() =>
        {
            (saidFar, saidNear) = (saidFar || _game.Screen.Shows(far), saidNear || _game.Screen.Shows(near));
            return saidNear && !_game.Player.IsDead && _game.IsOpen(EWindowName.Hud);
        }, seconds: 40, what: "the player raised under the card");
        Assert.False(saidFar);
        // Confirms the premise: had the Guard wandered off, the missing far-away message would
        // prove nothing.
        Assert.True(_game.Guard().Position.Value.CheckDistance(Player.Position.Value, 26));
    }

    // The line stands clear of every other word on the screen, and whole.
    private List<string> Crowding()
    {
        // Boxes are measured from the layout, so it is rebuilt before they are read.
        _game.Runtime.Canvases.RebuildLayouts();
        var boxes = _game.Screen.TextBoxes;
        var told = boxes.FindAll(each => each.Text.Object.Path.Contains("GuardTell", StringComparison.Ordinal));
        Assert.Equal(2, told.Count);
        // Starts from every text cut off on the screen, not just the Guard's; the overlaps found
        // below join the same list, and an empty list means all is well.
        var faults = _game.Screen.CutOffTexts();
        foreach (var (text, seen) in boxes.Except(told))
        {
            if (told.Exists(line => !line.Seen.Intersect(seen).IsEmpty)) faults.Add($"{text.Object.Path} \"{text.PlainText}\" under the line");
        }

        // The mark keeps off the buttons and bars, whose pictures are smaller than the screen's backdrops.
        var screen = _game.Runtime.Canvases.ScreenSize;
        var mark = _game.Screen.PictureBoxes.Find(each => each.Picture.Sprite?.Key == "HudTellMark").Seen;
        foreach (var (picture, seen) in _game.Screen.PictureBoxes)
        {
            // Pictures wider than half the screen count as backdrops and are passed over: on a
            // 1024 wide screen, those above 512.
            if (picture.Object.Path.Contains("GuardTell", StringComparison.Ordinal) || seen.Size.X > screen.X / 2) continue;
            if (!mark.Intersect(seen).IsEmpty) faults.Add($"{picture.Object.Path} under the mark");
        }

        return faults;
    }

    // The mark held at the screen's edge, read from where it is drawn; the interface counts up from the bottom.
    private string MarkedSide()
    {
        // Dividing by the screen size makes the result independent of resolution. The sides are
        // tried first: a centre at (64, 360) on 1280 by 720 gives (0.05, 0.5) and reads "Left",
        // while (640, 650) gives (0.5, 0.9) and reads "Ahead".
        var (mark, size) = (Assert.Single(_game.Screen.PictureBoxes, each => each.Picture.Sprite?.Key == "HudTellMark").Seen.Center, _game.Runtime.Canvases.ScreenSize);
        return (mark / size) switch
        {
            { X: < 0.25f } => "Left",
            { X: > 0.75f } => "Right",
            { Y: > 0.5f } => "Ahead",
            _ => "Behind",
        };
    }

    /// <summary>
    /// Expects the Guard to be held already. He is placed and turned towards the player first, and
    /// two frames let that take effect before his own decisions resume; the point must differ from
    /// the player's, or there is no direction to face.
    /// </summary>
    private void Free(Vector3 at)
    {
        var guard = _game.Guard();
        guard.ReplaceNewPosition(at);
        guard.ReplaceNewRotation(Rotations.Looking(Player.Position.Value - at));
        _game.Frames(2);
        guard.IsFsmPaused = false;
    }

    /// <summary>
    /// Drives the agent directly while the Guard's state machine stays paused, so he goes where the
    /// test says; a point without a path fails here rather than as a timeout later.
    /// </summary>
    private void Walk(Vector3 to)
    {
        var agent = _game.Guard().NavMeshAgent.Value;
        var path = new NavPath();
        Assert.True(agent.CalculatePath(to, path));
        agent.SetPath(path);
    }

    private GameEntity Player => _game.Player;

    /// <summary>
    /// The same player as above, seen as the character entity that carries psyche.
    /// </summary>
    private CharacterEntity Me => _game.Get<CharacterContext>().PlayerEntity!;

    /// <summary>
    /// Waits for each window before going on, and returns with the game view open again so that the
    /// test can continue in play.
    /// </summary>
    private void SwitchSoundsOff() => _game
        .Press(Key.Escape).Until(() => _game.IsOpen(EWindowName.Settings), what: "the settings")
        .Click("Settings.SoundButton")
        .Click("Settings.CloseButton").Until(() => _game.IsOpen(EWindowName.Hud), what: "the game view");
}
