/*
 * Listens for sprite changes on the linked entity and passes the sprite's key to the world sprite,
 * or null when the entity's sprite is null.
 */
namespace Duskreel.World;

/// <summary>Shows the entity's icon in the world.</summary>
public sealed class SpriteGameChildBehaviour : AGameChildBehaviour, Ecs.Game.IOnSpriteChangeEventListener
{
    public required WorldSprite Sprite;

    public override void Link(GameEntity entity) => entity.AddOnSpriteChangeEventListener(this);

    public void OnChangeSprite(GameEntity entity) => Sprite.Sprite = entity.Sprite.Value?.Key;
}
