/*
 * Turns table rows into tutorial and step entities, and records a tutorial as completed. Start
 * does the whole job for a new tutorial, while TutorialLoadSystem calls Create, restores the saved
 * state and then calls CreateSteps. Steps are tied to their tutorial and to one another only by
 * name, through the shared TutorialContext.
 */
namespace Duskreel.Tutorial;

/// <summary>Creates the tutorials of a location from the table, and completes them.</summary>
[Install("Tutorial")]
public sealed class TutorialController(
    TutorialContext tutorials,
    ITutorialDatabase table,
    SharedContextProvider shared,
    IDataService data,
    ISaveController saves) : ITutorialController
{
    public void Start(string tutorialName)
    {
        var entry = table.Get(tutorialName);
        Create(tutorialName).IsActive = true;
        OnCreateSteps(entry);
        MarkFinal(entry);
    }

    /// <summary>
    /// The result is inactive and has no steps yet. StartStep is a one-time request that
    /// TutorialFsm removes as it enters the step, while CurrentStep stays and follows the progress.
    /// </summary>
    public TutorialEntity Create(string tutorialName)
    {
        var entry = table.Get(tutorialName);
        var tutorial = tutorials.CreateEntity();
        tutorial.AddName(entry.Name);
        tutorial.AddCurrentStep(entry.StartStep);
        tutorial.AddStartStep(entry.StartStep);
        tutorial.IsTutorial = true;
        return tutorial;
    }

    public void CreateSteps(string tutorialName)
    {
        var entry = table.Get(tutorialName);
        OnCreateSteps(entry);
        MarkFinal(entry);
    }

    public void Complete(string tutorialName)
    {
        var completed = tutorials.HasCompletedTutorials ? tutorials.CompletedTutorials.Value : [];
        // A repeated call ends here, so the name is listed once and nothing is saved again.
        if (completed.Contains(tutorialName))
            return;

        if (tutorials.GetEntityWithName(tutorialName) is { } tutorial)
        {
            tutorial.IsActive = false;
            tutorial.IsComplete = true;
        }
        tutorials.ReplaceCompletedTutorials([.. completed, tutorialName]);
        // The record is kept per location, not per tutorial; TutorialLoadSystem reads null as
        // nothing to bring back.
        data.SetObject(SaveKeys.Tutorial(shared.Context.SceneEntity!.CurrentLocation.Value), null);
        saves.Save(false);
    }

    private void OnCreateSteps(TutorialEntry entry)
    {
        foreach (var row in entry.Steps)
        {
            var step = tutorials.CreateEntity();
            step.AddName(row.Name);
            step.AddTutorialStepStatus(ETutorialStatus.None);
            step.AddTutorialOwner(entry.Name);
            step.AddCommandData(row.CommandData);
            step.AddNextTutorialStep(row.NextStep);
            step.AddNextStepConditions(row.SuccessConditions);
            step.AddPreviousTutorial(row.PreviousStep);
            step.AddPreviousStepConditions(row.FailConditions);
            step.AddBlackboard([]);
        }
    }

    /// <summary>
    /// Finds the step by name, so it must run after OnCreateSteps.
    /// </summary>
    private void MarkFinal(TutorialEntry entry)
    {
        if (tutorials.GetEntityWithName(entry.FinalStep) is { } final)
            final.IsFinal = true;
    }
}
