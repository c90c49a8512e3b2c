/*
 * Drives active tutorials each frame while the context is enabled. Update enters a requested start
 * step, then OnStepExecute either moves the tutorial on or, if no change is due, runs the current
 * step's commands. ChangeStep exits the old step, stores the new name and enters the new step.
 * Tutorials hold only step names, so each move is a lookup in TutorialContext. Commands,
 * conditions and preconditions are found by type, and a type without a handler is passed over on
 * entering and leaving.
 */
namespace Duskreel.Tutorial;

/// <summary>
/// Walks every running tutorial through its steps: enters, runs, checks and leaves them. A step that is done at once is
/// followed in the same frame, up to eleven changes.
/// </summary>
[Install("Tutorial")]
public sealed class TutorialFsm : IUpdateSystem
{
    /// <summary>
    /// Depths 0 to 10 may each make one change; the call at depth 11 returns, and the step entered
    /// last waits for the next Update. This also stops steps that lead to each other at once from
    /// looping forever within a frame.
    /// </summary>
    private const int MaxDepth = 10;

    private readonly Dictionary<ETutorialStepType, ITutorialCommand> _commands = [];
    private readonly Dictionary<ETutorialPreconditionType, ITutorialPrecondition> _preconditions = [];
    /// <summary>
    /// A copy of the active group, since steps may start or end tutorials while the loop runs. A
    /// tutorial deactivated during the pass still gets its turn in it.
    /// </summary>
    private readonly List<TutorialEntity> _snapshot = [];
    private readonly TutorialConditions _conditions;
    private readonly TutorialContext _tutorials;
    private readonly ITutorialDatabase _table;
    private readonly Log _log;
    private readonly Group<TutorialEntity> _active;

    public TutorialFsm(
        TutorialContext tutorials,
        ITutorialDatabase table,
        Log log,
        IReadOnlyList<ITutorialCommand> commands,
        TutorialConditions conditions,
        IReadOnlyList<ITutorialPrecondition> preconditions)
    {
        (_tutorials, _table, _log, _conditions) = (tutorials, table, log, conditions);
        _active = tutorials.GetGroup(TutorialMatcher.Active);
        // Add throws on a duplicate key, so two handlers of one type fail at construction.
        foreach (var command in commands) _commands.Add(command.Type, command);
        foreach (var precondition in preconditions) _preconditions.Add(precondition.Type, precondition);
    }

    public void Update()
    {
        if (!_tutorials.IsEnabled)
            return;

        _snapshot.Clear();
        _snapshot.AddRange(_active);
        foreach (var tutorial in _snapshot)
        {
            if (tutorial.HasStartStep)
            {
                var start = tutorial.StartStep.Value;
                // Removed so that the start step is entered once; TutorialRevealCondition waits
                // until no active tutorial has it.
                tutorial.RemoveStartStep();
                EnterStartState(start);
            }

            // Read after the start step is entered, because the walk back may have changed it.
            if (Named(tutorial.CurrentStep.Value) is { } current)
                OnStepExecute(current, tutorial, 0);
        }
        _snapshot.Clear();
    }

    private TutorialEntity? Named(string name) => name.Length == 0 ? null : _tutorials.GetEntityWithName(name);

    /// <summary>
    /// Steps back while failure conditions hold: if C fails and names B, and B does not fail, B is
    /// entered and C never is. These checks come before Enter, so a condition that relies on
    /// something recorded there finds nothing yet on newly created steps.
    /// </summary>
    private void EnterStartState(string startStep)
    {
        if (Named(startStep) is not { } step)
            return;

        // The walk back is the data's to keep finite; a missing step ends it at the last one found.
        while (CheckConditions(step, step.PreviousStepConditions.Value) && Named(step.PreviousTutorial.Value) is { } previous)
            step = previous;

        _tutorials.GetEntityWithName(step.TutorialOwner.Value)?.ReplaceCurrentStep(step.Name.Value);
        DoEnter(step);
    }

