/*
 * Copies the player's position and Euler angles into the location record and applies them again on
 * load. With no player entity to read, the position stays zero, which the load takes as not saved.
 */
namespace Duskreel.Persistence;

[Install("Game")]
public sealed class PlayerPositionLocationSaveProcessor(GameContext game) : ILocationSaveProcessor
{
    public void Process(LocationSave save)
    {
        if (game.PlayerEntity is not { } player)
            return;

        save.Position = player.Position.Value;
        save.Rotation = player.Rotation.Value.ToEuler();
    }
}

/// <summary>Puts the player back where they stood. At the base they always come in by the door.</summary>
[Install("Game")]
public sealed class PlayerLocationLoadProcessor(GameContext game) : ILocationLoadProcessor
{
    public void Load(LocationSave save)
    {
        if (save.Id == LocationId.Base.Value || save.Position.LengthSquared() < 1e-10f || game.PlayerEntity is not { } player)
            return;

        var rotation = Rotations.FromEuler(save.Rotation);
        // The current and the new pose are set alike, so neither keeps a value from before the
        // load.
        player.ReplacePosition(save.Position);
        player.ReplaceNewPosition(save.Position);
        player.ReplaceRotation(rotation);
        player.ReplaceNewRotation(rotation);
    }
}
