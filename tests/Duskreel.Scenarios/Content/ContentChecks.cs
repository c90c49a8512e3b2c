/*
 * Runs every table, template, scene, preset and panel, and checks that broken content is reported
 * by file and line. LoadFaults gathers the messages of what the store cannot load, PanelFaults
 * those of the panels bound in a running game. Tests of bad content lay an edited text over one
 * path and leave the files on disk alone. They expect a single message that starts with the path
 * and the line.
 */
namespace Duskreel.Scenarios.Content;

/// <summary>Loads all of the content through the real loader.</summary>
public sealed class ContentChecks
{
    private static readonly ContentStore Content = GameContent.Store;

    [Fact]
    public void Every_table_template_and_scene_loads() => Assert.Empty(LoadFaults(Content));

    /// <summary>
    /// Each text has its fault on the second line, such as a word among the three numbers of a
    /// position, hence the 2 in the expected start.
    /// </summary>
    [Theory]
    [InlineData("tables/Locations/bad.yaml", "locationSettings:\n  - { id: Attic, presets: [], cots: 3 }")]
    [InlineData("templates/bad.yaml", "Bad:\n  use: NoSuchTemplate")]
    [InlineData("scenes/Bad.yaml", "Bad:\n  position: [1, two, 3]")]
    public void A_bad_file_is_reported_with_its_line(string path, string text) =>
        Assert.StartsWith($"{path}:2: ", Assert.Single(LoadFaults(GameContent.With((path, text)))));

    [Theory]
    [InlineData("tables/Recipes.yaml")]
    [InlineData("tables/Items/catalog.yaml")]
    [InlineData("tables/Products/shop.yaml")]
    public void A_row_cut_short_among_rows_of_one_line_each_is_reported_at_its_own_line(string path)
    {
        var lines = File.ReadAllLines(Path.Combine(GameContent.Folder, path));
        foreach (var cut in new[] { 1, 2, 3 }.Select(part => lines[4].Length * part / 4))
        {
            var text = string.Join('\n', lines.Select((line, index) => index == 4 ? line[..cut] : line));
            Assert.StartsWith($"{path}:5: ", Assert.Single(LoadFaults(GameContent.With((path, text)))));
        }
    }

    [Fact]
    public void Every_preset_of_every_location_starts_and_runs()
    {
        var presets = Content.Table<LocationsDatabaseAsset>("Locations").LocationSettings
            .SelectMany(location => location.Presets, (location, preset) => (Location: location.Id, Preset: preset.Id));
        // Assert.All goes on after a failure and reports each place that failed. Every place gets
        // a game of its own, and any log entry above Info fails it.
        Assert.All(presets, place =>
        {
            using var game = GameDriver.NewGame().At(place.Location, place.Preset).Wait(2);
            Assert.Equal(place, (game.Location, game.Preset));
            Assert.DoesNotContain(game.Log, entry => entry.Kind != LogKind.Info);
        });
    }

    [Fact]
    public void Every_template_can_be_made_run_and_destroyed()
    {
        using var game = GameDriver.NewGame().At("Base");
        Assert.All(Content.TemplateKeys, key =>
        {
            // All the templates share one game, so each is destroyed before the next is made, and
            // a further frame runs before IsDestroyed is read.
            var made = game.Get<Spawner>().Instantiate(Content.Template(key));
            game.Frames(3);
            made.Destroy();
            game.Frames();
            Assert.True(made.IsDestroyed);
        });
    }

    [Fact]
    public void Every_panel_of_every_location_finds_the_elements_its_builder_names()
    {
        var locations = Content.Table<LocationsDatabaseAsset>("Locations").LocationSettings.Select(location => location.Id);
        Assert.All(locations, location =>
        {
            using var game = GameDriver.NewGame().At(location);
            Assert.Empty(PanelFaults(game));
        });
    }

    [Fact]
    public void A_panel_without_an_element_its_builder_names_is_reported_with_its_file_and_the_name()
    {
        const string path = "ui/windows/dialog.yaml";
        // Renaming the key leaves the file readable but without the element that the builder asks
        // for.
        var text = File.ReadAllText(Path.Combine(GameContent.Folder, path)).Replace("CloseButton:", "ShutButton:");
        using var game = GameDriver.NewGame();
        // Set before At, because the game may load the broken panel itself while the location
        // starts.
        game.ExpectsExceptions = true;
        game.WithContent((path, text)).At("Base");

        Assert.Equal([$"{path}:2: the panel Popup has no element 'CloseButton'"], PanelFaults(game));
    }

    /// <summary>Loads every panel that the location binds, as its windows would.</summary>
    private static List<string> PanelFaults(GameDriver game)
    {
        var parent = game.Get<UiContext>().GetTempEntity(game.Get<IdGenerator>());
        // All the loads are started first, then frames run until the last is completed. A failed
        // load also counts as completed and carries its Error, so one broken panel does not hide
        // the others.
        var loads = game.Container.ResolveAll<IPanelBuilder>().ConvertAll(builder => builder.LoadPanel(parent));
        game.Until(() => loads.TrueForAll(load => load.IsCompleted));
        return [.. loads.Select(load => load.Error?.Message).OfType<string>().Distinct()];
    }

    private static List<string> LoadFaults(ContentStore content)
    {
        // Each load is wrapped in an action so that it runs inside Record.Exception below, and one
        // failure does not stop the rest.
        IEnumerable<Action> loads =
        [
            .. content.DeclaredTables().Select(table => (Action)(() => content.Table(table.Name, table.Type))),
            .. content.TemplateKeys.Select(key => (Action)(() => content.Template(key))),
            .. content.SceneKeys.Select(key => (Action)(() => content.Scene(key))),
        ];
        // The same fault can surface through several loads. Distinct folds equal messages into
        // one, which the tests that expect a single fault rely on.
        return [.. loads.Select(Record.Exception).OfType<Exception>().Select(fault => fault.Message).Distinct()];
    }
}
