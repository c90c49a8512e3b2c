namespace Duskreel.Structures;

/// <summary>Waits for the listed conditions of a quest. Conditions that do not exist hold nothing back.</summary>
[Install("LocalEvents")]
public sealed class WaitQuestConditionsCompleteEventCommand(QuestContextProvider quests)
    : ALocalEventCommand(ELocalEventCommand.WaitQuestConditionsComplete)
{
    protected override bool IsDone(LocalEventEntity command) =>
        quests.Context.IsAllComplete(new QuestId(command.EventValues.Value.String), command.EventValues.Value.StringList);
}

/// <summary>Waits until the player has a flashlight, and puts it into its slot.</summary>
[Install("LocalEvents")]
public sealed class Quest2AutoEquipFlashlightEventCommand(
    StorekeeperContext storekeeper,
    GameContext game,
    IPlayerInventory inventory,
    IItemUseProvider use,
    ItemsContext items,
    ActionButtonsPresenter buttons) : ALocalEventCommand(ELocalEventCommand.Quest2AutoEquipFlashlight)
{
    public override void Update(LocalEventEntity command)
    {
        if (IsDone(command))
        {
            base.Update(command);
        }
        else if (items.GetEntityWithItemInstanceId(inventory.Find(ItemId.Flashlight)) is { } flashlight)
        {
            use.Execute(game.PlayerEntity!, flashlight);
            buttons.IsVisibleFlashlight.Value = true;
        }
    }

    protected override bool IsDone(LocalEventEntity command) =>
        !storekeeper.GetContainerByType(game.PlayerEntity!.Id.Value, EContainerType.Flashlight)!.IsEmpty;
}
