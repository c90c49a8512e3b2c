/*
 * Tests how windows are stacked, queued, shown and hidden, and how a window loads its panel. The
 * stack tests run WindowsController over recording Window doubles: Play turns a line of words into
 * calls, then Shown and the last reported top window are compared. The build test at the end runs
 * a real AWindow against a builder whose loading the test itself finishes or fails.
 */
namespace Duskreel.Game.Tests.Ui;

public sealed class WindowStackTests : IDisposable
{
    private readonly Runtime _runtime = new(new Host(new ContentStore(new MemoryContent([]))));
    private readonly WindowsController _stack;
    /// <summary>
    /// The order matters twice: Shown lists names in this order, not in stack order, and the dialog
    /// test reaches the main window as element 0.
    /// </summary>
    private readonly List<Window> _windows =
    [
        new Main(), new Dialog(EWindowName.Popup), new Dialog(EWindowName.Cheats),
        new(EWindowName.Shop), new(EWindowName.Offer), new(EWindowName.Mail),
    ];

    private IWindow? _top;

    /// <summary>
    /// The windows must be known before one is named as main, and the subscription must stand
    /// before the first opening, so that _top is already set. Every test then starts with the Hud
    /// open.
    /// </summary>
    public WindowStackTests()
    {
        _stack = _runtime.Container.Create<WindowsController>();
        _windows.ForEach(_stack.AddWindow);
        _stack.SubscribeWindowChange(window => _top = window);
        _stack.SetMainWindow(EWindowName.Hud);
        Play("Hud");
    }

    private string Shown => string.Join(' ', _windows.Where(window => window.IsShown).Select(window => window.Name));

    public void Dispose() => _runtime.Dispose();

    /// <summary>
    /// A dialog leaves the window beneath it visible but hides another dialog. Opening the top
    /// window again adds nothing to the stack, so one Back returns to the Hud. RemoveCurrent puts
    /// Mail in Shop's place, and ClearStack drops all that lay between it and the Hud. Queued
    /// windows wait until Shop itself closes: closing a dialog over Shop leads back to Shop, while
    /// closing Shop brings Offer and then Mail.
    /// </summary>
    [Theory]
    [InlineData("Shop", "Shop", "Shop")]
    [InlineData("Shop Mail Back", "Shop", "Shop")]
    [InlineData("Shop Shop Back", "Hud", "Hud")]
    [InlineData("Back Back", "Hud", "Hud")]
    [InlineData("Popup", "Popup", "Hud Popup")]
    [InlineData("Popup Cheats", "Cheats", "Hud Cheats")]
    [InlineData("Popup Shop", "Shop", "Shop")]
    [InlineData("Popup Shop Back", "Popup", "Hud Popup")]
    [InlineData("Shop Popup Root", "Hud", "Hud")]
    [InlineData("Shop Mail:RemoveCurrent Back", "Hud", "Hud")]
    [InlineData("Shop Popup Mail:ClearStack", "Mail", "Mail")]
    [InlineData("Shop Popup Mail:ClearStack Back", "Hud", "Hud")]
    [InlineData("Offer:Queue", "Offer", "Offer")]
    [InlineData("Shop Offer:Queue Popup Back", "Shop", "Shop")]
    [InlineData("Shop Offer:Queue Mail:Queue Back", "Offer", "Offer")]
    [InlineData("Shop Offer:Queue Mail:Queue Back Back", "Mail", "Mail")]
    [InlineData("Shop Offer:Queue Root Back", "Hud", "Hud")]
    [InlineData("Popup Offer:Queue Root", "Offer", "Hud Offer")]
    public void Windows_stack_queue_and_fall_back(string steps, string top, string shown)
    {
        Play(steps);
        Assert.Equal((top, shown), ($"{_top!.Name}", Shown));
    }

    [Theory]
    [InlineData("Popup", "Hud Popup")]
    [InlineData("Popup Back", "Hud")]
    [InlineData("Popup Root", "Hud")]
    public void Dialog_waits_for_the_window_beneath_and_comes_only_if_it_is_still_on_top(string steps, string shown)
    {
        // While the main window reports that it is loading, the dialog must stay hidden even
        // through a tick.
        _windows[0].InProcessLoaded = true;
        Play(steps);
        _runtime.Tick();
        Assert.Equal("Hud", Shown);

        // The dialog appears in the tick after loading ends, unless Back or Root has removed it in
        // the meantime.
        _windows[0].InProcessLoaded = false;
        _runtime.Tick();
        Assert.Equal(shown, Shown);
    }

