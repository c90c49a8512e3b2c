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

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Failing_or_dying_at_any_step_of_a_save_leaves_the_old_save_or_the_new_one_whole(bool kill)
    {
        var outcomes = new HashSet<string>();
        for (var step = 0; ; step++)
        {
            foreach (var file in Directory.GetFiles(_folder)) File.Delete(file);
            var store = Open();
            foreach (var coins in new[] { 1, 2 })
            {
                store.Set("Coins", new Purse(coins, new string('c', 4000 * coins)));
                store.Store();
            }

            var files = new FaultyFiles(step, kill);
            try
            {
                // The start that follows a death is itself cut short, and must lose nothing either.
                store = Open(files);
                store.Set("Coins", new Purse(3, new string('c', 12000)));
                store.Store();
            }
            catch (Exception error) when (error is IOException or FaultyFiles.Killed)
            {
            }

            var purse = Open().Get<Purse>("Coins");
            Assert.Equal(new string('c', 4000 * purse.Coins), purse.Mark);
            Assert.Contains(purse.Coins, new[] { 2, 3 });
            outcomes.Add($"{purse.Coins}");
            if (step > files.Count) break;
        }

        Assert.Equal(["2", "3"], outcomes.Order());
    }

    [Fact]
    public void A_save_lost_between_two_writes_comes_back_from_the_one_before()
    {
        var store = Open();
        store.Set("Coins", 5);
        store.Store();
        store.Store();
        File.Delete(SavePath);

        Assert.Equal(5, Open().Get<int>("Coins"));
        Assert.True(File.Exists(SavePath));
    }

    [Fact]
    public void An_unreadable_file_that_cannot_be_moved_aside_is_never_written_over()
    {
        File.WriteAllText(SavePath, "{ \"Coins\": ");
        var store = Open(new ReadOnlyFiles());
        store.Set("Coins", 4);
        Assert.True(store.IsHeld);
        Assert.Throws<IOException>(store.Store);
        Assert.Equal("{ \"Coins\": ", File.ReadAllText(SavePath));
    }

    [Fact]
    public void A_kept_copy_is_made_once_for_the_same_file_and_never_over_another()
    {
        File.WriteAllText(SavePath, "{ \"Coins\": 1 }");
        var copy = Path.Combine(_folder, "save.json.newer-2.0");
        Assert.Equal([copy, copy], new[] { Open().KeepCopy("newer-2.0"), Open().KeepCopy("newer-2.0") });

        File.WriteAllText(SavePath, "{ \"Coins\": 2 }");
        Assert.Equal(copy + "-2", Open().KeepCopy("newer-2.0"));
        Assert.Equal(["{ \"Coins\": 1 }", "{ \"Coins\": 2 }"], Directory.GetFiles(_folder, "*.newer-*").Order().Select(File.ReadAllText));
    }

    private KeyValueStore Open(IFiles? files = null)
    {
        var log = new Log();
        log.Written += _logged.Add;
        return new KeyValueStore(SavePath, log, files);
    }

    public sealed record Purse(int Coins, string Mark);

    public sealed record Diary(Dictionary<DayOfWeek, DayOfWeek> Swaps, Vector3 Place, List<int>? Empty, List<int>? Absent);
}
