using Duskreel.Engine.Canvas;
using Duskreel.Scenarios.Items;
using Duskreel.Scenarios.Cheats;

namespace Duskreel.Scenarios.Tutorial;

/// <summary>The lesson's line on the screen: where it lies, and that what it says can be done as it says it.</summary>
public sealed class LessonLineTests
{
    private sealed class Enough : Exception;

    // The arrow also stands whole on the screen, and inside or outside each card, never across its border.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(900, 1200)]
    [InlineData(2560, 1080)]
    [InlineData(1024, 768)]
    public void Through_every_lesson_the_line_and_the_arrow_hide_no_word_or_button_of_the_view_or_the_window(int width, int height)
    {
        using var game = GameDriver.NewGame().Start();
        game.Screen.Resize(width, height);
        var faults = new List<string>();
        var screen = new UiBox(default, new Vector2(width, height));
        new FirstEvening(game).PlayThrough(step =>
        {
            game.Wait(0.5f);
            if (Line(game) is { } line)
                faults.AddRange(Under(game, line).Select(what => $"{step}: the line hides {what}"));
            if (Arrow(game) is not { } arrow) return;
            faults.AddRange(Under(game, arrow, textsOnly: true).Select(what => $"{step}: the arrow hides {what}"));
            var drawn = game.Element("Tutorial.Arrow").RectTransform.Value.ScreenBounds;
            if (!screen.Contains(drawn)) faults.Add($"{step}: the arrow at {drawn} runs off the screen");
            faults.AddRange(Cards(game).Where(card => card.Path.EndsWith("/Card") && !card.Box.Contains(drawn) && !card.Box.Intersect(drawn).IsEmpty)
                .Select(card => $"{step}: the arrow crosses the border of {card.Path}"));
        });
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // Over a window the line lies over none of its cards, nor over the bars above it; the cards make room for it. Seen over
    // each lesson's own window, over the bureau that the lesson outlines, and over the settings opened in the middle.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 576)]
    [InlineData(900, 1200)]
    public void Over_a_window_the_line_lies_over_none_of_its_cards_and_hides_nothing_of_the_bars(int width, int height)
    {
        using var game = GameDriver.NewGame().Start();
        game.Screen.Resize(width, height);
        var (faults, windows) = (new List<string>(), new HashSet<EWindowName>());
        new FirstEvening(game).PlayThrough(step =>
        {
            game.Wait(0.5f);
            Check(step);
            if (step == "Mansion.Bureau")
            {
                game.WalkTo(FirstEvening.Bureau).Interact().Until(() => game.IsOpen(EWindowName.Crate), what: "the bureau").Wait(0.5f);
                Check("the bureau's window");
                game.Press(Key.Escape).Until(() => game.IsOpen(EWindowName.Hud), what: "the bureau closing");
            }
            if (step is "Mansion.Walk" or "Base.Journal")
            {
                game.Press(Key.Escape).Until(() => game.IsOpen(EWindowName.Settings), what: "the settings").Wait(0.5f);
                Check($"the settings at {step}");
                game.Press(Key.Escape).Until(() => game.IsOpen(EWindowName.Hud), what: "the settings closing");
            }
        });
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.Superset(new HashSet<EWindowName> { EWindowName.Crate, EWindowName.Settings, EWindowName.Station, EWindowName.Chest }, windows);

        void Check(string moment)
        {
            if (game.IsOpen(EWindowName.Hud) || Line(game) is not { } line) return;
            windows.UnionWith(Enum.GetValues<EWindowName>().Where(game.IsOpen));
            faults.AddRange(Under(game, line).Select(what => $"{moment}: the line hides {what}"));
            faults.AddRange(Cards(game).Where(card => !line.Intersect(card.Box).IsEmpty).Select(card => $"{moment}: the line lies over {card.Path}"));
        }
    }

    // Wherever the player looks, the mark towards the way out, or towards a hint's goal, lies on the screen clear of every
    // word and button of the view and of the lesson's line: held at an edge, or over its target.
    [Theory]
    [InlineData("lesson", 1280, 720)]
    [InlineData("lesson", 900, 1200)]
    [InlineData("hint", 1024, 576)]
    [InlineData("hint", 2560, 1440)]
    public void Wherever_the_player_looks_the_mark_hides_no_word_or_button_and_no_line(string mark, int width, int height)
    {
        using var game = mark == "lesson" ? GameDriver.NewGame().Start() : GameDriver.NewGame(seed: 5).At("Base");
        game.Screen.Resize(width, height);
        string icon;
        if (mark == "lesson")
        {
            PlayUntil(game, "Mansion.StandUp", () => { });
            icon = "Mansion.Exit";
        }
        else
        {
            game.Get<IQuestCreateFacade>().CreateNew(new QuestId("Quest.FirstReel"), isMapMarked: true);
            game.TravelTo("Mansion").Get<IInventory>().Add(QuestMarkController.FreeQuestMark, 1);
            game.Wait(0.5f).Press(Key.H).Until(() => game.IsOpen(EWindowName.Popup), what: "the hint dialog").Click("Popup.PopupButton_0");
            icon = "Mansion.StudyKey";
        }

        var (faults, looks) = (new List<string>(), 0);
        var turn = game.Get<RotationTouchpadPresenter>().Sensitivity.Value;
        for (var step = 0; step < 24; step++)
        {
            game.MoveMouse(30 * turn, (step % 3 - 1) * 12 * turn).Wait(0.2f);
            if (game.Get<UiContext>().GetEntityWithName(icon) is not { IsVisible: true } shown) continue;
            looks++;
            var seen = shown.RectTransform.Value.Object;
            var box = seen.Children.Where(part => part.IsActiveInHierarchy && part.Get<UiRect>() is not null)
                .Select(part => part.Get<UiRect>()!.ScreenBounds).Aggregate(seen.Require<UiRect>().ScreenBounds, (a, b) => new UiBox(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
            if (!new UiBox(default, game.Runtime.Canvases.ScreenSize).Grow(1).Contains(box)) faults.Add($"look {step}: the mark leaves the screen");
            if (Line(game) is { } line && !line.Intersect(box).IsEmpty) faults.Add($"look {step}: the mark lies under the line");
            faults.AddRange(Under(game, box).Where(what => !what.Contains("Panel.WorldCanvas")).Select(what => $"look {step}: the mark hides {what}"));
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.InRange(looks, 16, 24);
    }

    // Coming up to the bench, however he tilts his view, the line that asks him to aim at it lies clear of it while he
    // sees it whole and it leaves room for the line between it and the bars; and wherever it lies, it leaves the bars and
    // the rest of the view clear.
    [Theory]
    [InlineData(2560, 1080)]
    [InlineData(1280, 720)]
    public void The_line_that_sends_the_player_to_the_bench_never_covers_the_bench(int width, int height)
    {
        using var game = GameDriver.NewGame().Start();
        game.Screen.Resize(width, height);
        var (looks, judge) = (0, new LayoutJudge(game));
        PlayUntil(game, "Base.Bench", () =>
        {
            var bench = (StructureBehaviour)game.Structure(FirstEvening.Darkroom).Behaviour.Value;
            var extent = bench.Own<Renderer>().Aggregate(Extent.Empty, (all, each) => all.Including(each.Mesh!.Extent.Transformed(each.Object.LocalToWorld)));
            foreach (var back in new[] { 3.5f, 2.5f, 1.5f })
            {
                game.WalkTo(new Vector3(extent.Min.X - back, 0, extent.Center.Z));
                for (var tilt = -0.6f; tilt <= 0.6f; tilt += 0.3f)
                {
                    game.LookAt(extent.Center + new Vector3(0, tilt, 0)).Wait(0.3f);
                    var camera = game.Get<CameraRig>().Main!;
                    var corners = Enumerable.Range(0, 8).Select(i => camera.WorldToScreen(new Vector3(
                        (i & 1) == 0 ? extent.Min.X : extent.Max.X, (i & 2) == 0 ? extent.Min.Y : extent.Max.Y, (i & 4) == 0 ? extent.Min.Z : extent.Max.Z))).ToList();
                    if (corners.Exists(seen => seen.Z <= camera.NearPlane)) continue;
                    var seenBench = new UiBox(corners.Select(seen => seen.AsVector2()).Aggregate(Vector2.Min), corners.Select(seen => seen.AsVector2()).Aggregate(Vector2.Max));
                    Assert.DoesNotContain(judge.Faults(), fault => fault.Kind == "line");
                    var line = Line(game) ?? throw new ScenarioException("The line is gone.");
                    var bars = Parts(game, "TopOrganizer.SettingsButton", "TopCurrency.ShopButton").Min(box => box.Min.Y);
                    var slots = Parts(game, "QuickButtons.QuickButton.0").Max(box => box.Max.Y);
                    if (seenBench.Size.Y > height * 0.7f || MathF.Max(bars - seenBench.Max.Y, seenBench.Min.Y - slots) < line.Size.Y) continue;
                    looks++;
                    Assert.True(line.Intersect(seenBench).IsEmpty, $"{back} m away, looking {tilt:0.0} m off its middle, the line covers the bench at {seenBench}");
                }
            }
        });
        Assert.InRange(looks, 4, 15);
    }

    [Fact]
    public void Near_the_padlocked_door_its_icon_is_never_under_the_line_wherever_the_player_looks()
    {
        using var game = GameDriver.NewGame().Start();
        var (looks, under) = (0, 0);
        PlayUntil(game, "UnlockDoor", () =>
        {
            var icon = NearTheLock(game);
            var usual = game.Element("TutorialMessage.Container").RectTransform.Value.ScreenBounds;
            for (var drop = 0f; drop <= 0.8f; drop += 0.1f, looks++)
            {
                game.LookAt(icon.Position - new Vector3(0, drop, 0)).Wait(0.3f);
                var camera = game.Get<CameraRig>().Main!;
                var seen = camera.WorldToScreen(icon.Position);
                var spot = new UiBox(new Vector2(seen.X, seen.Y) - new Vector2(12), new Vector2(seen.X, seen.Y) + new Vector2(12));
                Assert.True(icon.IsActiveInHierarchy, "the icon shows near the door");
                if (!usual.Intersect(spot).IsEmpty) under++;
                Assert.True(Line(game) is { } line && line.Intersect(spot).IsEmpty, $"looking {drop:0.0} m below the icon, the line hides it");
            }
        });
        // Some of these looks put the icon where the line usually lies.
        Assert.InRange(under, 1, looks);
    }

    // A line given longer words takes another row in the very frame it changes; the lock's picture, just clear of the
    // rows the line had, steps aside of the new row in that frame, not in the next.
    [Fact]
    public void The_picture_over_the_lock_steps_aside_of_a_row_that_the_line_takes_in_the_frame_it_changes()
    {
        using var game = GameDriver.NewGame().WithLanguage("ru").Start();
        var (looks, grown) = (0, 0);
        PlayUntil(game, "UnlockDoor", () =>
        {
            var icon = NearTheLock(game);
            var caption = game.Element("TutorialMessage.Caption").RectTransform.Value.Object.Get<UiText>()!;
            var (shorter, longer) = (caption.Text, game.Words("Tutorial.Mansion.Search"));
            for (var drop = -0.6f; drop <= 0.8f; drop += 0.05f, looks++)
            {
                caption.Text = shorter;
                game.LookAt(icon.Position - new Vector3(0, drop, 0)).Wait(0.2f);
                var before = Line(game)!.Value;
                caption.Text = longer;
                var after = Line(game.Frames(1))!.Value;
                Assert.True(after.Size.Y > before.Size.Y, $"the longer words take {after.Size.Y} px, the shorter {before.Size.Y}");
                var camera = game.Get<CameraRig>().Main!;
                foreach (var sprite in icon.GetAllInChildren<WorldSprite>().Where(sprite => sprite is { IsRunning: true, IsWithheld: false }))
                {
                    if (sprite.PlaceFor(camera) is not { OnScreen: var box } || sprite.PlaceFor(camera, withAside: false) is not { } where)
                        continue;
                    if (where.OnScreen.Intersect(before).IsEmpty && !where.OnScreen.Intersect(after).IsEmpty) grown++;
                    Assert.True(box.Intersect(after).IsEmpty,
                        $"looking {drop:0.00} m below the lock, {sprite.Object.Name} at {box.Min}–{box.Max} lies under the line at {after.Min}–{after.Max}");
                }
            }
        });
        // Some of these looks put the picture where only the longer line's rows reach.
        Assert.InRange(grown, 1, looks);
    }

    [Fact]
    public void Over_the_cheats_panel_the_line_leaves_its_title_and_pages_readable()
    {
        using var game = GameDriver.NewGame().WithCheats().Start();
        PlayUntil(game, "Mansion.Walk", () =>
        {
            game.OpenCheats().Wait(0.5f);
            Assert.True(game.Screen.Shows(game.Runtime.Localizer.Find("Cheats.Title")));
            Assert.Empty(Under(game, Line(game) ?? throw new ScenarioException("No line over the panel.")));
        });
    }

    // Closed and opened again while the line asks for a window to be closed, or for the player to stand, the game comes
    // back with no window open and the player on their feet: the line then asks only for what is left.
    [Fact]
    public void Restarted_while_the_line_asks_to_close_a_window_or_stand_up_it_comes_back_asking_only_what_is_left()
    {
        (string Said, string Then)[] cases =
        [
            ("Tutorial.Mansion.UnlockDoor", "Tutorial.Mansion.PickLock"),
            ("Tutorial.Mansion.Run", "Tutorial.Mansion.RunOn"),
            ("Tutorial.Base.Bench", "Tutorial.Base.ToBench"),
            ("Tutorial.Base.OpenBag", "Tutorial.Base.ToBag"),
            ("Tutorial.Base.Journal", "Tutorial.Base.ToJournal"),
            ("Tutorial.Base.Map", "Tutorial.Base.ToMap"),
            ("Tutorial.Base.Mansion", "Tutorial.Base.ToMap"),
        ];
        using var game = GameDriver.NewGame().Start();
        var texts = game.Runtime.Localizer;
        var met = new List<string>();
        new FirstEvening(game).PlayThrough(step =>
        {
            // A player who stays crouched to the end is told to stand up.
            if (step == "Mansion.Bureau" && !game.Player.IsCrouched) game.Press(Key.C);
            game.Wait(0.5f);
            var said = LineText(game);
            if (cases.FirstOrDefault(each => texts.Find(each.Said) == said) is not { Said: not null } found || met.Contains(found.Said)) return;
            met.Add(found.Said);

            game.Save().Frames(10).Restart().Until(() => game.IsOpen(EWindowName.Hud) && LineText(game).Length > 0, what: "the line after a restart");
            Assert.Equal(texts.Find(found.Then), LineText(game));
            Assert.False(game.Player.IsCrouched);
        });
        Assert.Equal(cases.Select(each => each.Said), met);
    }

    // A player who undoes what a lesson found done (stands up, crouches again, opens a window again, chooses another
    // house) reads the line that asks for it once more, and the lesson's own line once it is done again.
    [Fact]
    public void A_player_who_undoes_what_a_line_found_done_is_asked_for_it_again_and_then_told_what_comes_next()
    {
        (string Step, Action<GameDriver> Undo, string Said, Action<GameDriver> Redo, string Then)[] cases =
        [
            ("Mansion.Sneak", Press(Key.C), "Tutorial.Mansion.Crouch", Press(Key.C), "Tutorial.Mansion.Sneak"),
            ("UnlockDoor", Press(Key.Tab), "Tutorial.Mansion.UnlockDoor", Press(Key.Tab), "Tutorial.Mansion.PickLock"),
            ("Mansion.Run", Press(Key.C), "Tutorial.Mansion.Run", Press(Key.C), "Tutorial.Mansion.RunOn"),
            ("Base.Journal", Press(Key.Tab), "Tutorial.Base.Journal", Press(Key.Tab), "Tutorial.Base.ToJournal"),
            ("Base.Map", Press(Key.J), "Tutorial.Base.Map", Press(Key.Escape), "Tutorial.Base.ToMap"),
            ("Base.Enter", Click("Map.OldHouse"), "Tutorial.Base.Mansion", Click("Map.Mansion"), "Tutorial.Base.Enter"),
        ];
        using var game = GameDriver.NewGame().Start();
        var texts = game.Runtime.Localizer;
        var (met, faults) = (new List<string>(), new List<string>());
        new FirstEvening(game).PlayThrough(step =>
        {
            if (cases.FirstOrDefault(each => each.Step == step) is not { Step: not null } found || met.Contains(step)) return;
            met.Add(step);
            game.Wait(0.5f);
            found.Undo(game);
            Expect(found.Said);
            found.Redo(game);
            Expect(found.Then);

            void Expect(string key)
            {
                game.Wait(0.3f);
                if (LineText(game) is var said && said != texts.Find(key))
                    faults.Add($"{step}: \"{said}\" in place of {key}");
            }
        });
        Assert.Equal(cases.Select(each => each.Step), met);
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        static Action<GameDriver> Press(Key key) => game => game.Press(key);
        static Action<GameDriver> Click(string name) => game => game.Click(name);
    }

    // The settings dim the view: an arrow over them would point, bright, at a button no click can reach until they close.
    [Fact]
    public void Over_a_window_that_covers_its_target_the_arrow_hides_until_the_window_closes()
    {
        using var game = GameDriver.NewGame().Start();
        PlayUntil(game, "Mansion.OpenBag", () =>
        {
            Assert.NotNull(Arrow(game));
            game.Press(Key.Escape).Until(() => game.IsOpen(EWindowName.Settings), what: "the settings").Wait(0.5f);
            Assert.Null(Arrow(game));
            game.Press(Key.Escape).Until(() => game.IsOpen(EWindowName.Hud), what: "the settings closing").Wait(0.5f);
            Assert.NotNull(Arrow(game));
        });
    }

    [Fact]
    public void In_the_hint_and_the_hurry_dialogs_the_line_tells_what_to_choose_there_and_no_arrow_points_through_them()
    {
        using var game = GameDriver.NewGame().Start();
        var texts = game.Runtime.Localizer;
        var seen = new List<string>();
        PlayUntil(game, "Base.Take", () => { }, step =>
        {
            if (step == "Mansion.Hint")
            {
                game.Press(Key.H).Until(() => game.IsOpen(EWindowName.Popup), what: "the hint dialog").Wait(0.5f);
                InTheDialog("Tutorial.Mansion.HintFree");
            }
            else if (step == "Base.Hurry")
            {
                game.Click("Station.Default_0").Until(() => game.IsOpen(EWindowName.Popup), what: "the hurry dialog").Wait(0.5f);
                InTheDialog("Tutorial.Base.Hurry");
                // Its one button is Free, and its words offer nothing else.
                Assert.False(game.CanClick("Popup.PopupButton_1"));
                Assert.DoesNotContain(game.Screen.Texts, text => text.Contains("coins", StringComparison.OrdinalIgnoreCase));
                game.Click("Popup.PopupButton_0").Until(() => game.IsOpen(EWindowName.Station), what: "the bench again").Wait(0.3f);
                Assert.Equal(texts.Find("Tutorial.Base.Take"), LineText(game));
            }
        });
        Assert.Equal(["Tutorial.Mansion.HintFree", "Tutorial.Base.Hurry"], seen);

        void InTheDialog(string key)
        {
            seen.Add(key);
            Assert.Equal(texts.Find(key), LineText(game));
            Assert.Null(Arrow(game));
            Assert.Empty(Under(game, Line(game)!.Value));
        }
    }

    /// <summary>Walks to the gallery's side of the padlocked door, within reach of the lock, and gives the lock's icon.</summary>
    private static SceneObject NearTheLock(GameDriver game)
    {
        var door = game.Structure(FirstEvening.Door);
        var sides = new[] { 1.1f, -1.1f }.Select(z => door.Position.Value + door.Rotation.Value.Rotate(new Vector3(0, 0, z)));
        game.WalkTo(sides.MinBy(side => Vector3.Distance(side, game.Player.Position.Value)));
        return door.Behaviour.Value.Object.GetInChildren<IconStructureChildBehaviour>()!.Container;
    }

    // Where the buttons and gauges lie in the rows along the screen's edge that hold these.
    private static IEnumerable<UiBox> Parts(GameDriver game, params string[] members) =>
        members.SelectMany(member => game.Element(member).RectTransform.Value.Object.Parent!.Children)
            .Where(part => part.IsActiveInHierarchy).Select(part => part.Require<UiRect>().ScreenBounds);

    /// <summary>Follows the lessons until <paramref name="step"/> comes up, then does <paramref name="there"/> and stops.</summary>
    private static void PlayUntil(GameDriver game, string step, Action there, Action<string>? before = null)
    {
        try
        {
            new FirstEvening(game).PlayThrough(each =>
            {
                if (each == step)
                {
                    game.Wait(0.5f);
                    there();
                    throw new Enough();
                }
                before?.Invoke(each);
            });
        }
        catch (Enough)
        {
            return;
        }
        throw new ScenarioException($"The lessons ended before {step}.");
    }

    internal static UiBox? Line(GameDriver game) =>
        game.Element("TutorialMessage.Container") is { IsVisible: true } line && line.RectTransform.Value.Object.IsActiveInHierarchy
            ? line.RectTransform.Value.ScreenBounds
            : null;

    internal static string LineText(GameDriver game) =>
        Line(game) is null ? "" : game.Element("TutorialMessage.Caption").RectTransform.Value.Object.Get<UiText>()!.PlainText;

    private static UiBox? Arrow(GameDriver game) =>
        game.Get<TutorialPresenter>().ShowArrow.Value && game.Element("Tutorial.Arrow").RectTransform.Value.Object.IsActiveInHierarchy
            ? game.Element("Tutorial.Arrow").RectTransform.Value.ScreenBounds.Grow(14 * game.Runtime.Canvases.Scale)
            : null;

    /// <summary>The words and buttons on the screen that <paramref name="box"/> lies over, leaving out the lesson's own.</summary>
    internal static List<string> Under(GameDriver game, UiBox box, bool textsOnly = false)
    {
        var screen = game.Runtime.Canvases.ScreenSize;
        var finder = new Finder([], new UiBox(default, screen));
        game.Runtime.Canvases.RebuildLayouts();
        game.Runtime.Canvases.Visit(ref finder);
        return [.. finder.Found
            .Where(each => each.Box.Size.X * each.Box.Size.Y < screen.X * screen.Y * 0.15f && (!textsOnly || each.Graphic is UiText))
            .Where(each => !each.Graphic.Object.Path.Contains("Panel.Tutorial") && !box.Intersect(each.Box).IsEmpty)
            .Select(each => $"{each.Graphic.Object.Path} \"{(each.Graphic as UiText)?.PlainText}\"")];
    }

    /// <summary>The cards of the open windows: the pictures behind their words, smaller than the screen and bigger than a button.</summary>
    private static List<(string Path, UiBox Box)> Cards(GameDriver game)
    {
        var screen = game.Runtime.Canvases.ScreenSize;
        var finder = new Finder([], new UiBox(default, screen), AllPictures: true);
        game.Runtime.Canvases.RebuildLayouts();
        game.Runtime.Canvases.Visit(ref finder);
        return [.. finder.Found
            .Where(each => each.Graphic is not UiText && each.Box.Size.X * each.Box.Size.Y is var area
                && area > screen.X * screen.Y * 0.04f && area < screen.X * screen.Y * 0.9f)
            // The view from a hiding place frames the whole screen: it is scenery, not a card.
            .Where(each => !each.Graphic.Object.Path.Contains("Panel.Tutorial") && !each.Graphic.Object.Path.Contains("Panel.Shelter"))
            .Select(each => (each.Graphic.Object.Path, each.Box))];
    }

    private sealed record Finder(List<(Graphic Graphic, UiBox Box)> Found, UiBox Screen, bool AllPictures = false) : IGraphicVisitor
    {
        public void Visit(Graphic graphic, in Surroundings around)
        {
            var counts = graphic is UiText { LetterCount: > 0 } || (graphic.TakesHits && around.BlocksHits) || (AllPictures && graphic is not UiText);
            var box = graphic.Rect.ScreenBounds.Intersect(around.Clip);
            if (!counts || around.Alpha * graphic.Color.A <= 0 || around.Billboard is not null || box.IsEmpty)
                return;
            // A window's veil hides what lies under it.
            if (graphic is not UiText && graphic.Rect.ScreenBounds.Contains(Screen.Grow(-1)) && around.Alpha * graphic.Color.A >= 0.3f)
                Found.Clear();
            else
                Found.Add((graphic, box));
        }
    }
}
