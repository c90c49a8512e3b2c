namespace Duskreel.Engine.Ecs;

/// <summary>An array element that, unlike a bare reference, is stored without a run-time type check.</summary>
internal struct ComponentRef
{
    public IComponent? Value;
}

/// <summary>What a context keeps for one component type: its spare instances and who watches it.</summary>
internal sealed class ComponentKind
{
    private ComponentRef[] _spares = [];
    private int _spareCount;

    public IGroup[] Groups { get; set; } = [];
    public IEntityIndex? Index { get; set; }

    public IComponent? Take() => _spareCount > 0 ? _spares[--_spareCount].Value : null;

    public void Return(IComponent component)
    {
        if (_spareCount == _spares.Length) Array.Resize(ref _spares, Math.Max(4, _spareCount * 2));
        _spares[_spareCount++].Value = component;
    }
}
