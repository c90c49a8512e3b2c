/*
 * Holds the services around the quick buttons: one uses an item on behalf of the player, one
 * passes cooldown updates to the presenter, whose signal reaches QuickButtonsModel, and one
 * selects the button of the item in hand.
 */
namespace Duskreel.Hud;

public interface IQuickSlotController
{
    void OnUse(ItemsEntity item);
}

[Install("Game")]
public sealed class QuickSlotController(GameContext game, IItemUseProvider itemUse) : IQuickSlotController
{
    /// <summary>
    /// Needs a player entity to exist: the exclamation mark only quiets the compiler and checks
    /// nothing.
    /// </summary>
    public void OnUse(ItemsEntity item) => itemUse.Execute(game.PlayerEntity!, item);
}

[Install("Game")]
public sealed class OnItemCooldownListener(QuickButtonsPresenter presenter) : IOnItemCooldownListener
{
    public void OnItemCooldownUpdate(ItemsEntity item) => presenter.CooldownItem.Fire(item);
}

/// <summary>Marks the quick button of the item in the player's hand.</summary>
[Install("Game")]
public sealed class UpdateQuickSlotsSystem(GameContext game, UiContext ui)
    : ReactiveSystem<GameEntity>(game.On(GameMatcher.CurrentActiveItem.Added()))
{
    /// <summary>
    /// The button of an empty cell has None as its target, so without the second test an empty hand
    /// would select every empty button.
    /// </summary>
    public static void Mark(UiEntity button, GameEntity player) => button.IsSelected =
        player.HasCurrentActiveItem
        && player.CurrentActiveItem.Value != ItemInstanceId.None
        && player.CurrentActiveItem.Value == button.TargetItemInstanceId.Value;

    protected override bool Filter(GameEntity agent) => agent.IsPlayer && agent.HasCurrentActiveItem;

    protected override void Execute(GameEntity player)
    {
        // Goes through all the buttons, not just the new match, so that the one selected before
        // loses its mark.
        foreach (var button in ui.GetEntitiesWithUiType(EUiType.QuickButton))
            Mark(button, player);
    }
}
