/*
 * Shows a single scene through a free first-person eye. Open ticks the runtime until the scene has
 * loaded, then adds the viewer to a new scene object and poses it. OnCreated builds the eye,
 * camera and flashlight that Stand and Update write to, so it must run before either. From then on
 * Update steers by keys and mouse, while Photograph takes stills from a list of poses.
 */
using System.Globalization;

namespace Duskreel.Desktop;

/// <summary>
/// An author's look at one scene with no game in it: W A S D walk, the mouse looks, F is the flashlight, Esc leaves.
/// </summary>
public sealed class SceneViewer : Behaviour
{
    private const float EyeHeight = 1.65f;
    private const float Speed = 3;
    private const float DegreesPerPixel = 0.12f;

    private SceneObject _eye = null!;
    private SpotLight _flashlight = null!;
    private NavAgent? _feet;

    public static SceneViewer Open(Runtime runtime, string scene, string? pose)
    {
        var loading = runtime.SceneLoader.Load(scene);
        while (!loading.IsCompleted)
            runtime.Tick();

        var viewer = runtime.Scenes.Create($"Viewer of {loading.Result}").Add(new SceneViewer());
        viewer.Stand(pose);
        return viewer;
    }

    /// <summary>Takes "x,y,z,yaw,pitch": the feet and the gaze. A sixth number above 0 lights the flashlight.</summary>
    public void Stand(string? pose)
    {
        // Missing or unreadable numbers count as 0, so "1,2" stands at (1, 2, 0), looking level
        // with the flashlight off.
        var numbers = (pose ?? "").Split(',').Select(text => float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0).ToArray();
        Array.Resize(ref numbers, 6);
        Object.Position = new Vector3(numbers);
        _eye.LocalEulerAngles = new Vector3(numbers[4], numbers[3], 0);
        _flashlight.Enabled = numbers[5] > 0;
    }

    public void Photograph(Display display, string[] poses, string name)
    {
        display.Measure();
        for (var frame = 0; frame < GameTime.FramesPerSecond / 2; frame++)
            Runtime.Tick();

        // With no poses, one picture is still taken, from the origin.
        foreach (var (index, pose) in poses.DefaultIfEmpty("").Index())
        {
            Stand(pose);
            display.Draw($"{name}-{index + 1}.png");
        }
    }

    protected override void OnCreated()
    {
        _eye = Object.CreateChild("Eye");
        _eye.LocalPosition = Vector3.UnitY * EyeHeight;
        _eye.Add(new Camera());

        // The scene's own virtual cameras would take the real one away.
        Runtime.Scenes.Active.FindAll<VirtualCamera>().ForEach(camera => camera.Enabled = false);

        var hand = _eye.CreateChild("Hand");
        hand.LocalPosition = new Vector3(0.2f, -0.22f, 0);
        _flashlight = hand.Add(new SpotLight());
    }

    protected override void Update()
    {
        var input = Runtime.Input;
        input.CaptureMouse = !input.IsHeld(Key.Alt);
        _flashlight.Enabled ^= input.WasPressed(Key.F);
        if (input.WasPressed(Key.Escape))
            Runtime.System.Quit();

        var turn = input.CaptureMouse ? input.MouseDelta * DegreesPerPixel : default;
        // Pitch is made signed before the clamp: 350 becomes -10, where a raw 350 would jump to
        // 85.
        var (pitch, yaw) = (Maths.DeltaAngle(0, _eye.LocalEulerAngles.X), _eye.LocalEulerAngles.Y);
        _eye.LocalEulerAngles = new Vector3(Math.Clamp(pitch - turn.Y, -85, 85), yaw + turn.X, 0);

        // Normalising the sum keeps a diagonal walk at 3, not 4.2.
        var velocity =
            (_eye.Right * Axis(Key.A, Key.D) + _eye.Forward.Flat().Normalized() * Axis(Key.S, Key.W)).Normalized() * Speed;
        // The agent comes with the first step, and only where there is a surface to walk on. Once
        // there, it is given zero velocities too, or it would not stop.
        if (velocity != default && _feet is null && Runtime.Navigation.Surfaces.Count > 0)
            _feet = Object.Add(new NavAgent { TurnSpeed = 0 });
        if (_feet is null)
            Object.Position += velocity * Time.DeltaTime;
        else
            _feet.Velocity = velocity;
    }

    /// <summary>
    /// Opposite keys held together cancel to 0.
    /// </summary>
    private float Axis(Key less, Key more) => (Runtime.Input.IsHeld(more) ? 1 : 0) - (Runtime.Input.IsHeld(less) ? 1 : 0);
}
