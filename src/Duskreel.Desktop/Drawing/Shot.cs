namespace Duskreel.Desktop.Drawing;

/// <summary>What every pass needs to know of the frame being drawn: the eye, and what it sees.</summary>
public sealed class Shot(Cast cast)
{
    public Cast Cast => cast;

    public ZoneMap Map => cast.Scenery.Map;

    public Sight Sight { get; } = new();

    /// <summary>The props in view, nearest first.</summary>
    public List<Prop> Props { get; } = [];

    public Viewpoint View { get; private set; }

    /// <summary>In the pixels being drawn, which may be more or fewer than the window's.</summary>
    public Vector2 Size { get; private set; }

    public float Time { get; private set; }

    public void Take(in Viewpoint view, Vector2 size, float time)
    {
        (View, Size, Time) = (view, size, time);
        PlaceProps();
        Sight.Look(Map, view);

        Props.Clear();
        foreach (var prop in cast.Props)
        {
            prop.SeenIn = null;
            if (prop.Renderer.Mesh is null || (prop.IsBaked && !NeedsOwnPass(prop.Renderer)))
                continue;

            prop.SeenIn = Sight.Sees(prop.Zone, prop.Extent) ? prop.Zone
                : prop.SecondZone is { } second && Sight.Sees(second, prop.Extent) ? second
                : null;
            prop.DistanceSquared = Vector3.DistanceSquared(prop.Extent.Center, view.Position);
            if (prop.SeenIn is not null || prop.Renderer.Materials.Exists(static material => material.SeeThrough))
                Props.Add(prop);
        }

        Props.Sort(static (a, b) => a.DistanceSquared.CompareTo(b.DistanceSquared));
    }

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

    private static bool NeedsOwnPass(Renderer renderer) =>
        renderer.Object.Layer == Layer.Outline || renderer.Materials.Exists(static material => !material.IsOpaque);

    private void PlaceProps()
    {
        foreach (var doorway in Map.Doorways)
            doorway.Uncover();

        foreach (var prop in cast.Props)
        {
            if (prop.Renderer.Mesh is null)
                continue;

            prop.Place(Map);
            if (!prop.Renderer.Seals)
                continue;
            foreach (var doorway in prop.Zone.Doorways)
                doorway.Cover(prop.Renderer.Object, prop.Extent);
        }
    }
}
