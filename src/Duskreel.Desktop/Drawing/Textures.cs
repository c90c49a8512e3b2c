/*
 * Reads pictures by name on pool threads and turns them into textures on the calling thread.
 * Prepare fills the cache ahead for a set of names; Bind takes from it, and a name that was not
 * prepared is loaded on the spot while the caller waits. An empty name binds a plain white
 * texture.
 */
namespace Duskreel.Desktop.Drawing;

/// <summary>The pictures under art/ as textures, by name. One that cannot be read is logged and shows white.</summary>
public sealed class Textures(Runtime runtime, GpuLedger ledger, SvgRasterizer rasterizer, Func<QualityLevel> quality)
    : IDisposable
{
    private static readonly Pixels White = new(1, 1, [uint.MaxValue]);

    private readonly GpuTexture _plain = new(ledger, White.Width, White.Height, White.Data);

    /// <summary>
    /// Made on first use, since a field initializer cannot refer to the instance methods Read and
    /// Upload.
    /// </summary>
    private GpuCache<string, GpuTexture> Cache => field ??= new GpuCache<string, GpuTexture>(name => Upload(Read(name)));

    public void Bind(string? name) => (string.IsNullOrEmpty(name) ? _plain : Cache[name]).Bind(TextureSlot.Albedo);

    /// <summary>Frees every other texture, and makes the missing ones of these on all cores.</summary>
    public void Prepare(HashSet<string> names)
    {
        Cache.KeepOnly(names.Contains);
        string[] missing = [.. names.Where(name => !Cache.Has(name))];
        // Starts every reading before the first Upload waits for one, so that they run side by
        // side.
        var pictures = Array.ConvertAll(missing, Read);
        foreach (var (name, picture) in missing.Zip(pictures))
            Cache.Add(name, Upload(picture));
    }

    public void Dispose()
    {
        Cache.Dispose();
        _plain.Dispose();
    }

    /// <summary>
    /// The throw happens inside the task, so a missing picture only surfaces in Upload.
    /// </summary>
    private Task<Pixels> Read(string name) =>
        Task.Run(() => runtime.Content.FilesByKey("art/", ".svg").TryGetValue(name, out var path)
        ? rasterizer.Rasterize(runtime.Content.Files.Read(path))
        : throw new ContentException($"there is no picture '{name}' under art/"));

    private GpuTexture Upload(Task<Pixels> reading)
    {
        // Remains white when GetResult rethrows what went wrong in the reading.
        var pixels = White;
        runtime.Log.Guard(reading, task => pixels = task.GetAwaiter().GetResult());
        return new GpuTexture(ledger, pixels.Width, pixels.Height, pixels.Data, quality());
    }
}