    [Fact]
    public void Argument_waits_in_the_queue_and_reaches_a_window_that_is_already_open()
    {
        var (opener, offer) = (new WindowOpener(_stack), (Window)_stack.GetWindow(EWindowName.Offer));
        Play("Shop");
        opener.OpenWindow(EWindowName.Offer, "first", EOpenWindowType.Queue);
        // A queued window does not get its argument when it is requested, but when its turn comes.
        Assert.Empty(offer.Arguments);

        Play("Back");
        opener.OpenWindow(EWindowName.Offer, "second");
        Assert.Equal(["first", "second"], offer.Arguments);
        // The second request passes its argument to the open window without opening it again.
        Assert.Equal(1, offer.Openings);
    }

    [Fact]
    public void Unknown_and_doubled_names_are_refused()
    {
        // An unknown name comes back as an error in the result, whose text is compared word for
        // word; a doubled name throws instead.
        Assert.Equal("Window with name Map don't found", _stack.OpenWindow(EWindowName.Map).Error?.Message);
        Assert.Throws<InvalidOperationException>(() => _stack.AddWindow(new Main()));
        Assert.Equal("Hud", Shown);
    }

    private void Play(string steps)
    {
        foreach (var step in steps.Split(' '))
        {
            // Adding ":Default" gives a bare name its type: "Shop" becomes Shop and Default.
            // "Offer:Queue" becomes three parts, of which the pattern takes the first two. A step
            // that returns an error fails the test right here.
            if (step == "Back")
                _stack.OnBack();
            else if (step == "Root")
                _stack.OnRoot();
            else if ($"{step}:Default".Split(':') is [var name, var type, ..])
                Assert.Null(_stack.OpenWindow(Enum.Parse<EWindowName>(name), Enum.Parse<EOpenWindowType>(type)).Error);
        }
    }

    private class Window(EWindowName name) : IWindow, IOpenWindow<string>
    {
        public EWindowName Name => name;
        public bool InProcessLoaded { get; set; }
        public bool IsShown { get; private set; }
        public int Openings { get; private set; }
        public List<string> Arguments { get; } = [];

        public void Initialize() { }
        public void Open(string argument) => Arguments.Add(argument);
        public void OnOpen() => Openings++;
        public void OnShow() => IsShown = true;
        public void OnHide() => IsShown = false;
    }

    /// <summary>
    /// The marker interface alone makes this a dialog to the controller; everything else is as in a
    /// full window.
    /// </summary>
    private sealed class Dialog(EWindowName name) : Window(name), IPopUp;

    private sealed class Main() : Window(EWindowName.Hud), IMainWindow;
}

public sealed class WindowBuildTests
{
    [Fact]
    public void A_window_whose_panel_fails_to_load_lets_a_dialog_through_and_loads_again_when_shown_next()
    {
        using var game = BareRoom.Enter();
        game.ExpectsExceptions = true;
        // A container over the game's own holds the builder, so the window finds its usual
        // services there along with this instance.
        var container = new Container(game.Container);
        var builder = new FlakyBuilder();
        container.BindInstance(builder);
        var window = container.Create<FlakyWindow>();
        window.Initialize();

        window.OnShow();
        Assert.True(window.InProcessLoaded);
        builder.Pending.Fail(new ContentException("Panel.Shop is missing"));
        game.Frames();
        // A failed load must clear the flag too, since a dialog waits for as long as the window
        // beneath it reports loading.
        Assert.False(window.InProcessLoaded);
        Assert.Contains(game.Log, entry => entry.Text.Contains("Panel.Shop is missing"));

        window.OnShow();
        var panel = game.Get<UiContext>().CreateEntity();
        builder.Pending.Complete(panel);
        game.Frames();
        Assert.Equal((2, false, true), (builder.Loads, window.InProcessLoaded, panel.IsActive));
    }

    private sealed class FlakyBuilder : IPanelBuilder
    {
        public Job<UiEntity> Pending { get; private set; } = new();
        public int Loads { get; private set; }

        public Job<UiEntity> LoadPanel(UiEntity parent)
        {
            Loads++;
            // Each load replaces Pending, so a test must read it after OnShow to finish the right
            // job.
            return Pending = new Job<UiEntity>();
        }
    }

    private sealed class FlakyWindow() : AWindow(EWindowName.LocationResult)
    {
        protected override void AddPanelBuilders() => AddBuilder<FlakyBuilder>();
    }
}
