namespace Duskreel.Progression;

/// <summary>Puts marks over things in the world.</summary>
public interface IWorldIconFactory
{
    /// <summary>Over the target that the icon's row names; none when there is no such target.</summary>
    Job<UiEntity?> Create(WorldIconId id);

    Job<UiEntity> Create(WorldIconId id, Id target);
    void Return(UiEntity icon);

    /// <summary>
    /// Whether the icon, put up now over its target (the one given, or else the one its row names), would hide for the
    /// camera stands too near it.
    /// </summary>
    bool IsTooNear(WorldIconId id, Id target);
}
