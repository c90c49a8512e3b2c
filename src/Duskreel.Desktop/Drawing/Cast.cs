/*
 * Sorts the stage's visuals into one list for each kind that the passes draw, and owns the baked
 * scenery. Refresh returns at once while the stage's version stands still. Otherwise it bakes
 * again if the scenery is stale, or sweeps if that is due, and sorts last, because a new Figure
 * must know whether the current scenery includes its renderer. Figures outlive a sort, so their
 * cached place and light are kept, but not a bake. Atmosphere is null until the first Refresh.
 */
namespace Duskreel.Desktop.Drawing;

/// <summary>
/// What is on the stage, sorted by kind, with the location's scenery baked. It is sorted anew when the stage changes.
/// </summary>
public sealed class Cast(Runtime runtime, GpuStore store) : IDisposable
{
    /// <summary>A few static things that arrive late are drawn on their own; more than this are worth another bake.</summary>
    private const int MostLatecomers = 40;
    /// <summary>
    /// Only looked at when the stage has changed, so on a quiet stage a sweep can come much later
    /// than this.
    /// </summary>
    private const int FramesBetweenSweeps = 600;

    private readonly Atmosphere _plainAir = new();
    private readonly Dictionary<Renderer, Figure> _figures = [];
    private int _version = -1;
    private int _roomCount;
    private int _sweptAt;

    public Scenery Scenery { get; private set; } = new(store.Ledger, [], []);

    public Atmosphere Atmosphere { get; private set; } = null!;

    public List<Figure> Figures { get; } = [];

    public List<PointLight> PointLights { get; } = [];

    public List<SpotLight> SpotLights { get; } = [];

    public List<Outline> Outlines { get; } = [];

    /// <summary>Sprites, particles, bolts and volumes.</summary>
    public List<Visual> Effects { get; } = [];

    private IReadOnlyList<Visual> Visuals => runtime.Stage.Visuals;

    /// <summary>
    /// Also null for a running renderer that no Refresh has sorted yet.
    /// </summary>
    public Figure? FigureOf(Renderer renderer) => renderer.IsRunning ? _figures.GetValueOrDefault(renderer) : null;

    public void Refresh()
    {
        if (_version == runtime.Stage.Version)
            return;

        _version = runtime.Stage.Version;
        if (IsSceneryStale())
            Rebake();
        else if (runtime.Time.FrameCount - _sweptAt > FramesBetweenSweeps)
            Sweep();
        Sort();
    }

    public void Dispose() => Scenery.Dispose();

    private bool IsSceneryStale()
    {
        var (rooms, latecomers) = (0, 0);
        for (var i = 0; i < Visuals.Count; i++)
        {
            rooms += Visuals[i] is Room ? 1 : 0;
            if (Visuals[i] is Room room && !Scenery.Includes(room))
                return true;
            if (Visuals[i] is Renderer { Static: true, Mesh: not null } renderer && !Scenery.Includes(renderer))
                latecomers++;
        }

        // The loop finds only rooms that were added, so a removed one shows as a changed count.
        // Forty latecomers are put up with, and the next one calls for a bake. Where there are no
        // rooms to count, a destroyed first piece stands for the whole scenery being out of date.
        return rooms != _roomCount || latecomers > MostLatecomers
            || (Scenery.Pieces is [{ IsDestroyed: true }, ..] && rooms == 0);
    }

    private void Rebake()
    {
        // Pieces that are only hidden just now stay in, or hiding and showing them would call for bake after bake.
        Renderer[] pieces = [.. Visuals.OfType<Renderer>().Union(Scenery.Pieces)
            .Where(piece => piece is { Static: true, Mesh: not null, IsDestroyed: false })];
        _roomCount = Visuals.Count(visual => visual is Room);
        var baked = new Scenery(store.Ledger, Visuals, pieces);
        // The old scenery goes only once the new one is complete. If the bake throws, the property
        // still holds the old one, undisposed.
        Scenery.Dispose();
        Scenery = baked;

        // A figure's IsBaked is fixed when it is made, so all of them go and Sort makes new ones.
        // With no figures left, the sweep also drops every model in the store, and a model is
        // uploaded again when it is next asked for.
        _figures.Clear();
        Sweep();
        var materials = Visuals.OfType<Renderer>().SelectMany(renderer => renderer.Materials);
        store.Textures.Prepare([.. materials.Select(material => material.Texture ?? "").Where(name => name.Length > 0)]);
    }

    private void Sweep()
    {
        _sweptAt = runtime.Time.FrameCount;
        // Removing entries does not upset a dictionary's running enumeration, so no copy of the
        // keys is needed.
        foreach (var gone in _figures.Keys.Where(renderer => renderer.IsDestroyed))
            _figures.Remove(gone);
        // Goes by the mesh each renderer has now, so a model is also dropped when its last user
        // has switched to another mesh. Hidden renderers still count, as their figures are kept
        // until they are destroyed.
        store.Models.KeepOnly(_figures.Keys.Select(renderer => renderer.Mesh).ToHashSet().Contains);
    }

    private void Sort()
    {
        // Stands when the stage has no atmosphere of its own. If it has several, the last one in
        // the list wins.
        Atmosphere = _plainAir;
        Figures.Clear();
        PointLights.Clear();
        SpotLights.Clear();
        Outlines.Clear();
        Effects.Clear();
        for (var i = 0; i < Visuals.Count; i++)
        {
            switch (Visuals[i])
            {
                case Renderer renderer:
                    // A known figure is used again, which keeps the place and light it has worked
                    // out.
                    Figures.Add(_figures.TryGetValue(renderer, out var figure)
                        ? figure
                        : _figures[renderer] = new Figure(renderer, Scenery.Includes(renderer)));
                    break;
                case PointLight light:
                    PointLights.Add(light);
                    break;
                case SpotLight light:
                    SpotLights.Add(light);
                    break;
                case Outline outline:
                    Outlines.Add(outline);
                    break;
                case Atmosphere atmosphere:
                    Atmosphere = atmosphere;
                    break;
                case WorldSprite or Particles or Bolt or PostVolume:
                    Effects.Add(Visuals[i]);
                    break;
            }
        }
    }
}
