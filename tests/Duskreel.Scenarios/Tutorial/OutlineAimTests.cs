using Duskreel.Scenarios.Structures;

namespace Duskreel.Scenarios.Tutorial;

/// <summary>
/// A newcomer in the first house who aims at what the lessons outline: anywhere on its drawn shape, or a few pixels past
/// its edge over the floor or the furniture behind, the crosshair rings and E uses it; well off it, neither.
/// </summary>
public sealed class OutlineAimTests
{
    /// <summary>
    /// Pixels past the drawn edge, at 720 high, that still use it, and from which on nothing does, even where the crosshair
    /// is on the solid body it stands in, as under a table's cloth.
    /// </summary>
    private const float JustPast = 4, WellOff = 28;

    // At each lesson the player stands where it leaves him, or where one goes to do what it says.
    [Theory]
    [InlineData("UnlockDoor", FirstEvening.Door, false, 1280, 720)]
    [InlineData("Mansion.Noise", FirstEvening.Table, true, 1280, 720)]
    [InlineData("Mansion.Noise", FirstEvening.Table, true, 2560, 1080)]
    [InlineData("Mansion.Bureau", FirstEvening.Bureau, true, 1024, 768)]
    public void Aimed_over_a_grid_on_and_around_the_outline_the_crosshair_rings_just_where_E_uses_it(
        string step, string path, bool walksUp, int width, int height)
    {
        using var game = GameDriver.NewGame().Start();
        game.Screen.Resize(width, height);
        new FirstEvening(game).PlayTo(step);
        game.Until(() => game.IsOpen(EWindowName.Hud) && game.Runtime.Input.CaptureMouse, what: "the game view");
        if (walksUp) game.WalkTo(path);
        var structure = game.Structure(path);
        Assert.True(structure is { IsHighlighted: true, IsVisibleHighlighted: true }, $"{step}: {path} is not outlined");

        var scale = height / 720f;
        var (seen, faults, overBody) = (new int[3], new List<string>(), 0);
        foreach (var target in Grid(game, structure))
        {
            game.LookAt(target).Frames(6);
            var away = DrawnShape.PixelsOff(game, structure);
            var kind = away <= JustPast * scale ? 0 : away >= WellOff * scale ? 2 : 1;
            seen[kind]++;
            var aimed = game.Get<CrosshairAim>().Find().Structure;
            if (kind != 1 && (game.IsCrosshairRinged && aimed == structure) != (kind == 0))
                faults.Add($"{away:0} px off the outline the crosshair is {(game.IsCrosshairRinged ? "ringed" : "plain")} on {aimed?.Name.Value}");
            if (kind == 2 && game.IsUnder(game.Runtime.Canvases.ScreenSize / 2, path)) overBody++;
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.True(seen[0] >= 6 && seen[2] >= 6, $"aimed {seen[0]} times on it and {seen[2]} well off it, {overBody} of them over its body");

        // Just past its edge, over whatever lies beside or behind it, E uses it.
        AimJustPastTheLeftEdge(game, structure);
        var off = DrawnShape.PixelsOff(game, structure);
        Assert.True(off is > 0 && off <= JustPast * scale && game.IsCrosshairRinged, $"the crosshair {off:0} px left of {path} is {(game.IsCrosshairRinged ? "ringed" : "plain")}");
        game.Press(Key.E).Frames(2);
        Assert.True(game.Player.HasCurrentCommand || game.IsOpen(EWindowName.Shelter) || game.IsOpen(EWindowName.Crate),
            $"E {off:0} px left of {path} did nothing");
    }

    // Told to aim at the door and press E, a step too far from it: the crosshair on it stays plain, and E says to come closer.
    [Fact]
    public void At_a_door_out_of_reach_E_says_to_come_closer_and_a_step_nearer_uses_it()
    {
        using var game = GameDriver.NewGame().Start();
        new FirstEvening(game).PlayTo("UnlockDoor");
        var door = game.Structure(FirstEvening.Door);
        var (middle, inFront) = (door.Collider.Value.Bounds.Center, door.Position.Value - door.Transform.Value.Forward * 2.6f);
        game.WalkTo(inFront with { Y = 0 }).LookAt(middle);
        Assert.False(door.IsWithinReach(game.Player.Position.Value) || game.IsCrosshairRinged);

        var closer = game.Runtime.Localizer.Find(PlayerInteractWithStructureHandler.TooFarMessage);
        game.Press(Key.E).Frames(2);
        Assert.True(game.Screen.Shows(closer), "E out of reach said nothing");
        Assert.False(game.Player.HasCurrentCommand);

        game.WalkTo(door.Position.Value - door.Transform.Value.Forward * 1.2f).LookAt(middle);
        Assert.True(game.IsCrosshairRinged, "a step nearer the crosshair stays plain on the door");
    }

    // At home the lesson outlines the chest, then the bench; a player within reach who aims a hand above it, at the wall, and
    // presses E or clicks is told to aim at it, and nothing opens until he does. The line itself says to aim.
    [Theory]
    [InlineData("en", "Base.Chest", "Plan.Base.Chest", EWindowName.Chest, "aim at it and press E", "Aim at what is outlined, then press E.")]
    [InlineData("ru", "Base.Bench", FirstEvening.Darkroom, EWindowName.Station, "наведите на него прицел и нажмите E",
        "Наведите прицел на то, что подсвечено, и нажмите E.")]
    public void Beside_what_the_lesson_outlines_E_says_to_aim_at_it_and_on_it_opens_it(
        string language, string step, string path, EWindowName window, string line, string told)
    {
        using var game = GameDriver.NewGame().WithLanguage(language).Start();
        new FirstEvening(game).PlayTo(step);
        game.Until(() => game.IsOpen(EWindowName.Hud) && game.Runtime.Input.CaptureMouse, 40, "the game view");
        game.Until(() => game.Screen.Shows(line), 5, $"the line at {step} to say: {line}");
        game.WalkTo(path);
        var structure = game.Structure(path);
        Assert.True(structure is { IsHighlighted: true, IsVisibleHighlighted: true }, $"{path} is not outlined");

        game.LookAt(game.DrawnMiddle(structure) with { Y = DrawnShape.Top(structure) + 0.25f }).Frames(6);
        Assert.False(game.IsCrosshairRinged, $"a hand above {path} the crosshair rings");
        foreach (var press in new[] { Key.E, Key.MouseLeft })
        {
            game.Press(press).Frames(2);
            Assert.True(game.Screen.Shows(told), $"{press} a hand above {path} said nothing");
            Assert.False(game.IsOpen(window) || game.Player.HasCurrentCommand, $"{press} a hand above {path} used it");
            game.Wait(4);
        }

        game.LookAt(game.DrawnMiddle(structure)).Frames(6).Interact().Until(() => game.IsOpen(window), 3, $"{path} to open on it");
    }

    // Points over the drawn shape's box on the screen and a band round it, seen from where the player stands.
    private static IEnumerable<Vector3> Grid(GameDriver game, StructureEntity structure)
    {
        var camera = game.Get<CameraRig>().Main!;
        var corners = DrawnShape.Triangles(game, structure).SelectMany(t => new[] { t.A, t.B, t.C }).ToList();
        var (low, high) = (corners.Aggregate(Vector2.Min) - new Vector2(60), corners.Aggregate(Vector2.Max) + new Vector2(60));
        var points = new List<Vector3>();
        for (var row = 0; row <= 8; row++)
        for (var column = 0; column <= 8; column++)
        {
            var (origin, direction) = camera.ScreenToRay(low + (high - low) * new Vector2(column, row) / 8);
            points.Add(origin + direction * 3);
        }

        return points;
    }

    // From its middle, the mouse moved a step at a time to the left until the crosshair is just off what is drawn.
    private static void AimJustPastTheLeftEdge(GameDriver game, StructureEntity structure)
    {
        game.LookAt(structure.Collider.Value.Bounds.Center).Frames(6);
        for (var step = 0; step < 400 && DrawnShape.PixelsOff(game, structure) == 0; step++)
            game.MoveMouse(-1, 0).Frames(3);
        game.Frames(6);
    }
}
