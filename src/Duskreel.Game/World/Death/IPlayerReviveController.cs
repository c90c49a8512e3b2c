namespace Duskreel.World;

/// <summary>Brings the dead player back.</summary>
public interface IPlayerReviveController
{
    bool Accepts(GameEntity player);
    void OnRevive();
}
