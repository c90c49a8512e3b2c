namespace Duskreel.Driver;

public sealed partial class GameDriver
{
    // The first window opens as the curtain goes, and takes this many frames to show its buttons and capture the mouse.
    private const int HudSettling = 3;

    private Host _host;
    private Action<Container>? _extraBindings;
    private Action<Scene>? _locationInstalled;
    private LocationPresetId? _firstPreset;
    private bool _isGiftWaiting;
    private bool _areOffersMade;

    /// <summary>
    /// A game on an empty data folder. Set it up with the With… methods, then call <see cref="Start"/> or <see cref="At"/>.
    /// </summary>
    public static GameDriver NewGame(int seed = 1) => new(seed);

    public GameDriver WithHost(Func<Host, Host> change)
    {
        _host = change(_host);
        return this;
    }

    /// <summary>Adds or replaces content files. All the content is then read anew, which costs time.</summary>
    public GameDriver WithContent(params (string Path, string Text)[] files) =>
        WithContent(Launcher.OpenContent(new MemoryContent(files, _host.Content.Files)));

    public GameDriver WithContent(ContentStore content) => WithHost(host => host with { Content = content });

    /// <summary>Replaces a scene, such as "MansionDefault", with a small one written for the test.</summary>
    public GameDriver WithScene(string key, string yaml) =>
        WithContent((_host.Content.FilesByKey("scenes/", ".yaml")[key], yaml));

    /// <summary>Writes a record into the save file, for the next start to find.</summary>
    public GameDriver WithSaved(string key, object record)
    {
        var file = SaveFile();
        file.Set(key, record);
        file.Store();
        return this;
    }

    /// <summary>Binds more into every location's container, such as a listener that takes notes.</summary>
    public GameDriver WithBindings(Action<Container> bind)
    {
        _extraBindings += bind;
        return this;
    }

    /// <summary>Adds to every location as the developer's executable does, with the manager scene at hand.</summary>
    public GameDriver WithLocationInstalled(Action<Scene> install)
    {
        _locationInstalled += install;
        return this;
    }

    /// <summary>Lets the daily gift wait at the base as it would; otherwise a game begun <see cref="At"/> a place never offers one.</summary>
    public GameDriver WithDailyGifts()
    {
        _isGiftWaiting = true;
        return this;
    }

    /// <summary>Lets moments of play put offers in front of the player; otherwise a game begun <see cref="At"/> a place makes none.</summary>
    public GameDriver WithOffers()
    {
        _areOffersMade = true;
        return this;
    }

    /// <summary>Starts as a player who is past both tutorials and is entering a location afresh.</summary>
    public GameDriver At(string location, string preset = "Default")
    {
        if (Saved<List<string>>(SaveKeys.CompletedTutorials) is null)
            WithSaved(SaveKeys.CompletedTutorials, new List<string> { "MansionTutorial", "BaseTutorial" });
        if (!_isGiftWaiting)
            WithBindings(container => container.Bind<NoGiftWaiting>().InterfacesOnly());
        if (!_areOffersMade)
            WithBindings(container => container.Bind<NoOffersMade>().InterfacesOnly().Overriding());
        _firstPreset = new LocationPresetId(preset);
        return WithSaved(SaveKeys.SceneGlobal, new SceneGlobalSave { CurrentLocation = new LocationId(location) }).Start();
    }

    /// <summary>Starts as a player whose computer speaks this language, at this start and the next ones.</summary>
    public GameDriver WithLanguage(string code)
    {
        System = new HeadlessSystem { Language = code, HasSoundDevice = System.HasSoundDevice };
        return this;
    }

    /// <summary>Starts on a machine with nothing to play sound on, at this start and the next ones.</summary>
    public GameDriver WithoutSoundDevice()
    {
        System = new HeadlessSystem { Language = System.Language, HasSoundDevice = false };
        return this;
    }

    /// <summary>Starts from whatever the data folder holds, and waits until the player can play.</summary>
    public GameDriver Start() => Launch().Until(() => IsPlaying).Frames(HudSettling);

    /// <summary>Starts the program and runs no frame.</summary>
    public GameDriver Launch()
    {
        _runtime = Launcher.Start(_host with { System = System }, OnInstalled);
        _runtime.Log.Written += Record;
        WatchWords(_runtime);
        return this;
    }

    /// <summary>Closes the window.</summary>
    public GameDriver Quit()
    {
        if (_runtime is null) return this;
        System.Quit();
        _runtime.Dispose();
        _runtime = null;
        System = new HeadlessSystem { Language = System.Language, HasSoundDevice = System.HasSoundDevice };
        ThrowFaults();
        return this;
    }

    /// <summary>Ends the program at once, as a kill or a power cut would: nothing that was waiting is written.</summary>
    public GameDriver Kill()
    {
        _runtime?.Dispose();
        _runtime = null;
        System = new HeadlessSystem { Language = System.Language, HasSoundDevice = System.HasSoundDevice };
        ThrowFaults();
        return this;
    }

    /// <summary>Closes the window, stays away for a while, and starts again on the same data folder.</summary>
    public GameDriver Restart(TimeSpan away = default)
    {
        Quit();
        Clock.Advance(away);
        return Start();
    }

    private void OnInstalled(Scene scene)
    {
        if (IsManager(scene))
        {
            _extraBindings?.Invoke(scene.Container);
            _locationInstalled?.Invoke(scene);
        }

        if (_firstPreset is not { } preset || scene.Name != "Root") return;

        var location = Saved<SceneGlobalSave>(SaveKeys.SceneGlobal)!.CurrentLocation;
        Get<MapContextProvider>().Context.GetEntityWithLocationName(location)?.ReplaceCurrentPreset(preset);
        _firstPreset = null;
    }

    /// <summary>Takes today's gift and puts off the next for good, so that its window never stands in a story's way.</summary>
    private sealed class NoGiftWaiting(SharedContextProvider shared) : IOnSceneLoadedListener
    {
        public void OnSceneLoaded()
        {
            if (shared.Context.PlayerEntity is not { } player) return;
            player.ReplaceNextDailyReward(long.MaxValue);
            player.ReplaceLastDailyReward(player.CurrentDailyReward.Value);
        }
    }

    /// <summary>Makes no offer of a moment of play, and counts the premium offer as shown its most times already.</summary>
    private sealed class NoOffersMade(IStatistics statistics) : IEventOfferController, IOnSceneLoadedListener
    {
        private const int MostPremiumShows = 5;

        public void Show(EventOfferId offerId)
        {
        }

        public void OnSceneLoaded()
        {
            while (statistics.GetEntry(StartPremiumPackOfferSystem.OfferShowCountKey).Count < MostPremiumShows)
                statistics.IncrementValue(StartPremiumPackOfferSystem.OfferShowCountKey, 1);
        }
    }
}
