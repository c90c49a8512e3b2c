namespace Halvex.Windows;

/// <summary>A window made of panels, which are built at its first showing. A later panel is drawn over an earlier one.</summary>
public abstract class AWindow(EWindowName name) : IWindow
{
    private readonly List<IPanelBuilder> _builders = [];
    [Inject] private Container _container = null!;
    [Inject] private UiContext _ui = null!;
    [Inject] private IdGenerator _ids = null!;
    [Inject] private ISoundController _sounds = null!;
    [Inject] private WindowFit _fit = null!;
    private UiEntity _entity = null!;
    private UiEntity[] _panels = [];
    private SceneObject[] _fitted = [];
    private SceneObject[] _bars = [];
    private Job? _build;
    private bool _isVisible;

    public EWindowName Name => name;

    public bool InProcessLoaded => _build is not { IsCompleted: true };

    /// <summary>The panels it is made of, once it has been initialised.</summary>
    public IEnumerable<EPanelName> Panels => _builders.OfType<APanelBuilder>().Select(builder => builder.PanelName);

    /// <summary>The panels that hold the window's cards, which are fitted to the screen.</summary>
    public IReadOnlyList<SceneObject> FittedPanels => _fitted;

    /// <summary>The bars that stay along the top of the screen over the window.</summary>
    public IReadOnlyList<SceneObject> Bars => _bars;

    public void Initialize()
    {
        _entity = _ui.CreateEntity();
        _entity.AddName($"Window.{name}");
        _entity.AddId(_ids.Next());
        _entity.AddUiType(EUiType.Window);
        _entity.AddWindowName(name);
        AddPanelBuilders();
    }

    public virtual void OnOpen()
    {
        if (_entity.HasSoundId)
            _sounds.Play(_entity.SoundId.Value);
    }

    /// <summary>How many times the window has been shown, so that one showing can be told from the next.</summary>
    public int Showings { get; private set; }

    public void OnShow()
    {
        Showings++;
        Show().Forget();
    }

    public virtual void OnHide()
    {
        _isVisible = false;
        _fit.Remove(this);
        foreach (var panel in _panels)
            panel.IsActive = false;
    }

    protected abstract void AddPanelBuilders();

    protected void AddBuilder<TBuilder>() where TBuilder : class, IPanelBuilder => AddBuilder(_container.Resolve<TBuilder>());

    protected void AddBuilder(IPanelBuilder builder) => _builders.Add(builder);

    /// <summary>Builds once; a build that failed is tried again.</summary>
    protected Job BuildPanels() => _build is { Error: null } ? _build : _build = Build();

    private async Job Build()
    {
        _panels = await Job.All(_builders.Select(builder => builder.LoadPanel(_entity)));
        var placed = _panels.Select((panel, i) => (panel, Builder: _builders[i])).Where(each => each.panel.HasRectTransform).ToList();
        _fitted = [.. placed.Where(each => each.Builder is not IKeepsPlace).Select(each => each.panel.RectTransform.Value.Object)];
        _bars = [.. placed.Where(each => each.Builder is IWindowBar).Select(each => each.panel.RectTransform.Value.Object)];
    }

    private async Job Show()
    {
        _isVisible = true;
        await BuildPanels();
        if (!_isVisible)
            return;

        foreach (var panel in _panels)
        {
            panel.IsActive = true;
            panel.ReplaceSibling(ESiblingType.Last);
        }
        _fit.Add(this);
    }
}

/// <summary>A window that is built ahead, so that it opens without a pause.</summary>
public abstract class APrebuildWindow(EWindowName name) : AWindow(name), IPrebuildWindow
{
    public Job Prebuild() => BuildPanels();
}
