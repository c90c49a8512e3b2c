namespace Duskreel.Sound;

/// <summary>What reaches the player's ears: any sound at all, and a sound made somewhere in the world.</summary>
[Install("Game")]
public sealed class Earshot(SharedContextProvider shared, SystemServices system, ISoundManager manager, GameContext game)
{
    /// <summary>False with the sounds switched off in the settings, or nothing to play them on.</summary>
    public bool IsSoundHeard => system.HasSoundDevice && shared.Context.GameInfoEntity is not { IsCommonMuted: true };

    /// <summary>Where the ears are and which way they face: with the camera.</summary>
    public (Vector3 Position, Quaternion Rotation)? Ears =>
        game.CameraEntity is { HasPosition: true, HasRotation: true } camera ? (camera.Position.Value, camera.Rotation.Value) : null;

    /// <summary>Whether a sound placed at <paramref name="from"/> would still be heard at <paramref name="at"/>, had the player sound.</summary>
    public bool Carries(Vector3 from, Vector3 at) => from.CheckDistance(at, manager.Reach);
}
