/*
 * Keeps an agent at a structure by means of a pause. Enter starts the pause, Execute copies its
 * progress to the structure's Signal and the agent's progress bar until the signal is active, and
 * Release clears the agent. Subclasses can end the attempt early through CanGoOn, as the unlocking
 * step does when its tool is gone.
 */
namespace Duskreel.Ai;

/// <summary>A step that keeps the agent busy, behind a progress bar, for what is left of the structure's time.</summary>
public abstract class ATimedCommandState(EState name) : AStructureCommandState(name)
{
    [Inject] private CommandContext _commands = null!;
    [Inject] private IClock _clock = null!;

    public override void Enter(GameEntity agent, CommandEntity state)
    {
        var structure = TargetOf(state);
        // With an InteractedTime of 10 and a Signal of 0.4, the length is 10 * (1 - 0.4) = 6.
        agent.ReplacePause(_clock.Time, structure.InteractedTime.Value * (1 - structure.Signal.Value));
    }

    public override bool Execute(GameEntity agent, CommandEntity state)
    {
        var isCancelled = agent.FindCurrentCommand(_commands) is not { IsDestroyed: false };
        // Tested before CanGoOn, so a step that already failed in Enter does not show its message
        // a second time.
        if (isCancelled || state.State.Value == ECommandState.Failed) return true;

        // Whoever takes the pause away, as a death does, ends the attempt.
        if (!agent.HasPause || !CanGoOn(state))
        {
            state.ReplaceState(ECommandState.Failed);
            return true;
        }

        var structure = TargetOf(state);
        var progress = agent.Pause.EstimatePercentage(_clock.Time);
        structure.ReplaceSignal(progress);
        agent.ReplacePreparingProgress(progress);
        return structure.Signal.IsActive;
    }

    public override void Release(GameEntity agent)
    {
        agent.ResetPause();
        agent.ReplacePreparingProgress(0);
    }

    /// <summary>
    /// Execute asks this only while the pause is there, so losing the pause fails the step without
    /// a call.
    /// </summary>
    protected virtual bool CanGoOn(CommandEntity state) => true;
}

/// <summary>Waits out a search that takes time.</summary>
[Install("Game")]
public sealed class StructureInteractPauseCommandState() : ATimedCommandState(EState.StructureInteractPause);

/// <summary>Works at a lock or a barricade with a fitting tool, which wears only if the way is opened.</summary>
[Install("Game")]
public sealed class UnlockBlockerCommandState(
    ToolHelper tools, ItemsContext items, IItemStatistics statistics, IPopupMessagesController toasts, ILocalizationProvider texts)
    : ATimedCommandState(EState.UnlockBlocker)
{
    public override void Enter(GameEntity agent, CommandEntity state)
    {
        var structure = TargetOf(state);
        var toolName = structure.UnlockTool.Value.Value is { Length: > 0 } tool
            ? $"{tool}.Name"
            : $"Structure.BlockerType.{structure.BlockerType.Value}";
        // Both components are set before CanGoOn, which reads the tool's id from one and the
        // message's text from the other. None is stored when no tool fits, so TargetItem is there
        // for Exit to read and remove.
        state.ReplaceTargetItem(tools.FindFor(structure)?.ItemInstanceId.Value ?? ItemInstanceId.None);
        state.ReplaceStringArray([texts.Find(toolName)]);

        if (CanGoOn(state)) base.Enter(agent, state);
        else state.ReplaceState(ECommandState.Failed);
    }

    public override void Exit(GameEntity agent, CommandEntity state)
    {
        var structure = TargetOf(state);
        if (structure.Signal.IsActive && ToolOf(state) is { } tool)
        {
            tool.DamageItem(structure.UnlockCost.Value);
            statistics.UseTool(tool.ItemId.Value);
        }

        // Removed last, because ToolOf above still reads TargetItem.
        state.RemoveStringArray();
        state.RemoveTargetItem();
    }

    protected override bool CanGoOn(CommandEntity state)
    {
        // The id chosen in Enter is looked up afresh on each call, so if that item is gone the
        // step fails, even if another tool would fit.
        if (ToolOf(state) is not null) return true;

        toasts.ShowImmediate(new LocalizationKey("Ui.Message.NeedTool", state.StringArray.Values[0]));
        return false;
    }

    private ItemsEntity? ToolOf(CommandEntity state) => items.GetEntityWithItemInstanceId(state.TargetItem.Value);
}
