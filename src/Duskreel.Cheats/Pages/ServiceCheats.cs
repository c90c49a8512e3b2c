/*
 * Supplies cheat pages for windows, the loading curtain, language, scene and display settings, ads
 * and analytics. Each page registers named elements in Create, and the button callbacks run later,
 * on a click, against the state of that moment. GameSettingsCheats remembers in its own flags what
 * it last switched, while AnalyticsCheats keeps a growing log. The log is fed by the reporting
 * facade between Initialize and Dispose, so it can collect events before its page is created; new
 * text reaches the panel through SetText and the presenter's refresh signal.
 */
using Duskreel.Cheats;

namespace Ui.Cheats;

/// <summary>Opens windows that are otherwise hard to reach.</summary>
[Install("Cheats")]
public sealed class WindowCheats(CheatWindows windows, LocationExitPopup exit) : ACheat
{
    public override string Name => "Window";

    public override int Order => 0;

    public override void Create()
    {
        AddButton("Cheats.Window.Map", () => windows.Open(EWindowName.Map));
        // Passing an argument selects the generic Open, which needs a window of this name that
        // also accepts a FadeMessageEntry; where none is registered, the click does nothing.
        AddButton("Cheats.Window.FadeMessage",
            () => windows.Open(EWindowName.FadeMessage, new FadeMessageEntry(new LocalizationKey("Cheats.Test"), 2)));
        AddButton("Cheats.Window.Exit", exit.Show);
        // Each pass has its own loop variable, so each callback keeps its own number: 2 gives the
        // key Cheats.Window.Offer2 and queues the offer Offer.Test2.
        foreach (var offer in new[] { 2, 3, 4 })
            AddButton($"Cheats.Window.Offer{offer}",
                () => windows.Open(EWindowName.Offer, new OfferId($"Offer.Test{offer}"), EOpenWindowType.Queue));
        AddButton("Cheats.Window.DailyReward", () => windows.Open(EWindowName.DailyReward));
    }
}

/// <summary>Raises and lowers the loading curtain.</summary>
[Install("Cheats")]
public sealed class SplashCheats(ISplashScreenController splash) : ACheat
{
    public override string Name => "Splash";

    public override int Order => 0;

    public override void Create()
    {
        // A button callback is a plain Action, so the job is started and not awaited; the click
        // returns before the curtain has finished.
        AddButton("Show", () => splash.Show().Forget());
        AddButton("Hide", () => splash.Hide().Forget());
    }
}

/// <summary>Switches the language.</summary>
[Install("Cheats")]
public sealed class LocalizationCheat(Runtime runtime) : ACheat
{
    public override string Name => "Языки";

    public override int Order => 1;

    public override void Create()
    {
        AddHeader("Cheats.Languages.Installed");
        // The locale's name is both key and label, so a second locale of the same name would get
        // no button.
        foreach (var locale in runtime.Localizer.Locales)
            AddButton(locale.Name, () => runtime.Localizer.Selected = locale);
    }
}

/// <summary>Lights, scenery, the interface, the frame rate and the ads' own screen.</summary>
[Install("Cheats")]
public sealed class GameSettingsCheats(UiContext ui, Runtime runtime, IFrameRate frameRate, IAdMediation ads) : ACheat
{
    /// <summary>
    /// These flags record what this page last applied and are not read from the scene. They start
    /// as true, so the first click that takes effect switches the thing off.
    /// </summary>
    private bool _lightEnabled = true;
    private bool _decalsEnabled = true;
    private bool _decorEnabled = true;
    private bool _propsEnabled = true;
    private bool _uiEnabled = true;
    /// <summary>
    /// Filled by Flip on the first successful search and reused by later clicks, which saves
    /// walking the scenes again.
    /// </summary>
    private SceneObject? _decals;
    private SceneObject? _decor;
    private SceneObject? _props;

    public override string Name => "GameSettings";

    public override int Order => 1;

    public bool IsUiEnabled => _uiEnabled;

    public override void Create()
    {
        AddButton("Light", "Cheats.Settings.Light", () =>
        {
            _lightEnabled = !_lightEnabled;
            // Lights are searched for on every click, so ones that appeared since the last click
            // are also brought to the current setting.
            foreach (var light in runtime.Scenes.FindAll<Light>())
                light.Enabled = _lightEnabled;
        });
        AddButton("Decals", "Cheats.Settings.Decals", () => Flip(ref _decals, "Decals", ref _decalsEnabled));
        AddButton("Props", "Cheats.Settings.Props", () => Flip(ref _props, "Props", ref _propsEnabled));
        AddButton("Decor", "Cheats.Settings.Decor", () => Flip(ref _decor, "Decor", ref _decorEnabled));
        AddButton("Ui", "Cheats.Settings.Ui", ToggleUi);
        AddButton("UnlockFps", "Cheats.Settings.UnlockFps", () => frameRate.Target = int.MaxValue);
        AddButton("FiveFps", "Cheats.Settings.FiveFps", () => frameRate.Target = 5);
        AddButton("AdvertiseDebug", "Cheats.Settings.AdvertiseDebug", () => ads.Show("Debugger"));
    }

    /// <summary>
    /// The ref parameters let one method serve three pairs of cached object and flag. The flag
    /// turns only once the object is found: a click where no "Props" exists leaves it true, and the
    /// next click that finds the object still switches it off.
    /// </summary>
    private void Flip(ref SceneObject? found, string name, ref bool enabled)
    {
        // Takes the first object with exactly this name in the scenes. A failed search leaves the
        // field null, so the next click searches again.
        found ??= runtime.Scenes.All.SelectMany(scene => scene.Roots).SelectMany(root => root.SelfAndDescendants())
            .FirstOrDefault(item => item.Name == name);
        if (found is null) return;
        enabled = !enabled;
        found.IsActive = enabled;
    }

