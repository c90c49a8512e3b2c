/*
 * Exercises the key-value save file against a real temporary folder: round trips, recovery from
 * damage, interrupted saves, kept copies and the mending of values that no longer fit their type.
 * A test usually writes or damages save.json, calls Open to get a fresh store over the same path,
 * and looks at the values, the files or the log. Nothing carries over between two stores but the
 * folder, so what a second Open returns really came from disk. FaultyFiles and ReadOnlyFiles stand
 * in for the disk where an operation has to fail. The records at the end are the shapes that are
 * stored and mended.
 */
using System.Text.Json;

namespace Duskreel.Engine.Tests.Storage;

public sealed class KeyValueStoreTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("duskreel-").FullName;
    /// <summary>
    /// Gathers the entries of the stores opened in one test, so a count here spans several
    /// openings.
    /// </summary>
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
        // Friday is 5 and Monday is 1, so both the key and the value of the pair are written as
        // numbers.
        Assert.Contains("\"5\": 1", File.ReadAllText(SavePath));
    }

    /// <summary>
    /// Four ways to be unreadable: empty, cut short, and two that are valid JSON but not an object.
    /// </summary>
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
        // The second save moved the first aside, so the previous file holds 1. The first opening
        // puts it back in place; the second therefore finds a sound file and logs nothing more.
        Assert.Equal(1, Open().Get<int>("Coins"));
        Assert.Equal(1, Open().Get<int>("Coins"));
        Assert.Single(_logged);

        File.WriteAllText(SavePath, "again");
        // With no previous file to fall back on the store starts empty, and the second damaged
        // file is kept beside the first instead of replacing it.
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
        // Each pass fails one operation later than the last. The passes end once the step lies
        // beyond the number of operations asked for, when opening and saving have run through
        // without a fault.
        for (var step = 0; ; step++)
        {
            foreach (var file in Directory.GetFiles(_folder)) File.Delete(file);
            var store = Open();
            foreach (var coins in new[] { 1, 2 })
            {
                // The mark's length follows from the count, 4000 characters for each coin, so a
                // file that was cut or mixed from two saves would not match its own number.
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

            // Opened on the plain disk, as the next start would be, so recovery from whatever was
            // left behind is part of what is checked.
            var purse = Open().Get<Purse>("Coins");
            Assert.Equal(new string('c', 4000 * purse.Coins), purse.Mark);
            Assert.Contains(purse.Coins, new[] { 2, 3 });
            outcomes.Add($"{purse.Coins}");
            if (step > files.Count) break;
        }

        // Both results must turn up: with only one of them, the faults would not have fallen on
        // both sides of the moment the new save takes over.
        Assert.Equal(["2", "3"], outcomes.Order());
    }

    [Fact]
    public void A_save_lost_between_two_writes_comes_back_from_the_one_before()
    {
        var store = Open();
        store.Set("Coins", 5);
        store.Store();
        // The second call changes no value but makes the file just written the previous one, so 5
        // is in both files before one is deleted.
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
        // The value can still be set in memory, but the store holds back from the file because the
        // damaged text could not be put elsewhere. The refusal by ReadOnlyFiles is an
        // UnauthorizedAccessException, which is no IOException, so the error expected here is not
        // that one passed through.
        Assert.True(store.IsHeld);
        Assert.Throws<IOException>(store.Store);
        Assert.Equal("{ \"Coins\": ", File.ReadAllText(SavePath));
    }

    [Fact]
    public void A_kept_copy_is_made_once_for_the_same_file_and_never_over_another()
    {
        File.WriteAllText(SavePath, "{ \"Coins\": 1 }");
        var copy = Path.Combine(_folder, "save.json.newer-2.0");
        // Two separate stores must answer with one path, so sameness is judged by what is on disk
        // and not by memory. Once the content differs, the same label gets the suffix "-2".
        Assert.Equal([copy, copy], new[] { Open().KeepCopy("newer-2.0"), Open().KeepCopy("newer-2.0") });

        File.WriteAllText(SavePath, "{ \"Coins\": 2 }");
        Assert.Equal(copy + "-2", Open().KeepCopy("newer-2.0"));
        Assert.Equal(["{ \"Coins\": 1 }", "{ \"Coins\": 2 }"], Directory.GetFiles(_folder, "*.newer-*").Order().Select(File.ReadAllText));
    }

    /// <summary>
    /// System.Text.Json stops at a depth of 64 by default, so both depths are beyond an ordinary
    /// read; the larger one would also exhaust the stack of a reader that recursed for each
    /// bracket.
    /// </summary>
    [Theory]
    [InlineData(100)]
    [InlineData(1_000_000)]
    public void A_value_nested_deeper_than_a_record_costs_the_others_nothing_and_is_written_back_as_it_was(int depth)
    {
        var deep = $"{{ \"Deeper\": {new string('[', depth)}{new string(']', depth)} }}";
        File.WriteAllText(SavePath, $"{{ \"Junk\": {deep}, \"Coins\": 3 }}");

        var store = Open();
        Assert.Equal((3, true), (store.Get<int>("Coins"), store.Has("Junk")));
        Assert.Throws<JsonException>(() => store.Get<Dictionary<string, int[]>>("Junk"));
        var (junk, _, lost, _) = store.GetMended<Dictionary<string, int[]>>("Junk");
        // The outermost bracket reads as the int[] itself. Its one element is an array and not a
        // number, so it is lost under the index 0 and the array stays empty.
        Assert.Equal([], junk!["Deeper"]);
        Assert.Equal("Junk.Deeper[0] ([[[[", Assert.Single(lost)[..20]);
        store.Set("Coins", 4);
        store.Store();

        // Mending returned a repaired value but left the stored one alone, so the original text is
        // still what gets written.
        Assert.Contains(deep, File.ReadAllText(SavePath));
        Assert.Equal(4, Open().Get<int>("Coins"));
        Assert.Empty(_logged);
    }

    [Fact]
    public void A_sound_file_is_written_back_as_the_serializer_writes_it()
    {
        var values = new Dictionary<string, object>
        {
            ["Diary"] = new Diary(new() { [DayOfWeek.Friday] = DayOfWeek.Monday }, new Vector3(1, 2, 3), [4], null),
            ["Coins"] = 3, ["Name"] = "Ünïcode \"quoted\"",
        };
        // IncludeFields is needed because Vector3 keeps X, Y and Z in fields. The store is never
        // told the type of Diary here, so it has to reproduce the text, escapes included, from the
        // JSON alone.
        var written = JsonSerializer.Serialize(values.ToDictionary(pair => pair.Key, pair => JsonSerializer.SerializeToElement(pair.Value, new JsonSerializerOptions { IncludeFields = true })), new JsonSerializerOptions { WriteIndented = true });
        File.WriteAllText(SavePath, written);

        Open().Store();
        Assert.Equal(written, File.ReadAllText(SavePath));
    }

    [Fact]
    public void A_record_that_does_not_read_is_read_part_by_part_and_each_change_is_named()
    {
        File.WriteAllText(SavePath, """
            { "Shelf": { "Owner": 12, "Swaps": { "5": 1, "Funday": 2, "3": "soon" },
                         "Jars": [ { "Count": 2.75, "Label": "salt" }, { "Count": 1e12, "Label": "sugar" }, { "Count": "many", "Label": "tea", "Lid": 1.5 },
                                   { "Count": -3, "Label": 7 } ] } }
            """);

        var (shelf, brought, lost, _) = Open().GetMended<Shelf>("Shelf");
        Assert.NotNull(shelf);
        Assert.Equal("", shelf.Owner);
        Assert.Equal([(2, "salt"), (int.MaxValue, "sugar"), (-3, "")], shelf.Jars.Select(jar => (jar.Count, jar.Label)));
        Assert.Equal(new Dictionary<DayOfWeek, DayOfWeek> { [DayOfWeek.Friday] = DayOfWeek.Monday }, shelf.Swaps);
        // A number that does not fit is brought to the nearest fit and reported: 2.75 is cut to 2
        // and 1e12 is held at the largest int. The lid of 1.5 is absent here because its whole jar
        // is dropped.
        Assert.Equal(["Shelf.Jars[0].Count: 2.75 as 2", "Shelf.Jars[1].Count: 1e12 as 2147483647"], brought);
        // A lost member falls back to its default, but a jar without a count cannot be built, so
        // both the count and the jar are listed. Indexes are those in the file: the last jar is
        // [3] although it ends up third. Quoted text stops after 40 characters, here 40 of 47.
        Assert.Equal(
            ["Shelf.Owner (12)", "Shelf.Swaps.Funday (the key)", "Shelf.Swaps.3 (\"soon\")", "Shelf.Jars[2].Count (\"many\")",
                "Shelf.Jars[2] ({ \"Count\": \"many\", \"Label\": \"tea\", \"Lid\"… (7 more characters))", "Shelf.Jars[3].Label (7)"],
            lost);
    }

    [Fact]
    public void A_key_nested_too_deep_inside_a_record_costs_that_key_alone()
    {
        var deep = $"{new string('[', 100)}{new string(']', 100)}";
        File.WriteAllText(SavePath, $$"""
            { "Settings": { "Music": false, "Speed": 3.5, "Name": {{deep}}, "Later": { "Deeper": {{deep}} }, "Language": "ru" } }
            """);

        // Language comes after both deep keys and must still be read. Later has no matching
        // property, yet it is named as lost as well.
        var (settings, brought, _, lost) = Open().GetMended<Settings>("Settings");
        Assert.Equal(new Settings { Music = false, Speed = 3.5f, Language = "ru" }, settings);
        Assert.Empty(brought);
        Assert.Equal(["Settings.Name", "Settings.Later"], lost);
    }

    public static TheoryData<string> FaultsOfTheCode => new() { "Unsettable", "Abstract" };

    /// <summary>A record the game cannot read whatever the file holds is the game's fault, and never a spoilt save.</summary>
    [Theory]
    [MemberData(nameof(FaultsOfTheCode))]
    public void A_record_that_no_file_could_fill_throws_and_is_not_mended_away(string member)
    {
        // The spoilt Count gives mending something it could repair, so the test shows that the
        // faulty member is still raised and not taken for one more bad value.
        File.WriteAllText(SavePath, $$"""{ "Faulty": { "{{member}}": { }, "Count": "many" } }""");

        var store = Open();
        var error = Record.Exception(() => store.GetMended<Faulty>("Faulty"));
        Assert.False(error is null || KeyValueStore.IsUnreadable(error), $"{member}: {error}");
    }

    private KeyValueStore Open(IFiles? files = null)
    {
        var log = new Log();
        // Attached before the store is built, so that entries written while it opens are caught
        // too.
        log.Written += _logged.Add;
        return new KeyValueStore(SavePath, log, files);
    }

    public sealed record Purse(int Coins, string Mark);

    /// <summary>A jar cannot be without its count; its label and its lid it can.</summary>
    public sealed record Jar(int Count, string Label = "", int Lid = 0);

    public sealed class Shelf
    {
        public string Owner { get; set; } = "";
        public Dictionary<DayOfWeek, DayOfWeek> Swaps { get; set; } = [];
        public List<Jar> Jars { get; set; } = [];
    }

    /// <summary>
    /// Being a record it compares by value. Music and Speed start from values other than those in
    /// the file, so a mended copy that merely kept its defaults would not pass.
    /// </summary>
    public sealed record Settings
    {
        public bool Music { get; set; } = true;
        public float Speed { get; set; } = 8;
        public string Name { get; set; } = "";
        public string Language { get; set; } = "";
    }

    public sealed class Faulty
    {
        public int Count { get; set; }

        public object? Unsettable { get => null; set => throw new InvalidOperationException("A setter that is wrong."); }

        /// <summary>
        /// Stream is abstract, so the serializer cannot create one from any JSON object.
        /// </summary>
        public Stream? Abstract { get; set; }
    }

    public sealed record Diary(Dictionary<DayOfWeek, DayOfWeek> Swaps, Vector3 Place, List<int>? Empty, List<int>? Absent);
}
