/*
 * Checks the projection of the main camera and the way virtual cameras take it over. One scene
 * holds the real camera, Eye, three virtual cameras and an actor to follow or look at. The
 * projection test runs no frame, so Eye stays where the template puts it; the others change
 * priorities and run frames to let a virtual camera move it.
 */
using Duskreel.Engine.Tests.Navigation;

namespace Duskreel.Engine.Tests.Cameras;

public sealed class CameraTests : IDisposable
{
    private readonly TestRuntime _game = TestRuntime.WithTemplates("""
        Set:
          children:
            Eye: { position: [1, 2, 3], yaw: 90, Camera: { fieldOfView: 90 } }
            Head: { position: [0, 2, 0], VirtualCamera: { priority: 1000, aims: false, lookAt: Actor } }
            Wardrobe: { position: [10, 2, 0], VirtualCamera: { blendTime: 1 } }
            Chaser: { VirtualCamera: { follow: Actor, followOffset: [0, 0, 2], lookAt: Actor, blendTime: 0 } }
            Actor: { position: [5, 0, 5], yaw: 90 }
        """);

    private readonly SceneObject _set;
    private readonly Camera _camera;

    public CameraTests()
    {
        _set = _game.Spawn("Set");
        _camera = _game.Runtime.Cameras.Main!;
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Screen_points_count_from_the_bottom_left_and_are_mirrored_behind_the_camera()
    {
        var upAndRight = new Vector3(3, 3, 2);

        // Eye faces +X, so the point lies 2 ahead, 1 up and 1 to the right. With a field of view
        // of 90 degrees, half the height of 720 spans 2 units at that depth, which gives 180
        // pixels from the centre (640, 360) both ways.
        Near.Equal(new Vector3(820, 540, 2), _camera.WorldToScreen(upAndRight));
        Near.Equal(new Vector3(460, 180, -2), _camera.WorldToScreen(upAndRight with { X = -1 }));
        Near.Equal(Vector3.Normalize(upAndRight - _camera.Object.Position), _camera.ScreenToRay(new Vector2(820, 540)).Direction);

        var clip = Vector4.Transform(upAndRight, _camera.ViewProjection);
        Near.Equal(new Vector3(180f / 640, 0.5f, 2), new Vector3(clip.X / clip.W, clip.Y / clip.W, clip.W));
    }

    [Fact]
    public void Latest_of_equal_priorities_goes_live_with_a_blend_and_hands_back_when_lowered()
    {
        var wardrobe = _set.Find("Wardrobe")!.Require<VirtualCamera>();
        _game.Run();
        Near.Equal(new Vector3(0, 2, 0), _camera.Object.Position);
        // Head names a target to look at but has aims switched off, so it keeps facing +Z.
        Near.Equal(Vector3.UnitZ, _camera.Object.Forward);

        wardrobe.Priority = 1000;
        _game.RunSeconds(0.5f);
        // Half of Wardrobe's blend time of 1 s has passed, hence the midpoint between X 0 and 10.
        Near.Equal(new Vector3(5, 2, 0), _camera.Object.Position);

        wardrobe.Priority = 0;
        _game.RunSeconds(0.6f);
        Near.Equal(new Vector3(0, 2, 0), _camera.Object.Position);
    }

    [Fact]
    public void Camera_follows_in_its_targets_frame_and_looks_at_it()
    {
        _set.Find("Chaser")!.Require<VirtualCamera>().Priority = 2000;
        _game.Run();

        // The offset turns with the actor: at yaw 90 its 2 units forward point along +X, from 5 to
        // 7.
        Near.Equal(new Vector3(7, 0, 5), _camera.Object.Position);
        Near.Equal(-Vector3.UnitX, _camera.Object.Forward);
    }
}
