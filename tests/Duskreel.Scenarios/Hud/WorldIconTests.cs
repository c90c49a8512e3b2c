using Duskreel.Engine.Canvas;
using Duskreel.Scenarios.Tutorial;

namespace Duskreel.Scenarios.Hud;

/// <summary>The pictures drawn over the world at a thing, as they lie on the screen among the view's words and buttons.</summary>
public sealed class WorldIconTests
{
    // Within reach of the padlocked door, wherever the player looks the lock's icon keeps to its size on the screen and
    // hides no word or button of the view, nor the lesson's line: not the nerve gauge above, nor the quick slots below.
    // Where the screen's edge would cut it, it is not drawn at all.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(900, 1200)]
    public void Wherever_the_player_looks_at_the_padlocked_door_its_icon_keeps_its_size_and_hides_nothing(int width, int height)
    {
        using var game = GameDriver.NewGame().Start();
        game.Screen.Resize(width, height);
        new FirstEvening(game).PlayTo("UnlockDoor");
        game.Wait(0.5f);

        var door = game.Structure(FirstEvening.Door);
        var icon = door.Behaviour.Value.Object.GetInChildren<IconStructureChildBehaviour>()!.Container;
        var sides = new[] { 1.1f, -1.1f }.Select(z => door.Position.Value + door.Rotation.Value.Rotate(new Vector3(0, 0, z)));
        game.WalkTo(sides.MinBy(side => Vector3.Distance(side, game.Player.Position.Value)));

        var (faults, seen, wouldHide, withheld) = (new List<string>(), 0, 0, 0);
        var screen = new UiBox(default, game.Runtime.Canvases.ScreenSize);
        var along = door.Rotation.Value.Rotate(Vector3.UnitX);
        foreach (var across in (ReadOnlySpan<float>)[-0.4f, 0, 0.4f])
        {
            for (var drop = -0.9f; drop <= 1.06f; drop += 0.15f)
            {
                game.LookAt(icon.Position + along * across - new Vector3(0, drop, 0)).Wait(0.3f);
                Assert.True(icon.IsActiveInHierarchy, "the icon shows within reach of the door");
                var (camera, most) = (game.Get<CameraRig>().Main!, 0f);
                foreach (var sprite in icon.GetAllInChildren<WorldSprite>().Where(sprite => sprite.IsRunning))
                {
                    if (sprite.PlaceFor(camera) is not { OnScreen: var box } || sprite.PlaceFor(camera, withAside: false) is not { } where)
                        continue;
                    seen++;
                    var look = $"looking {across:0.0} m along and {drop:0.0} m below the icon, {sprite.Object.Name}";
                    most = sprite.MostOnScreen * game.Runtime.Canvases.Scale;
                    if (MathF.Max(box.Size.X, box.Size.Y) > most + 0.5f) faults.Add($"{look} measures {box.Size} past {most:0} px");
                    if (sprite.IsWithheld)
                    {
                        withheld++;
                        continue;
                    }
                    if (!screen.Intersect(box).IsEmpty)
                    {
                        if (!screen.Grow(0.5f).Contains(box)) faults.Add($"{look} is cut by the screen's edge at {box.Min}–{box.Max}");
                        faults.AddRange(LessonLineTests.Under(game, box).Select(what => $"{look} hides {what}"));
                        if (LessonLineTests.Line(game) is { } line && !line.Intersect(box).IsEmpty) faults.Add($"{look} lies under the line");
                        if (LessonLineTests.Under(game, where.OnScreen).Count > 0) wouldHide++;
                    }
                }
                Assert.InRange(most, 20, 200);
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        // Some of these looks put the icon, where it stands, over the view's words or buttons, and some across an edge.
        Assert.InRange(wouldHide, 3, seen);
        Assert.InRange(withheld, 1, seen - 3);
    }

    // A window over the game view leaves the world between its cards, as between the trunk's Found and its description;
    // the pictures over the world are not drawn there, and come back with the view.
    [Fact]
    public void While_the_trunk_is_open_no_picture_over_the_world_is_drawn()
    {
        using var game = GameDriver.NewGame().Start();
        new FirstEvening(game).PlayTo("Mansion.Search");
        game.WalkTo(FirstEvening.Trunk).Wait(0.3f);
        Assert.NotEmpty(Drawn(game));

        game.Interact().Until(() => game.IsOpen(EWindowName.Crate), what: "the trunk").Wait(0.3f);
        Assert.Empty(Drawn(game));

        game.Press(Key.Escape).Until(() => game.IsOpen(EWindowName.Hud), what: "the trunk closing").Wait(0.3f);
        Assert.NotEmpty(Drawn(game));
    }

    /// <summary>The pictures over the world that are drawn on the screen now.</summary>
    private static List<string> Drawn(GameDriver game)
    {
        var (camera, screen) = (game.Get<CameraRig>().Main!, new UiBox(default, game.Runtime.Canvases.ScreenSize));
        return [.. game.Runtime.Stage.Visuals.OfType<WorldSprite>()
            .Where(sprite => sprite is { FacesCamera: true, IsWithheld: false } && !string.IsNullOrEmpty(sprite.Sprite))
            .Where(sprite => sprite.PlaceFor(camera) is { } placed && !screen.Intersect(placed.OnScreen).IsEmpty)
            .Select(sprite => $"{sprite.Object.Parent?.Name}/{sprite.Object.Name}")];
    }

    // An outline round a thing in the world is drawn behind the interface, bright, and may pass behind the keys' legend in
    // the corner. The legend stands on a plate of its own, so that the outline does not run between its words.
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void The_keys_legend_hides_a_bright_outline_that_passes_behind_it(string language)
    {
        using var game = GameDriver.NewGame(seed: 2).WithLanguage(language).At("Base");
        game.Get<IWindowOpener>().RootWindow();
        game.Wait(0.5f);
        var outline = new SkiaSharp.SKColor(255, 217, 128);
        using var painted = game.Screen.Paint(outline);

        foreach (var key in new[] { "Ui.Hud.Use", "Ui.Hud.Pointer" })
        {
            var words = game.Runtime.Localizer.Find(key);
            var (text, _) = game.Screen.TextBoxes.Single(shown => shown.Text.PlainText == words);
            var row = text.Object.Parent!.Get<UiRect>()!.ScreenBounds;
            var (through, all) = (0, 0);
            for (var x = (int)row.Min.X + 1; x < (int)row.Max.X - 1; x++)
            {
                for (var y = (int)row.Min.Y + 1; y < (int)row.Max.Y - 1; y++)
                {
                    var pixel = painted.GetPixel(x, painted.Height - 1 - y);
                    all++;
                    if (Math.Abs(pixel.Red - outline.Red) + Math.Abs(pixel.Green - outline.Green) + Math.Abs(pixel.Blue - outline.Blue) < 48) through++;
                }
            }
            Assert.True(through < all / 50, $"\"{words}\": {through} of {all} pixels of its row show the outline behind it");
        }
    }
}
