namespace Duskreel.Ui;

/// <summary>Renderers that the first <see cref="FrustumCulling"/> of the loaded scenes switches together.</summary>
public sealed class FrustumCullingObject : Behaviour
{
    private FrustumCulling? _manager;
    private bool _isShown = true;

    /// <summary>Test points, as offsets from the object's position.</summary>
    public Vector3[] Edges { get; init; } = [];

    /// <summary>The object's own renderer unless given.</summary>
    public List<Renderer> Renderers { get; init; } = [];

    public void SetActiveObject(bool isActive)
    {
        if (isActive == _isShown)
            return;

        _isShown = isActive;
        foreach (var renderer in Renderers)
            renderer.Enabled = isActive;
    }

    protected override void OnStart()
    {
        if (Renderers.Count == 0 && Object.Get<Renderer>() is { } own)
            Renderers.Add(own);
        if (Renderers.Count > 0)
            _manager = Runtime.Scenes.FindAll<FrustumCulling>().FirstOrDefault();
        _manager?.Add(this);
    }

    protected override void OnDestroyed() => _manager?.Remove(this);
}
