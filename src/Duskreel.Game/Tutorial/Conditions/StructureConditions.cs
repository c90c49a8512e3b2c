/*
 * Answers step conditions about structures found by name or type. TutorialConditions picks a class
 * by its Type and applies the entry's inversion to the result of Check, so a structure that isn't
 * found gives false here and makes an inverted entry hold. Four of the conditions read live state
 * at each Check. The two about containers look up their storekeeper entities in Enter, keep them
 * on the step under a key, and drop them in Exit, so their Check depends on Enter having run
 * first.
 */
namespace Duskreel.Tutorial;

[Install("Tutorial")]
public sealed class StructureBlockedTutorialCondition(StructureContext structures) : ATutorialCondition
{
    public override ETutorialConditionType Type => ETutorialConditionType.IsStructureBlocked;

    public override bool Check(TutorialEntity entity, TutorialConditionEntry step) => structures.GetEntityWithName(step.String) is { HasBlocker: true };
}

/// <summary>Holds while a door stands open; from the moment it starts to swing shut, it is shut.</summary>
[Install("Tutorial")]
public sealed class StructureOpenedTutorialCondition(StructureContext structures) : ATutorialCondition
{
    public override ETutorialConditionType Type => ETutorialConditionType.IsStructureOpened;

    /// <summary>
    /// The pattern makes sure the state component is there before its value is read; an unknown
    /// name or a structure without state counts as not opened.
    /// </summary>
    public override bool Check(TutorialEntity entity, TutorialConditionEntry step) =>
        structures.GetEntityWithName(step.String) is { HasStructureState: true } structure && structure.StructureState.Value == EStructureState.Opened;
}

/// <summary>Holds while the window on top is the search of the named structure.</summary>
[Install("Tutorial")]
public sealed class SearchingTutorialCondition(StructureContext structures, UiContext ui, CratePresenter crate) : ATutorialCondition
{
    public override ETutorialConditionType Type => ETutorialConditionType.IsSearching;

    /// <summary>
    /// The crate's current container is compared with the structure's own id, not with a container
    /// id.
    /// </summary>
    public override bool Check(TutorialEntity entity, TutorialConditionEntry step) =>
        ui.IsCurrent(EWindowName.Crate) && structures.GetEntityWithName(step.String) is { } structure && crate.CurrentContainer.Value == structure.Id.Value;
}

[Install("Tutorial")]
public sealed class StructureSignalActiveTutorialCondition(StructureContext structures) : ATutorialCondition
{
    public override ETutorialConditionType Type => ETutorialConditionType.IsStructureSignalActive;

    public override bool Check(TutorialEntity entity, TutorialConditionEntry step) =>
        structures.GetEntityWithName(step.String) is { HasSignal: true } structure && structure.Signal.IsActive;
}

/// <summary>Holds once every cell of a structure's container is empty; the cells are the live set of the container.</summary>
[Install("Tutorial")]
public sealed class StructureContainerEmptiedTutorialCondition(StructureContext structures, StorekeeperContext storekeeper) : ATutorialCondition
{
    public const string Cells = "Cells";

    public override ETutorialConditionType Type => ETutorialConditionType.StructureContainerEmptied;

    public override void Enter(TutorialEntity entity, TutorialConditionEntry step)
    {
        // With no such structure nothing is stored, and Check stays false until the step is
        // entered again, even if the structure appears meanwhile.
        if (structures.GetEntityWithName(step.String) is not { } structure)
            return;
        // The cells are reached in two lookups, from structure id to an owned entity and from its
        // container id to the cells. First throws on an empty result, so the structure must own an
        // entity by now.
        var container = storekeeper.GetEntitiesWithOwner(structure.Id.Value).First();
        entity.SetValue(Cells, storekeeper.GetEntitiesWithContainerOwner(container.ContainerId.Value));
    }

    public override void Exit(TutorialEntity entity, TutorialConditionEntry step) => entity.RemoveValue(Cells);

    public override bool Check(TutorialEntity entity, TutorialConditionEntry step)
    {
        // No stored set means false, but a stored set without cells falls through the loop and
        // counts as emptied.
        if (!entity.TryGetValue<IEnumerable<StorekeeperEntity>>(Cells, out var cells))
            return false;
        foreach (var cell in cells)
            if (!cell.IsEmpty) return false;
        return true;
    }
}

/// <summary>Holds while anything lies in a chest of the place: the trunk stores as well as the chest does.</summary>
[Install("Tutorial")]
public sealed class HasItemsInChestTutorialCondition(StructureContext structures, StorekeeperContext storekeeper) : ATutorialCondition
{
    public const string ChestContainersKey = "ChestContainers";

    public override ETutorialConditionType Type => ETutorialConditionType.HasItemsInChest;

    public override void Enter(TutorialEntity entity, TutorialConditionEntry step)
    {
        var chests = structures.GetEntitiesWithStructureType(EStructureType.Chest);
        // ToList runs the lookup now and fixes which containers are watched: a chest added later
        // is not counted until the step is entered again, while IsEmpty is still read afresh at
        // each Check.
        entity.SetValue(ChestContainersKey, chests.SelectMany(chest => storekeeper.OnCollectCommonContainers(chest.Id.Value)).ToList());
    }

    public override void Exit(TutorialEntity entity, TutorialConditionEntry step) => entity.RemoveValue(ChestContainersKey);

    public override bool Check(TutorialEntity entity, TutorialConditionEntry step) =>
        entity.TryGetValue<List<StorekeeperEntity>>(ChestContainersKey, out var containers) && containers.Exists(each => !each.IsEmpty);
}
