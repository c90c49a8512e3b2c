namespace Duskreel.Scenarios.Content;

/// <summary>Loads all of the content through the real loader.</summary>
public sealed class ContentChecks
{
    private static readonly ContentStore Content = GameContent.Store;

    [Fact]
    public void Every_table_template_and_scene_loads() => Assert.Empty(LoadFaults(Content));

    [Theory]
    [InlineData("tables/Locations/bad.yaml", "locationSettings:\n  - { id: Attic, presets: [], cots: 3 }")]
    [InlineData("templates/bad.yaml", "Bad:\n  use: NoSuchTemplate")]
    [InlineData("scenes/Bad.yaml", "Bad:\n  position: [1, two, 3]")]
    public void A_bad_file_is_reported_with_its_line(string path, string text) =>
        Assert.StartsWith($"{path}:2: ", Assert.Single(LoadFaults(GameContent.With((path, text)))));

    [Fact]
    public void Every_preset_of_every_location_starts_and_runs()
    {
        var presets = Content.Table<LocationsDatabaseAsset>("Locations").LocationSettings
            .SelectMany(location => location.Presets, (location, preset) => (Location: location.Id, Preset: preset.Id));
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
            var made = game.Get<Spawner>().Instantiate(Content.Template(key));
            game.Frames(3);
            made.Destroy();
            game.Frames();
            Assert.True(made.IsDestroyed);
        });
    }

    private static List<string> LoadFaults(ContentStore content)
    {
        IEnumerable<Action> loads =
        [
            .. content.DeclaredTables().Select(table => (Action)(() => content.Table(table.Name, table.Type))),
            .. content.TemplateKeys.Select(key => (Action)(() => content.Template(key))),
            .. content.SceneKeys.Select(key => (Action)(() => content.Scene(key))),
        ];
        return [.. loads.Select(Record.Exception).OfType<Exception>().Select(fault => fault.Message).Distinct()];
    }
}
