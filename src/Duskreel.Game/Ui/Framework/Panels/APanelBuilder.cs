namespace Halvex.Windows;

public interface IPanelBuilder
{
    /// <summary>The panel's entity. The first call makes it under <paramref name="parent"/>; later ones share it.</summary>
    Job<UiEntity> LoadPanel(UiEntity parent);
}

/// <summary>Loads one panel and ties its elements to a feature's presenter, and the presenter to its model.</summary>
public abstract class APanelBuilder : IPanelBuilder
{
    [Inject] private AsyncPanelFactory _factory = null!;
    [Inject] private UiContext _ui = null!;
    [Inject] private IdGenerator _ids = null!;
    private Job<UiEntity>? _load;
    private bool _hasEntity;
    private bool _isShown;

    public EPanelName PanelName => _factory.Name;

    public Job<UiEntity> LoadPanel(UiEntity parent)
    {
        // A view that never came may be asked for again; a panel that is half bound stays a failure.
        if (_load is null || (_load.Error is not null && !_hasEntity))
            _load = Load(parent);
        return _load;
    }

    /// <summary>Connects elements and presenter. Find every element here, so that a missing one shows at once.</summary>
    protected virtual void BindViews(UiEntity panel) { }

    /// <summary>Connects the presenter's signals to the model.</summary>
    protected virtual void BindModels() { }

    /// <summary>Pushes the first values.</summary>
    protected virtual void Activate() { }

    protected virtual void OnShow() { }

    protected virtual void OnHide() { }

    protected UiEntity Find(string element) =>
        _ui.GetEntityWithName($"{PanelName}.{element}") ?? throw _factory.Fault($"has no element '{element}'");

    private async Job<UiEntity> Load(UiEntity parent)
    {
        var view = await _factory.GetView();
        _hasEntity = true;
        var panel = _ui.CreateEntity();
        panel.AddId(_ids.Next());
        panel.AddName($"{PanelName}");
        panel.AddParent(parent.Id.Value);
        panel.AddPanelName(PanelName);
        panel.IsActive = parent.IsActive;
        panel.IsVisible = true;
        view.Build(_ui, panel);
        panel.SubscribeOnActive(Follow).SubscribeOnVisible(Follow);

        BindViews(panel);
        BindModels();
        Activate();
        return panel;
    }

    private void Follow(UiEntity panel)
    {
        if (panel.IsShown() == _isShown)
            return;

        _isShown = !_isShown;
        if (_isShown)
            OnShow();
        else
            OnHide();
    }
}
