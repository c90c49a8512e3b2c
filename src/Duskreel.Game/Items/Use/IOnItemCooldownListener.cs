namespace Duskreel.Items;

/// <summary>Told every frame about each item that is cooling down.</summary>
public interface IOnItemCooldownListener
{
    void OnItemCooldownUpdate(ItemsEntity item);
}