    private void OnStepExecute(TutorialEntity step, TutorialEntity owner, int depth)
    {
        if (depth > MaxDepth)
            return;

        if (OnChangeStep(step, owner))
        {
            // A final step is entered in this frame, but its checks and commands wait for the next
            // Update.
            if (Named(owner.CurrentStep.Value) is { IsFinal: false } next)
                OnStepExecute(next, owner, depth + 1);
            return;
        }

        foreach (var action in step.CommandData.Value)
            Command(action)?.Execute(step, action);
    }

    private bool OnChangeStep(TutorialEntity step, TutorialEntity owner)
    {
        var success = step.NextStepConditions.Value;
        // An empty success list passes at once, although CheckConditions gives false for an empty
        // list; an empty failure list therefore never fails a step. Success is tested first and
        // wins when both hold.
        if (success.Count == 0 || CheckConditions(step, success))
        {
            ChangeStep(owner, step, step.NextTutorialStep.Value, ETutorialStatus.Success);
            return true;
        }

        if (CheckConditions(step, step.PreviousStepConditions.Value))
        {
            ChangeStep(owner, step, step.PreviousTutorial.Value, ETutorialStatus.Failed);
            return true;
        }
        return false;
    }

    // A step's list is judged as the lines' own lists are, by the one table of kinds the lines share.
    private bool CheckConditions(TutorialEntity tutorial, List<TutorialConditionEntry> conditions) =>
        _conditions.CheckConditions(tutorial, conditions);

    /// <summary>
    /// Exit comes before Enter so that the old step's cleanup cannot undo what the new one sets up.
    /// After a final step nothing is entered or logged. If the next name is not found, the tutorial
    /// stays active but stands still, as its current step leads nowhere.
    /// </summary>
    private void ChangeStep(TutorialEntity owner, TutorialEntity step, string next, ETutorialStatus status)
    {
        DoExit(step, status);
        owner.ReplaceCurrentStep(next);
        if (step.IsFinal)
            return;

        if (Named(next) is { } entered)
            DoEnter(entered);
        else
            _log.Exception(new InvalidOperationException($"[TutorialFsm] {step.Name.Value} - Нет следующего шага, почему?"));
    }

    private void DoEnter(TutorialEntity step)
    {
        step.ReplaceTutorialStepStatus(ETutorialStatus.InProgress);
        foreach (var action in step.CommandData.Value)
            Command(action)?.Enter(step, action);
        // Both lists are entered, since either may be checked on any frame.
        foreach (var entry in step.NextStepConditions.Value)
            Condition(entry)?.Enter(step, entry);
        foreach (var entry in step.PreviousStepConditions.Value)
            Condition(entry)?.Enter(step, entry);
        ExecutePreconditions(step.Name.Value, step.TutorialOwner.Value);
    }

    private void DoExit(TutorialEntity step, ETutorialStatus status)
    {
        step.ReplaceTutorialStepStatus(status);
        foreach (var action in step.CommandData.Value)
            Command(action)?.Exit(step, action);
        foreach (var entry in step.NextStepConditions.Value)
            Condition(entry)?.Exit(step, entry);
        foreach (var entry in step.PreviousStepConditions.Value)
            Condition(entry)?.Exit(step, entry);
    }

    private void ExecutePreconditions(string currentStep, string owner)
    {
        var tutorial = _table.Get(owner);
        var index = tutorial.IndexOf(currentStep);
        // Each entry is run whether or not the step is in its range, so a switch also hears when
        // it no longer applies. Positions come from the tutorial's table, not from the order in
        // which steps were visited.
        foreach (var entry in tutorial.Preconditions)
        {
            var isSatisfied = TutorialExtensions.Check(entry.SatisfiedAt, index, tutorial.IndexOf(entry.Step));
            _preconditions.GetValueOrDefault(entry.Type)?.Execute(entry, isSatisfied);
        }
    }

    private ITutorialCommand? Command(TutorialCommandData action) => _commands.GetValueOrDefault(action.Type);

    private ITutorialCondition? Condition(TutorialConditionEntry entry) => _conditions.Of(entry);
}
