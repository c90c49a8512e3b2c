/*
 * On scene load, builds a single entity with an id, a prefab and a neutral pose.
 */
namespace Duskreel.World;

/// <summary>Creates the entity whose view can stain the whole picture.</summary>
[Install("Game")]
public sealed class InitializeGlobalVolumeSystem(GameContext game, IdGenerator ids) : IOnSceneLoadedListener
{
    public void OnSceneLoaded()
    {
        var volume = game.CreateEntity();
        volume.IsGlobalVolume = true;
        volume.AddId(ids.Next());
        volume.AddPrefab("TakeDamageVolume");
        volume.AddPosition(Vector3.Zero);
        volume.AddRotation(Quaternion.Identity);
        // VolumeGameChildBehaviour reads Float while it links; 0 leaves the volume without weight.
        volume.AddFloat(0);
    }
}
