namespace Duskreel.Structures;

/// <summary>
/// Outlines the structure in green while it is highlighted and within the player's reach, and while the crosshair is on it
/// where a tap would use it.
/// </summary>
[ContentName("Highlight")]
public sealed class HighlightStructureChildBehaviour
    : AStructureChildBehaviour, IOnHighlightedChangeEventListener, IOnVisibleHighlightedChangeEventListener,
        ICurrentTargetStructureChangeEventListener
{
    [Authored] private bool _highlightByDefault = false;
    [Authored] private float _offset = 0;

    /// <summary>Every renderer of the structure when left out.</summary>
    [Authored] private List<Renderer>? _meshes = null;

    private Outline? _outline;

    /// <summary>What the outline goes round.</summary>
    public List<Renderer> Meshes => _meshes ??= Structure.Own<Renderer>();

    public override void Link(StructureEntity entity)
    {
        entity.AddOnHighlightedChangeEventListener(this);
        entity.AddOnVisibleHighlightedChangeEventListener(this);
        entity.SubscribeCurrentTargetChange(this);
        entity.AddHighlightOffset(_offset);
        entity.IsVisibleHighlighted = true;
        if (_highlightByDefault)
            entity.IsHighlighted = true;
    }

    public void OnChangeVisibleHighlighted(StructureEntity entity) => OnChangeHighlighted(entity);

    public void OnChangeCurrentTarget(StructureEntity entity) => OnChangeHighlighted(entity);

    public void OnChangeHighlighted(StructureEntity entity)
    {
        var shows = entity.IsHighlighted && entity.IsVisibleHighlighted || entity.IsCurrentTarget;
        if (_outline is not null)
            _outline.Enabled = shows;
        else if (shows)
            _outline = Object.Add(new Outline { Color = new Color(0, 1, 0), Targets = Meshes });
    }
}

/// <summary>Moves meshes to the outlined layer while the structure is highlighted, at any distance.</summary>
[ContentName("LayerHighlight")]
public sealed class HighlightMaterialStructureChildBehaviour : AStructureChildBehaviour, IOnHighlightedChangeEventListener
{
    [Authored] private Layer _defaultMask = Layer.Default;
    [Authored] private Layer _outlineMask = Layer.Outline;
    [Authored] private List<Renderer>? _meshes = null;

    public override void Link(StructureEntity entity)
    {
        entity.AddOnHighlightedChangeEventListener(this);
        OnChangeHighlighted(entity);
    }

    public void OnChangeHighlighted(StructureEntity entity)
    {
        foreach (var mesh in _meshes ?? Structure.Own<Renderer>())
            mesh.Object.Layer = entity.IsHighlighted ? _outlineMask : _defaultMask;
    }
}

/// <summary>Shows a small canvas while the player aims at the structure.</summary>
[ContentName("HoverCanvas")]
public sealed class HoveredCanvasStructureChildBehaviour : AStructureChildBehaviour, ICurrentTargetStructureChangeEventListener
{
    [Authored, Shorthand] private SceneObject _canvas = null!;

    public override void Link(StructureEntity entity) => entity.SubscribeCurrentTargetChange(this);

    public void OnChangeCurrentTarget(StructureEntity entity) => _canvas.IsActive = entity.IsCurrentTarget;
}
