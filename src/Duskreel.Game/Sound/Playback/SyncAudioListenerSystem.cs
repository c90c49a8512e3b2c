/*
 * Copies the camera entity's position and rotation to the sound manager each update; without both
 * components the listener keeps its last pose.
 */
namespace Duskreel.Sound;

/// <summary>Keeps the ears where the camera is.</summary>
[Install("Game")]
public sealed class SyncAudioListenerSystem(GameContext game, ISoundManager manager) : IUpdateSystem
{
    public void Update()
    {
        if (game.CameraEntity is { HasPosition: true, HasRotation: true } camera)
            manager.UpdateListenerPosition(camera.Position.Value, camera.Rotation.Value);
    }
}
