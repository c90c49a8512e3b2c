namespace Duskreel.Engine.Cameras;

/// <summary>Moves the real camera to the live virtual one at the end of every frame.</summary>
public sealed class CameraRig
{
    private readonly GameTime _time;
    private Camera? _driven;
    private Shot _shown;
    private Shot _blendStart;
    private float _blendLeft;
    private int _blendedOn = -1;

    internal CameraRig(GameLoop loop, GameTime time)
    {
        _time = time;
        loop.Add(FramePhase.Presentation, Step);
    }

    /// <summary>The camera that was switched on last.</summary>
    public Camera? Main => Cameras.Count > 0 ? Cameras[^1] : null;

    public VirtualCamera? Live { get; private set; }

    /// <summary>The size of the picture in pixels. The host keeps it current.</summary>
    public Vector2 ViewportSize { get; set; } = new(1280, 720);

    internal List<Camera> Cameras { get; } = [];

    internal List<VirtualCamera> VirtualCameras { get; } = [];

    /// <summary>
    /// Puts the real camera where the live virtual one has it now, for what must be placed on the screen as it will be
    /// drawn. The end of the frame puts it again, after whatever moved since; a blend goes on only once a frame.
    /// </summary>
    public void Place() => Step();

    private void Step()
    {
        var (camera, best) = (Main, Best());
        if (camera != _driven || best != Live)
        {
            // A new camera has shown nothing yet that it could blend from.
            _blendLeft = camera == _driven && Live is not null && best is not null ? best.BlendTime : 0;
            (_blendStart, _driven, Live) = (_shown, camera, best);
        }

        if (camera is null || best is null)
            return;

        if (_blendedOn != _time.FrameCount) (_blendLeft, _blendedOn) = (_blendLeft - _time.UnscaledDeltaTime, _time.FrameCount);
        _shown = _blendLeft > 0 ? Shot.Between(_blendStart, best.Shot, Eased(1 - _blendLeft / best.BlendTime)) : best.Shot;
        (camera.Object.Position, camera.Object.Rotation, camera.FieldOfView) = _shown;
    }

    private VirtualCamera? Best()
    {
        VirtualCamera? best = null;
        foreach (var candidate in VirtualCameras)
        {
            if (best is null || candidate.Priority >= best.Priority)
                best = candidate;
        }

        return best;
    }

    private static float Eased(float t) => t * t * (3 - 2 * t);
}
