/*
 * Carries out uses that act on the world without opening a window. The plain structure command
 * passes the agent to the structure's listeners, and the door command changes the door's state
 * first and then does the same through its base. The loot command moves items between containers,
 * and the empty one does nothing itself.
 */
namespace Duskreel.Structures;

/// <summary>For structures whose whole effect is their signal, noise or event.</summary>
[Install("Game")]
public sealed class EmptyInteractCommand : IInteractCommand
{
    public EInteractedObjectType Type => EInteractedObjectType.Empty;

    public void Execute(GameEntity agent, StructureEntity structure) { }
}

/// <summary>Tells the structure's own listeners who used it.</summary>
[Install("Game")]
public class StructureInteractCommand : IInteractCommand
{
    public virtual EInteractedObjectType Type => EInteractedObjectType.Structure;

    public virtual void Execute(GameEntity agent, StructureEntity structure)
    {
        foreach (var listener in structure.InteractListeners.Values)
            listener.OnInteract(agent);
    }
}

/// <summary>Opens a closed door and closes an open one.</summary>
[Install("Game")]
public sealed class DoorInteractCommand : StructureInteractCommand
{
    public override EInteractedObjectType Type => EInteractedObjectType.Door;

    public override void Execute(GameEntity agent, StructureEntity structure)
    {
        // The second test must stay an else: it reads the state afresh, so a door just set from
        // Opened to Closed would be opened again. Any other state is left alone.
        if (structure.StructureState.Value == EStructureState.Opened)
            structure.ReplaceStructureState(EStructureState.Closed);
        else if (structure.StructureState.Value == EStructureState.Closed)
            structure.ReplaceStructureState(EStructureState.Opened);
        // Called last, so a listener that reads the door's state sees the new one.
        base.Execute(agent, structure);
    }
}

/// <summary>Moves what the structure holds straight into the agent's pockets and backpack.</summary>
[Install("Game")]
public sealed class PickUpLootInteractCommand(
    IContainerController containers,
    StorekeeperContext storekeeper,
    IPopupMessagesController toasts,
    IStructureStatistics statistics) : IInteractCommand
{
    public EInteractedObjectType Type => EInteractedObjectType.Loot;

    public void Execute(GameEntity agent, StructureEntity structure)
    {
        var to = storekeeper.OnCollectCommonContainers(agent.Id.Value);
        var from = storekeeper.OnCollectCommonContainers(structure.Id.Value);
        // Only a complete transfer counts as looted; any other result shows the message and leaves
        // the statistics alone.
        if (containers.PutAll(to, from) == EPutResult.All)
            statistics.Loot(structure);
        else
            toasts.ShowImmediate(new LocalizationKey("Ui.CantSwap.CantUnEquipNonEmptyContainer"));
    }
}