    private void ToggleUi()
    {
        _uiEnabled = !_uiEnabled;
        // The group is copied first, so a change to it during the loop cannot break the
        // enumeration.
        foreach (var panel in ui.GetGroup(UiMatcher.PanelName).ToList())
        {
            // The cheats panel is left out, or the button that brings the interface back would
            // vanish with the rest.
            if (panel.PanelName.Value is EPanelName.Cheats || !panel.HasRectTransform) continue;
            // Panels are made transparent, not deactivated. One that is created while the
            // interface is hidden keeps its own alpha until the next click.
            panel.RectTransform.Value.Object.GetOrAdd<UiGroup>().Alpha = _uiEnabled ? 1 : 0;
        }
    }
}

/// <summary>The ads' page, which holds nothing.</summary>
[Install("Cheats")]
public sealed class AdsCheats : ACheat
{
    public override int Order => 20;

    public override void Create() { }
}

/// <summary>A log of every analytics event, with toasts if wanted, and a test event.</summary>
[Install("Cheats")]
public sealed class AnalyticsCheats(
    ProductAnalyticsFacade service, CheatsPresenter presenter, IAnalytics analytics, UiContext ui, IPopupMessagesController toasts)
    : ACheat, IInitializable, IDisposable
{
    public const string Separator = "<color=Brass>------------------------------------------------------------------</color>";
    /// <summary>
    /// Keys of the two elements that change after Create; SetText finds them by these names.
    /// </summary>
    private const string Popup = "EnablePopupButton";
    private const string Log = "Analytics";
    /// <summary>
    /// Holds the whole log; the page's text element only receives copies of it.
    /// </summary>
    private readonly System.Text.StringBuilder _builder = new();
    private bool _enablePopup;

    public override string Name => "Analytics";

    public override int Order => 1000;

    public string Text => _builder.ToString();

    /// <summary>
    /// Must be paired with Dispose, or the facade would keep calling this page after its end.
    /// </summary>
    public void Initialize() => service.Reported += OnReported;

    public void Dispose() => service.Reported -= OnReported;

    public override void Create()
    {
        AddButton(Popup, "Cheats.Analytics.EnablePopup", TogglePopup);
        AddButton("Cheats.Analytics.Test", () => analytics.Create("Test").SubEvent("FirstSubEvent").SubEvent("SecondSubEvent")
            .SubEvent("ThirdSubEvent").SetParameter("Parameter", "Value").SetParameter("SecondParameter", "SecondValue").Send());
        // Starts from what is already logged, because events may have arrived before the page was
        // created.
        AddText(Log, _builder.ToString());
    }

    /// <summary>Adds one event to the log, and shows it.</summary>
    public void Send(string message)
    {
        // Logging comes before the window check, so an event is kept even when there is nothing to
        // show it in.
        _builder.Append(message).Append('\n').Append(Separator).Append('\n');
        // Without a cheats window entity the text element, the refresh and the toast are all
        // skipped, and only the builder has grown.
        if (ui.GetEntityWithWindowName(EWindowName.Cheats) is not { } window) return;
        SetText(Log, _builder.ToString());
        if (window.IsActive) presenter.OnRefresh.Fire();
        if (_enablePopup) toasts.Show(new LocalizationKey("Cheats.Toast", message));
    }

    private void OnReported(string name, string? json) => Send(Lines(name, json));

    /// <summary>One line per value: the event, the first-level key, and the value's own key when it lies deeper.</summary>
    public static string Lines(string name, string? json)
    {
        // An event without JSON is logged as its bare name. Otherwise the root must be an object,
        // since EnumerateObject throws on any other kind, and malformed text makes Parse throw.
        // For the name "Buy", {"a":1,"b":{"c":2}} gives "Buy -> a -> 1" and "Buy -> b -> c -> 2";
        // an empty object gives an empty string.
        if (json is null) return name;
        var lines = new List<string>();
        using var document = System.Text.Json.JsonDocument.Parse(json);
        foreach (var top in document.RootElement.EnumerateObject())
            Leaves(top.Value, $"{name} -> {top.Name}", top.Name, lines, depth: 1);
        return string.Join('\n', lines);
    }

    /// <summary>
    /// Recurses through objects and adds a line for each other value; an array counts as one value
    /// and is written whole. The prefix stays at the first-level key, so keys in between are
    /// dropped: {"b":{"c":{"d":2}}} ends in "b -&gt; d -&gt; 2".
    /// </summary>
    private static void Leaves(System.Text.Json.JsonElement value, string prefix, string key, List<string> lines, int depth)
    {
        if (value.ValueKind != System.Text.Json.JsonValueKind.Object)
        {
            lines.Add(depth == 1 ? $"{prefix} -> {value}" : $"{prefix} -> {key} -> {value}");
            return;
        }

        // First-level values have depth 1. Objects are opened at depths 1 to 3; at depth 4 a plain
        // value is still written, but an object is left out with all it holds.
        if (depth >= 4) return;
        foreach (var inner in value.EnumerateObject())
            Leaves(inner.Value, prefix, inner.Name, lines, depth + 1);
    }

    private void TogglePopup()
    {
        _enablePopup = !_enablePopup;
        // The label names what the next click will do, so it reads "disable" while toasts are on.
        SetText(Popup, _enablePopup ? "Cheats.Analytics.DisablePopup" : "Cheats.Analytics.EnablePopup");
        presenter.OnRefresh.Fire();
    }
}
