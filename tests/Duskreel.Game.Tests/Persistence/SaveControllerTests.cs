/*
 * Drives one save controller frame by frame and checks when it writes. The test class itself
 * stands in as the data service: its `Save` adds "written at N" to `_events`, where N is how many
 * updates have run, or throws while `_isDiskFull` is set. `Update` moves that counter and the
 * controller together, so the recorded numbers show the delay of a write. Listeners write to the
 * same list, which lets one assertion check their order against the write.
 */
namespace Duskreel.Game.Tests.Persistence;

public sealed class SaveControllerTests : IDataService, IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("duskreel-").FullName;
    private readonly DataFolderHold _hold;
    private readonly SharedContext _shared = new() { IsSaveEnable = true };
    private readonly List<string> _events = [];
    private readonly SaveProblems _problems = new();
    private readonly SaveFacade _facade;
    private readonly SaveController _save;
    private bool _isDiskFull;
    private int _update;

    public SaveControllerTests()
    {
        _facade = new SaveFacade(this);
        _hold = new DataFolderHold(new Host(new ContentStore(new MemoryContent([]))) { DataFolder = _folder }, new Log(), _problems);
        _save = new SaveController(_facade, this, new SharedContextProvider(_shared), _problems, _hold, new Log());
    }

    public void Dispose()
    {
        // The hold was given this folder, so it is let go before the folder is deleted.
        _hold.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void A_burst_of_requests_gives_one_write_five_updates_after_the_last()
    {
        _save.Save();
        Update(3);
        _save.Save();
        Update(20);
        // The second request comes after update 3 and starts the wait of five again, so the only
        // write falls at 3 + 5 = 8.
        Assert.Equal(["written at 8"], _events);
    }

    [Fact]
    public void While_saving_is_off_only_a_forced_save_gets_through()
    {
        _shared.IsSaveEnable = false;
        _save.Save();
        _save.Flush();
        Update(10);
        _shared.IsSaveEnable = true;
        Update(10);

        _shared.IsSaveEnable = false;
        _save.Save();
        _save.Save(force: true);
        _shared.IsSaveEnable = true;
        Update(10);
        _save.Flush();
        // The first request outlives the ten updates with saving off, and the flush too, and is
        // written five updates after saving returns: 10 + 5 = 15. The forced one is written at
        // once, at 20, and clears the plain request before it, so neither the later updates nor
        // the last flush write again.
        Assert.Equal(["written at 15", "written at 20"], _events);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_write_stays_pending_until_it_succeeds(bool force)
    {
        _isDiskFull = true;
        _save.Save(force);
        Update(1000);
        _isDiskFull = false;
        Update(1000);
        Assert.Single(_events);
        Assert.True(_problems.TryTake(out var problem));
        Assert.Equal((SaveProblems.Failed, "No space left"), (problem.Notice, problem.Detail));
        // However many tries failed during the first thousand updates, they leave one problem to
        // take.
        Assert.False(_problems.TryTake(out _));
    }

    [Fact]
    public void Steps_run_in_ascending_order_before_the_write()
    {
        var gone = new Step(12, _events);
        foreach (var step in new[] { new Step(10000, _events), gone, new Step(10, _events), new Step(15, _events) })
            _facade.AddListener(step);
        _facade.RemoveListener(gone);

        _save.Save(force: true);
        Assert.Equal(["10", "15", "10000", "written at 0"], _events);
    }

    void IDataService.SetObject(string key, object? value) => throw new NotSupportedException();

    T IDataService.GetObject<T>(string key, T defaultValue) => throw new NotSupportedException();

    bool IDataService.HasRecord(string key) => throw new NotSupportedException();

    void IDataService.KeepAside(string why) => throw new NotSupportedException();

    void IDataService.Mended(string part, string what) => throw new NotSupportedException();

    void IDataService.KeepNewer(Version written) => throw new NotSupportedException();

    bool IDataService.IsOnDisk => true;

    /// <summary>
    /// The throw comes before `Add` is reached, so a failed write leaves no event.
    /// </summary>
    void IDataService.Save() => _events.Add(_isDiskFull ? throw new IOException("No space left") : $"written at {_update}");

    private void Update(int times)
    {
        for (var i = 0; i < times; i++)
        {
            _update++;
            _save.Update();
        }
    }

    private sealed record Step(int Order, List<string> Events) : ISaveListener
    {
        public void Save() => Events.Add($"{Order}");
    }
}
