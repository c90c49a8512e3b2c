namespace Duskreel.Scenarios.Structures;

/// <summary>
/// A player who walks up to everything that can be used at home and in the mansion, aims all over and round each, and
/// presses E at every point: the crosshair rings only on what is drawn there, or a few pixels past its edge, which is
/// outlined meanwhile, and E then uses that and nothing else; while it stays plain E uses nothing.
/// </summary>
public sealed class CrosshairSweepTests
{
    /// <summary>Points on a side of the grid laid over each structure and a band round it.</summary>
    private const int Side = 5;

    [Theory]
    [InlineData("Base", 1024, 768)]
    [InlineData("Base", 1920, 1080)]
    [InlineData("Mansion", 1024, 768)]
    [InlineData("Mansion", 1920, 1080)]
    public void Swept_over_every_structure_the_ring_the_outline_and_E_agree(string location, int width, int height)
    {
        using var game = GameDriver.NewGame().At(location);
        game.Screen.Resize(width, height);
        // The Guard stands still at his post: the sweep is of the aim, not of a chase.
        if (game.Get<GameContext>().FindFirstBoss() is { } guard) (guard.IsFsm, guard.IsFsmPaused) = (false, true);
        BackToTheView(game);

        var edge = CrosshairAim.Margin * height + 1;
        var (faults, rung, plain, visited) = (new List<string>(), new HashSet<StructureEntity>(), 0, 0);
        foreach (var structure in InWalkingOrder(game))
        {
            var path = structure.Name.Value;
            if (!TryWalkTo(game, path)) continue;
            visited++;
            foreach (var point in Grid(game, structure, 40 * height / 720f))
            {
                // A door still swinging shut moves what is drawn: the look is judged once the ring holds from one frame to the next,
                // as the outline follows it a frame later.
                var ringed = game.LookAt(point).Frames(4).IsCrosshairRinged;
                for (var frame = 0; frame < 60 && ringed != game.Frames().IsCrosshairRinged; frame++)
                    ringed = game.IsCrosshairRinged;
                var near = Near(game);
                var drawn = near.Where(each => DrawnShape.PixelsOff(game, each) <= edge).ToList();
                var outlined = near.Where(DrawnShape.IsOutlined).ToList();
                var before = near.ToDictionary(each => each, each => Uses(game, each));

                game.Press(Key.E).Until(() => !game.Player.HasCurrentCommand, seconds: 15, what: $"a use at {path} to end").Frames(2);
                var used = near.Where(each => Uses(game, each) > before[each]).Select(each => each.Name.Value).ToList();
                // A door swung by the press settles before the next look.
                if (used.Count > 0) game.Wait(1);
                var seen = $"at {path}, {string.Join(", ", drawn.Select(each => each.Name.Value))} drawn under the crosshair";
                if (ringed && (used is not [var one] || !drawn.Exists(each => each.Name.Value == one)))
                    faults.Add($"{seen}: the ring was on, and E used [{string.Join(", ", used)}]");
                else if (ringed && !outlined.Exists(each => each.Name.Value == used[0]))
                    faults.Add($"{seen}: the ring was on {used[0]}, which was not outlined");
                else if (!ringed && used.Count > 0)
                    faults.Add($"{seen}: the crosshair was plain, and E used [{string.Join(", ", used)}]");

                if (ringed) rung.Add(structure);
                else plain++;
                BackToTheView(game);
            }
        }

        Console.WriteLine($"of {visited} structures {rung.Count} rang; {plain} points were plain");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct().Take(20)));
        Assert.True(rung.Count * 3 >= visited * 2 && plain >= visited * 4, $"of {visited} structures {rung.Count} rang; {plain} points were plain");
    }

    private static int Uses(GameDriver game, StructureEntity structure) => game.Counted($"Structure.Interact.{structure.Name.Value}");

    // Whatever the presses opened is closed, one who hid comes out, and an interval slide is sat out, as a player does
    // before he aims again.
    private static void BackToTheView(GameDriver game)
    {
        for (var press = 0; press < 6 && !(game.IsOpen(EWindowName.Hud) && game.Runtime.Input.CaptureMouse); press++)
        {
            if (game.Get<IntermissionAds>().Slide is not null) RandomPlayer.SitOutSlide(game);
            else game.Press(game.IsOpen(EWindowName.Shelter) ? Key.E : Key.Escape).Wait(0.4f);
        }

        game.Until(() => game.IsOpen(EWindowName.Hud) && game.Runtime.Input.CaptureMouse,
            what: $"the game view, under {string.Join(", ", Enum.GetValues<EWindowName>().Where(game.IsOpen))}: {string.Join(" | ", game.Screen.Texts.Take(8))}");
    }

    private static bool TryWalkTo(GameDriver game, string path)
    {
        try
        {
            game.WalkTo(path);
            return game.Structure(path).IsWithinReach(game.Player.Position.Value);
        }
        catch (ScenarioException)
        {
            // Shut away behind a lock or a barricade, or up where no foot reaches: the sweep passes it by.
            BackToTheView(game);
            return false;
        }
    }

    // Each next the nearest of those left, so that the walk is short. The way out is passed by: a step into its doorway asks
    // to go home, and the sweep would end there.
    private static IEnumerable<StructureEntity> InWalkingOrder(GameDriver game)
    {
        var left = game.Get<StructureContext>().GetGroup(StructureMatcher.TapShape)
            .Where(each => each.HasInteractDistance && each.StructureType.Value != EStructureType.Exit).ToList();
        while (left.Count > 0)
        {
            var next = left.MinBy(each => Vector3.DistanceSquared(each.Position.Value, game.Player.Position.Value))!;
            left.Remove(next);
            if (next.IsAlive && next.HasTapShape) yield return next;
        }
    }

    private static List<StructureEntity> Near(GameDriver game) =>
        [.. game.Get<StructureContext>().GetGroup(StructureMatcher.TapShape)
            .Where(each => Vector3.Distance(each.Position.Value, game.Player.Position.Value) < 8)];

    // Points over the drawn shape's box on the screen and a band round it, seen from where the player stands.
    private static List<Vector3> Grid(GameDriver game, StructureEntity structure, float band)
    {
        var camera = game.Get<CameraRig>().Main!;
        var corners = DrawnShape.Triangles(game, structure).SelectMany(t => new[] { t.A, t.B, t.C }).ToList();
        if (corners.Count == 0) return [];
        var (low, high) = (corners.Aggregate(Vector2.Min) - new Vector2(band), corners.Aggregate(Vector2.Max) + new Vector2(band));
        (low, high) = (Vector2.Max(low, Vector2.Zero), Vector2.Min(high, camera.ViewportSize));
        var points = new List<Vector3>();
        for (var row = 0; row < Side; row++)
        for (var column = 0; column < Side; column++)
        {
            var (origin, direction) = camera.ScreenToRay(low + (high - low) * new Vector2(column, row) / (Side - 1));
            points.Add(origin + direction * 3);
        }

        return points;
    }
}
