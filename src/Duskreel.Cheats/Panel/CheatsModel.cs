/*
 * Draws the cheats window from the pages it is given. OnActivate fills the pages and makes a
 * button for each; a click on one records the selection, returns the drawn elements to their pools
 * and draws the page's entries anew. Selection and drawn elements live in the shared
 * CheatsPresenter, which is how Clear knows what to give back. OnRefresh repeats this path for the
 * current page, also when the language changes. CheatsHudModel stands apart: it opens the window
 * and prepares the HUD's location line.
 */
namespace Ui.Cheats;

/// <summary>Lists the pages as buttons and draws the selected page from the element pools.</summary>
[Install("Cheats")]
public sealed class CheatsModel : IDisposable
{
    /// <summary>Texts under this prefix are keys of the string tables; every other text is shown as it is.</summary>
    public const string KeyPrefix = "Cheats.";

    private readonly OrderedDictionary<string, ICheat> _cheats = [];
    private readonly CheatsPresenter _presenter;
    private readonly ISmallCheatButtonPool _pages;
    private readonly ICheatButtonPool _buttons;
    private readonly ICheatHeaderPool _headers;
    private readonly ICheatTextPool _texts;
    private readonly IWindowOpener _windows;
    private readonly Localizer _localizer;
    /// <summary>
    /// Runs on across redraws and is not reset, so each drawn element gets a new name, such as
    /// Header_0 and then Button_1.
    /// </summary>
    private int _index;

    public CheatsModel(
        List<ICheat> cheats, CheatsPresenter presenter, ISmallCheatButtonPool pages, ICheatButtonPool buttons,
        ICheatHeaderPool headers, ICheatTextPool texts, IWindowOpener windows, Runtime runtime)
    {
        (_presenter, _pages, _buttons, _headers, _texts, _windows, _localizer) =
            (presenter, pages, buttons, headers, texts, windows, runtime.Localizer);
        // The sort is stable, so pages of equal order keep the order in which they were supplied.
        // Page names must be unique, as Add throws on a repeated one.
        foreach (var cheat in cheats.OrderBy(cheat => cheat.Order))
            _cheats.Add(cheat.Name, cheat);
        // Redraws in the new language. Dispose removes the handler, or the localizer would keep
        // this model alive and go on calling it.
        _localizer.Changed += OnRefresh;
    }

    public IReadOnlyDictionary<string, ICheat> Cheats => _cheats;

    public void OnActivate()
    {
        foreach (var cheat in _cheats.Values)
        {
            // Must come before the page can be selected, because drawing reads the elements added
            // here.
            cheat.Create();
            var button = _pages.Get(_presenter.PanelId.Value, _presenter.ButtonsContainer.Value, cheat);
            button.ReplaceString(Text(cheat.Name));
            button.SubscribeOnClicked(() => OnCreateSubButtons(cheat.Name));
            // Kept by page name so that OnRefresh can relabel the button and tell whether the page
            // has one.
            _presenter.Buttons.Value[cheat.Name] = button;
        }
    }

    /// <summary>Selects a page.</summary>
    public void OnCreateSubButtons(string page)
    {
        _presenter.CurrentCheat.Value = page;
        Clear();
        OnRedraw(page);
    }

    /// <summary>Draws the selected page again, with the texts its elements have now.</summary>
    public void OnRefresh()
    {
        // Before a page is chosen the selection is an empty string, so only the page buttons are
        // relabelled. The key check skips a page that has no button yet.
        if (_presenter.CurrentCheat.Value is { Length: > 0 } page && _presenter.Buttons.Value.ContainsKey(page))
            OnCreateSubButtons(page);
        foreach (var (name, button) in _presenter.Buttons.Value)
            button.ReplaceString(Text(name));
    }

    public void OnClose() => _windows.BackWindow();

    public void Dispose() => _localizer.Changed -= OnRefresh;

    /// <summary>
    /// Elements go back to their pools before the lists are emptied; the other way round they would
    /// be lost to the pools and stay on screen.
    /// </summary>
    private void Clear()
    {
        _presenter.Headers.Value.ForEach(_headers.Return);
        _presenter.Texts.Value.ForEach(_texts.Return);
        _presenter.SubButtons.Value.ForEach(_buttons.Return);
        _presenter.Headers.Value.Clear();
        _presenter.Texts.Value.Clear();
        _presenter.SubButtons.Value.Clear();
    }

    private void OnRedraw(string page)
    {
        var cheat = _cheats[page];
        var (panel, container) = (_presenter.PanelId.Value, _presenter.ContentContainer.Value);
        foreach (var entry in cheat.Objects.Values.ToList())
        {
            var name = $"{entry.Type}_{_index++}";
            // An unknown kind throws here, so the fallback that picks the list below is reached by
            // texts only.
            var element = entry.Type switch
            {
                ECheatElementType.Header => _headers.Get(panel, container, name),
                ECheatElementType.Button => _buttons.Get(panel, container, name),
                ECheatElementType.Text => _texts.Get(panel, container, name),
                _ => throw new ArgumentOutOfRangeException(nameof(entry), entry.Type, null),
            };
            // The callback is looked up by key at the click, not when drawing.
            if (entry.Type == ECheatElementType.Button)
                element.SubscribeOnClicked(() => cheat.ButtonCallbacks[entry.Name]());
            element.ReplaceString(Text(entry.Text));
            (entry.Type switch
            {
                ECheatElementType.Header => _presenter.Headers,
                ECheatElementType.Button => _presenter.SubButtons,
                _ => _presenter.Texts,
            }).Value.Add(element);
        }
    }

    /// <summary>A key may carry its arguments after bars: "Cheats.Items.Quantity|5".</summary>
    private string Text(string text)
    {
        // "Cheats.Items.Quantity|5" looks up "Cheats.Items.Quantity" with the single argument "5";
        // without bars the argument array is empty. Text without the prefix is returned whole,
        // bars included.
        if (!text.StartsWith(KeyPrefix, StringComparison.Ordinal)) return text;
        var parts = text.Split('|');
        return _localizer.Find(parts[0], parts[1..]);
    }
}

/// <summary>Opens the cheats window and shows where the player is.</summary>
[Install("Cheats")]
public sealed class CheatsHudModel(IWindowOpener windows, SharedContextProvider shared, MapContextProvider map, CheatsHudPresenter presenter)
{
    /// <summary>The location and preset, as the HUD panel's corner reads them.</summary>
    public string LocationLine { get; private set; } = "";

    public void OpenCheats() => windows.OpenWindow(EWindowName.Cheats);

    public void OnActivate()
    {
        // Needs the scene entity to exist already, so the HUD must not be activated before it.
        var location = shared.Context.SceneEntity!.CurrentLocation.Value;
        // When the map has no entity for this location, the line keeps its earlier value, which is
        // empty at first.
        if (map.Context.GetEntityWithLocationName(location) is { } entity)
            LocationLine = $"{entity.LocationName.Value}_{entity.CurrentPreset.Value}";
        presenter.ShowAdditionalButtons.Fire(false);
    }
}
