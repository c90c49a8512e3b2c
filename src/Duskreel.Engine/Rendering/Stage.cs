namespace Duskreel.Engine.Rendering;

/// <summary>Everything there is to draw right now. The engine only keeps this list; a host turns it into pixels.</summary>
public sealed class Stage
{
    private readonly List<Visual> _visuals = [];

    public IReadOnlyList<Visual> Visuals => _visuals;

    /// <summary>Grows whenever something enters or leaves.</summary>
    public int Version { get; private set; }

    /// <summary>The level the game asks for; the host may draw at a lower one.</summary>
    public QualityLevel Quality { get; set; } = QualityLevel.High;

    internal void Add(Visual visual)
    {
        visual.StageIndex = _visuals.Count;
        _visuals.Add(visual);
        Version++;
    }

    internal void Remove(Visual visual)
    {
        var last = _visuals[^1];
        last.StageIndex = visual.StageIndex;
        _visuals[last.StageIndex] = last;
        _visuals.RemoveAt(_visuals.Count - 1);
        Version++;
    }
}

/// <summary>How much work goes into a frame. The lowest level suits a machine without a graphics card.</summary>
public enum QualityLevel
{
    Low,
    Medium,
    High,
}
