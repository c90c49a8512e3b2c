/*
 * Bakes visuals at construction, uploads one light map and a list of merged meshes per zone, and
 * draws them zone by zone. Draw binds the light map, textures and surface values, while DrawShapes
 * issues only the geometry; both go through DrawShown, which leaves out pieces that are not
 * running. A zone the baker returned nothing for has no entry, so drawing it throws.
 */
using System.Runtime.InteropServices;

namespace Duskreel.Desktop.Drawing;

/// <summary>The baked part of a location on the graphics card: a light map and a few merged meshes for each zone.</summary>
public sealed class Scenery : IDisposable
{
    private readonly Dictionary<Zone, (GpuTexture LightMap, Part[] Parts)> _zones = [];
    private readonly HashSet<Visual> _baked;

    public Scenery(GpuLedger ledger, IReadOnlyList<Visual> visuals, Renderer[] pieces)
    {
        // A run's Piece is an index into this array, so the order must stay as it was when baked.
        Pieces = pieces;
        Map = new ZoneMap(visuals);
        foreach (var baked in Baker.Bake(Map, visuals, pieces))
        {
            _zones[baked.Zone] = (
                new GpuTexture(ledger, LightMap.Width, baked.LightMap.Height, baked.LightMap.Texels),
                [.. baked.Batches.Select(batch => new Part(batch.Material, new GpuMesh(ledger, batch.Geometry), batch.Runs))]);
        }

        _baked = [.. pieces, .. visuals.Where(visual => visual is Room or PointLight { Moving: false })];
    }

    public ZoneMap Map { get; }

    public Renderer[] Pieces { get; }

    public bool Includes(Visual visual) => _baked.Contains(visual);

    public void Draw(Zone zone, ShaderProgram shader, Textures textures)
    {
        var (lightMap, parts) = _zones[zone];
        lightMap.Bind(TextureSlot.Light);
        foreach (var part in parts)
        {
            textures.Bind(part.Material.Texture);
            shader.Set("surface", part.Material.Surface());
            DrawShown(part);
        }
    }

    public void DrawShapes(Zone zone)
    {
        foreach (var part in _zones[zone].Parts)
            DrawShown(part);
    }

    public void Dispose()
    {
        foreach (var (lightMap, parts) in _zones.Values)
        {
            lightMap.Dispose();
            Array.ForEach(parts, part => part.Mesh.Dispose());
        }
    }

    private void DrawShown(Part part)
    {
        // Neighbouring runs that are shown go out in one call, which needs them to follow each
        // other without gaps. With runs 0-6, 6-18 and 18-24 and the middle piece stopped, Draw(0,
        // 6) and then Draw(18, 6) are issued. The count is zero where nothing shown lies between.
        var (start, end) = (0, 0);
        foreach (var run in CollectionsMarshal.AsSpan(part.Runs))
        {
            if (!Pieces[run.Piece].IsRunning)
            {
                part.Mesh.Draw(start, end - start);
                start = run.Start + run.Count;
            }

            end = run.Start + run.Count;
        }

        part.Mesh.Draw(start, end - start);
    }

    private sealed record Part(Material Material, GpuMesh Mesh, List<Run> Runs);
}
