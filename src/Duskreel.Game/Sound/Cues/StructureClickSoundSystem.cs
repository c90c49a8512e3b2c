/*
 * Answers a structure's click with its sound once the lock and the player's distance allow it.
 */
namespace Duskreel.Sound;

/// <summary>Plays the sound of a tapped structure that is within reach and not locked.</summary>
[Install("Game")]
public sealed class StructureClickSoundSystem(GameContext game, ISoundController sounds) : IAnyStructureClickedListener
{
    public void OnAnyStructureClicked(StructureEntity structure)
    {
        if (!structure.HasSoundId || !structure.HasInteractDistance || game.PlayerEntity is not { } player) return;
        // A blocker keeps the structure silent until its signal is at least 1.
        if (structure.HasBlocker && structure is not { HasSignal: true, Signal.Value: >= 1 }) return;

        var from = player.Position.Value;
        // Measured to the collider's nearest point, so a wide structure is in reach from its side,
        // not only near its centre.
        var nearest = structure.HasCollider ? structure.Collider.Value.ClosestPoint(from) : structure.Position.Value;
        var reach = structure.InteractDistance.Value;
        if (Vector3.DistanceSquared(from, nearest) <= reach * reach) sounds.Play(structure.SoundId.Value);
    }
}
