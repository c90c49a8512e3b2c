/*
 * Gathers once per frame what the passes share. Take stores the viewpoint, places figures and
 * doorways, lets Sight find the visible zones, then fills Figures with what needs drawing apart
 * from the baked scenery. It must run before a pass reads the shot; Describe then hands the same
 * eye and atmosphere to each shader.
 */
namespace Duskreel.Desktop.Drawing;

/// <summary>What every pass needs to know of the frame being drawn: the eye, and what it sees.</summary>
public sealed class Shot(Cast cast)
{
    public Cast Cast => cast;

    public ZoneMap Map => cast.Scenery.Map;

    public Sight Sight { get; } = new();

    /// <summary>The figures in view, nearest first.</summary>
    public List<Figure> Figures { get; } = [];

    public Viewpoint View { get; private set; }

    /// <summary>In the pixels being drawn, which may be more or fewer than the window's.</summary>
    public Vector2 Size { get; private set; }

    public float Time { get; private set; }

    public void Take(in Viewpoint view, Vector2 size, float time)
    {
        (View, Size, Time) = (view, size, time);
        // Sight reads which doorways are shut, so the figures that seal them are placed first.
        PlaceFigures();
        Sight.Look(Map, view);

        Figures.Clear();
        foreach (var figure in cast.Figures)
        {
            // Cleared before the skip, since OutlinePass also reads it on figures that are not in
            // the list.
            figure.SeenIn = null;
            if (figure.Renderer.Mesh is null || (figure.IsBaked && !NeedsOwnPass(figure.Renderer)))
                continue;

            // A figure may reach into a second zone. Its own is preferred, and it is lit by the
            // zone chosen here.
            figure.SeenIn = Sight.Sees(figure.Zone, figure.Extent) ? figure.Zone
                : figure.SecondZone is { } second && Sight.Sees(second, figure.Extent) ? second
                : null;
            figure.DistanceSquared = Vector3.DistanceSquared(figure.Extent.Center, view.Position);
            // See-through materials keep a figure listed even when no opening shows it; SeenIn is
            // then null, and SurfacePass falls back on the figure's own zone.
            if (figure.SeenIn is not null || figure.Renderer.Materials.Exists(static material => material.SeeThrough))
                Figures.Add(figure);
        }

        Figures.Sort(static (a, b) => a.DistanceSquared.CompareTo(b.DistanceSquared));
    }

    /// <summary>
    /// Asks only whether the point's zone is seen, not whether the point itself lies in the
    /// picture.
    /// </summary>
    public bool Sees(Vector3 point) => Sight.Sees(Map.ZoneAt(point));

    /// <summary>Gives a shader the eye and the air in front of it.</summary>
    public void Describe(ShaderProgram shader)
    {
        var air = cast.Atmosphere;
        shader.Set("viewProjection", View.Matrix);
        shader.Set("eye", new Vector4(View.Position, 1 / (air.FogDistance * air.FogDistance)));
        shader.Set("fog", air.Fog.WithAlpha(air.Exposure).ToVector());
        shader.Set("screen", new Vector4(2 / Size.X, 2 / Size.Y, air.Vignette, 0));
    }

    /// <summary>
    /// A baked figure is still listed for its outline or for a material that is not opaque, as the
    /// passes for those read Figures.
    /// </summary>
    private static bool NeedsOwnPass(Renderer renderer) =>
        renderer.Object.Layer == Layer.Outline || renderer.Materials.Exists(static material => !material.IsOpaque);

    private void PlaceFigures()
    {
        // Covers are rebuilt from nothing each frame, so a doorway opens again once the figure
        // that sealed it has moved away.
        foreach (var doorway in Map.Doorways)
            doorway.Uncover();

        foreach (var figure in cast.Figures)
        {
            if (figure.Renderer.Mesh is null)
                continue;

            figure.Place(Map);
            if (!figure.Renderer.Seals)
                continue;
            foreach (var doorway in figure.Zone.Doorways)
                doorway.Cover(figure.Renderer.Object, figure.Extent);
        }
    }
}
