/*
 * Draws one frame of the world and owns the store, the cast and the passes. Draw refreshes the
 * cast, picks the drawing size from the quality, has Shot work out what is visible, runs the
 * passes and puts the graphics state back. When the size differs from the window's, the passes go
 * to an Offscreen that is stretched over the window at the end. The passes share one Shot, so none
 * may run before Take.
 */
using Raylib_cs;

namespace Duskreel.Desktop.Drawing;

/// <summary>Turns the stage into pixels, pass by pass, and leaves the drawing library ready for flat drawing.</summary>
public sealed class WorldRenderer : IDisposable
{
    private readonly Runtime _runtime;
    private readonly QualityLevel _ceiling;
    private readonly GpuStore _store;
    private readonly Cast _cast;
    private readonly Shot _shot;
    private readonly SurfacePass _surfaces;
    private readonly EffectPass _effects;
    private readonly OutlinePass _outlines;
    private readonly GpuCache<int, Flashlight> _flashlights;
    private readonly GpuCache<(int Width, int Height), Offscreen> _offscreens;

    /// <param name="keepsTextures">Whether the textures it draws are added to the cache folder.</param>
    public WorldRenderer(Runtime runtime, string cacheFolder, QualityLevel ceiling, bool keepsTextures = true)
    {
        (_runtime, _ceiling) = (runtime, ceiling);
        // Quality is handed over as a function, so a texture upload asks for the level at that
        // moment, which the stage may have changed.
        _store = new GpuStore(runtime, new SvgRasterizer(cacheFolder, keepsTextures), () => Quality);
        _cast = new Cast(runtime, _store);
        _shot = new Shot(_cast);
        _surfaces = new SurfacePass(_store, _shot);
        _effects = new EffectPass(_store, _shot);
        _outlines = new OutlinePass(_store, _shot);
        _flashlights = new GpuCache<int, Flashlight>(size => new Flashlight(_store, size));
        _offscreens = new GpuCache<(int Width, int Height), Offscreen>(
            size => new Offscreen(_store.Ledger, size.Width, size.Height));
    }

    public QualityLevel Quality => _runtime.Stage.Quality < _ceiling ? _runtime.Stage.Quality : _ceiling;

    /// <summary>How many meshes, textures, buffers and shaders are held on the graphics card.</summary>
    public int ResourceCount => _store.Ledger.Live;

    /// <summary>Without a camera nothing is drawn, but what a location has left behind is still freed.</summary>
    public void Draw(int width, int height)
    {
        _cast.Refresh();
        if (_runtime.Cameras.Main is not { } camera)
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            return;
        }

        var profile = QualityProfile.Of(Quality);
        var size = profile.SizeFor(width, height);
        // Frees targets of former sizes, so that no more than one is held; the cache is used again
        // after Dispose.
        if (!_offscreens.Has(size))
            _offscreens.Dispose();
        // In a 1920 x 1080 window the lowest level draws at 1280 x 720 and stretches, while the
        // middle one keeps 1920 x 1080 and draws straight to the window.
        var offscreen = size == (width, height) ? null : _offscreens[size];

        var view = new Viewpoint(camera.Object, camera.FieldOfView, (float)width / height, camera.FarPlane);
        // Starting over at 3600 keeps the float fine: below that its steps are at most about
        // 0.00024.
        _shot.Take(view, new Vector2(size.Width, size.Height), (float)(_runtime.Time.Time % 3600));
        try
        {
            DrawPasses(profile, offscreen?.Frame ?? 0);
        }
        finally
        {
            // Runs even when a pass throws, and binds the window's framebuffer, which StretchOver
            // then draws into.
            RestoreFlatDrawing(width, height);
        }

        offscreen?.StretchOver(width, height);
    }

    public void Dispose()
    {
        _offscreens.Dispose();
        _flashlights.Dispose();
        _effects.Dispose();
        _cast.Dispose();
        // Goes last, because the others are built on this store.
        _store.Dispose();
    }

    private void DrawPasses(QualityProfile profile, uint frame)
    {
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableColorBlend();
        var flashlight = _flashlights[profile.ShadowMapSize];
        flashlight.CastShadows(_shot);

        // Set after the shadows are cast, so that it replaces whatever target and viewport they
        // used.
        Rlgl.EnableFramebuffer(frame);
        Rlgl.Viewport(0, 0, (int)_shot.Size.X, (int)_shot.Size.Y);
        var fog = _cast.Atmosphere.Fog;
        Rlgl.ClearColor(Color.ToByte(fog.R), Color.ToByte(fog.G), Color.ToByte(fog.B), byte.MaxValue);
        Rlgl.ClearScreenBuffers();
        _surfaces.DrawOpaque(flashlight, profile.SoftShadows);

        Rlgl.EnableColorBlend();
        // Translucent surfaces test depth but do not write it, so one cannot hide another.
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        _surfaces.DrawTranslucent();
        _effects.Draw();

        // The outlines write depth to mask the pixels of their own shapes.
        Rlgl.EnableDepthMask();
        _outlines.Draw();

        // The depth buffer now holds the outlines' masks; what follows ignores it and shows over
        // everything.
        Rlgl.DisableDepthTest();
        _surfaces.DrawSeeThrough();
        _effects.DrawSeeThrough();
    }

    private static void RestoreFlatDrawing(int width, int height)
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.DisableDepthTest();
        // Matters to the next frame too: OpenGL clears depth only while depth writes are on.
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }
}
