namespace Duskreel.Engine.Tests.Storage;

public sealed class KeyValueStoreTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("duskreel-").FullName;
    private readonly List<LogEntry> _logged = [];

    private string SavePath => Path.Combine(_folder, "save.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Values_read_back_with_enumerations_as_numbers_and_absent_apart_from_empty()
    {
        var store = Open();
        store.Set("Diary", new Diary(new() { [DayOfWeek.Friday] = DayOfWeek.Monday }, new Vector3(1, 2, 3), [], null));
        store.Store();

        var diary = Open().Get<Diary>("Diary");
        Assert.Equal((DayOfWeek.Monday, new Vector3(1, 2, 3)), (diary.Swaps[DayOfWeek.Friday], diary.Place));
        Assert.Empty(diary.Empty!);
        Assert.Null(diary.Absent);
        Assert.Contains("\"5\": 1", File.ReadAllText(SavePath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"Coins\": 3")]
    [InlineData("null")]
    [InlineData("[1]")]
    public void An_unreadable_file_is_kept_aside_and_the_previous_one_takes_its_place(string damage)
    {
        var store = Open();
        foreach (var coins in new[] { 1, 2 })
        {
            store.Set("Coins", coins);
            store.Store();
        }

        File.WriteAllText(SavePath, damage);
        Assert.Equal(1, Open().Get<int>("Coins"));
        Assert.Equal(1, Open().Get<int>("Coins"));
        Assert.Single(_logged);

        File.WriteAllText(SavePath, "again");
        File.Delete(Path.Combine(_folder, "save.previous.json"));
        Assert.Empty(Open().Keys);
        Assert.Equal([damage, "again"], Directory.GetFiles(_folder, "*.unreadable-*").Order().Select(File.ReadAllText));
    }

    private KeyValueStore Open()
    {
        var log = new Log();
        log.Written += _logged.Add;
        return new KeyValueStore(SavePath, log);
    }

    public sealed record Diary(Dictionary<DayOfWeek, DayOfWeek> Swaps, Vector3 Place, List<int>? Empty, List<int>? Absent);
}
