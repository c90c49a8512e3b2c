/*
 * Owns the shaders, models and textures that the drawing passes share, and has them counted in a
 * single ledger. Shaders and models are made on first request and kept by their caches, so passes
 * should ask here rather than make their own.
 */
namespace Duskreel.Desktop.Drawing;

/// <summary>The shaders, textures and models that the passes of a frame share.</summary>
public sealed class GpuStore : IDisposable
{
    private readonly GpuCache<(string Name, ShaderFeatures Features), ShaderProgram> _shaders;

    public GpuStore(Runtime runtime, SvgRasterizer rasterizer, Func<QualityLevel> quality)
    {
        _shaders = new(key => new ShaderProgram(Ledger, runtime.Content.Files, key.Name, key.Features));
        Models = new GpuCache<Mesh, GpuModel>(mesh => new GpuModel(Ledger, mesh));
        Textures = new Textures(runtime, Ledger, rasterizer, quality);
    }

    public GpuLedger Ledger { get; } = new();

    public GpuCache<Mesh, GpuModel> Models { get; }

    public Textures Textures { get; }

    /// <summary>
    /// Each pair of name and features is a program of its own, kept until the store is disposed.
    /// </summary>
    public ShaderProgram Use(string shader, ShaderFeatures features = ShaderFeatures.None) => _shaders[(shader, features)].Use();

    public void Dispose()
    {
        _shaders.Dispose();
        Models.Dispose();
        Textures.Dispose();
    }
}
