/*
 * Sets the facing target through the inherited Build, then the picture by the sprite's key.
 */
namespace Duskreel.Ai;

/// <summary>A picture over an agent.</summary>
public sealed class IconGameWidget : AGameWidget
{
    [Shorthand] public required WorldSprite Icon;

    public void Build(GameEntity target, Sprite icon)
    {
        Build(target);
        Icon.Sprite = icon.Key;
    }
}
