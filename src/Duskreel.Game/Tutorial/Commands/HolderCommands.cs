namespace Duskreel.Tutorial;

/// <summary>
/// Shows the step's line for the chest that holds its item, and outlines that chest: the line's key is the step's with the
/// chest's own name after it, such as "Tutorial.Base.Fetch.Trunk". Where no chest of the place holds the item, the step's
/// own line shows and nothing is outlined. Over another chest than the one named, the line says how to go back.
/// </summary>
[Install("Stations")]
public sealed class ShowHolderMessageTutorialCommand(
    TutorialMessagePresenter presenter,
    UiContext ui,
    SceneGraph scenes,
    PointerSystem pointers,
    StructureContext structures,
    StorekeeperContext storekeeper,
    IStackManipulator stacks,
    ChestPresenter chest,
    Localizer texts,
    TutorialConditions conditions) : ShowTutorialMessageTutorialCommand(presenter, ui, scenes, pointers, conditions)
{
    private StructureEntity? _outlined;

    public override ETutorialStepType Type => ETutorialStepType.ShowHolderMessage;

    public override void Enter(TutorialEntity entity, TutorialCommandData step)
    {
        Outline(Holder(step));
        base.Enter(entity, step);
    }

    public override void Execute(TutorialEntity entity, TutorialCommandData step)
    {
        Outline(Holder(step));
        base.Execute(entity, step);
    }

    public override void Exit(TutorialEntity entity, TutorialCommandData step)
    {
        Outline(null);
        base.Exit(entity, step);
    }

    protected override string LineKey(TutorialEntity entity, TutorialCommandData step)
    {
        if (Holder(step) is not { } holder) return step.String;
        if (Ui.IsCurrent(EWindowName.Chest) && chest.CurrentChest.Value != holder.Id.Value) return GoBack;
        var key = $"{step.String}.{holder.Name.Value.Split('.')[^1]}";
        return texts.Has(key) ? key : step.String;
    }

    private StructureEntity? Holder(TutorialCommandData step)
    {
        var item = new ItemId(step.Item);
        foreach (var each in structures.GetEntitiesWithStructureType(EStructureType.Chest))
        {
            if (stacks.FindAnyInstanceOf(storekeeper.CellsOf(storekeeper.OnCollectCommonContainers(each.Id.Value)), item) != ItemInstanceId.None)
                return each;
        }
        return null;
    }

    private void Outline(StructureEntity? holder)
    {
        if (holder == _outlined) return;
        _outlined?.IsHighlighted = false;
        holder?.IsHighlighted = true;
        _outlined = holder;
    }
}
