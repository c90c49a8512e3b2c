namespace Duskreel.Tutorial;

/// <summary>Loads the names of the finished tutorials as the location starts.</summary>
[Install("Game")]
public sealed class CompletedTutorialsLoadSystem(TutorialContext tutorials, IDataService data) : IInitializable
{
    public void Initialize() => tutorials.ReplaceCompletedTutorials(data.GetObject(SaveKeys.CompletedTutorials, new List<string>()));
}

/// <summary>Brings back the tutorials saved for this location, each at its step or where that step is taken up again.</summary>
[Install("Tutorial")]
public sealed class TutorialLoadSystem(ITutorialController controller, ITutorialDatabase table, SharedContextProvider shared, IDataService data)
    : IOnSceneLoadedListener
{
    public void OnSceneLoaded()
    {
        var record = data.GetObject<TutorialSaveData?>(SaveKeys.Tutorial(shared.Context.SceneEntity!.CurrentLocation.Value), null);
        foreach (var entry in record?.Tutorials ?? [])
        {
            // A tutorial that the table no longer holds cannot be run again.
            if (!table.Has(entry.Name))
                continue;

            var tutorial = controller.Create(entry.Name);
            tutorial.IsActive = entry.IsActive;
            tutorial.IsComplete = entry.IsComplete;
            var step = table.Get(entry.Name).Steps.Find(each => each.Name == entry.CurrentStep) is { ResumeStep.Length: > 0 } row
                ? row.ResumeStep
                : entry.CurrentStep;
            tutorial.ReplaceCurrentStep(step);
            tutorial.ReplaceStartStep(step);
            if (entry.IsActive)
                controller.CreateSteps(entry.Name);
        }
    }
}

/// <summary>Starts one tutorial on a visit to its location in its preset, unless it was ever finished or is under way.</summary>
public abstract class ATutorialInitializer(
    string tutorialName,
    LocationId location,
    LocationPresetId preset,
    SharedContextProvider shared,
    MapContextProvider map,
    TutorialContext tutorials,
    ITutorialController controller) : IOnEndPrebuildWindowsListener
{
    public string TutorialName => tutorialName;

    public void OnEndPrebuild() => Initialize();

    public void Initialize()
    {
        if (shared.Context.SceneEntity!.CurrentLocation.Value != location)
            return;
        if (map.Context.GetEntityWithLocationName(location) is not { HasCurrentPreset: true } place || place.CurrentPreset.Value != preset)
            return;
        // A finished tutorial stays finished, even where this location's own record was lost.
        if (tutorials.HasCompletedTutorials && tutorials.CompletedTutorials.Value.Contains(tutorialName))
            return;
        if (tutorials.GetEntityWithName(tutorialName) is null)
            controller.Start(tutorialName);
    }
}

[Install("Tutorial")]
public sealed class MansionTutorialInitializer(
    SharedContextProvider shared, MapContextProvider map, TutorialContext tutorials, ITutorialController controller)
    : ATutorialInitializer(TutorialConstants.MansionTutorial, LocationId.Mansion, LocationPresetId.Tutor, shared, map, tutorials, controller);

[Install("Tutorial")]
public sealed class BaseTutorialInitializer(
    SharedContextProvider shared, MapContextProvider map, TutorialContext tutorials, ITutorialController controller)
    : ATutorialInitializer(TutorialConstants.BaseTutorial, LocationId.Base, LocationPresetId.Default, shared, map, tutorials, controller);

/// <summary>
/// Lets the tutorials run once the player is in place, away from the base the Guard too, and the game view's buttons are
/// there for the lessons to hide. A copy of the game that shares its data folder with another says so first, before a
/// lesson opens anything over it.
/// </summary>
[Install("Tutorial")]
public sealed class TutorialEnableSystem(
    TutorialContext tutorials,
    GameContext game,
    SharedContextProvider shared,
    IMainWindow main,
    IWindowsController windows,
    SaveProblems problems,
    UiContext ui,
    Waits waits) : IInitializeUiListener
{
    public void InitializeUi() => EnableTutorial().Forget();

    private async Job EnableTutorial()
    {
        await waits.Until(() => game.PlayerEntity is { HasInstanceId: true });
        if (shared.Context.SceneEntity!.CurrentLocation.Value != LocationId.Base)
            await waits.Until(() => game.FindFirstBoss() is not null);
        // A lesson resumed by a restart hides its buttons as it is entered; a button built after that would stay in view.
        await waits.While(() => windows.GetWindow(main.Name).InProcessLoaded);
        if (problems.IsWaiting(SaveProblems.Shared))
        {
            await waits.While(() => problems.IsWaiting(SaveProblems.Shared));
            await waits.Until(() => ui.IsCurrent(EWindowName.Hud));
        }

        tutorials.IsEnabled = true;
    }
}

/// <summary>
/// Holds the curtain until the lessons run and each has entered its step, so that a lesson's first window is up before
/// the view shows; or, where the lessons wait for the word that another copy holds the folder, until that word can show.
/// </summary>
[Install("Tutorial")]
public sealed class TutorialRevealCondition(TutorialContext tutorials, SaveProblems problems) : IRevealCondition
{
    public bool IsReady => tutorials.IsEnabled
        ? !tutorials.GetGroup(TutorialMatcher.AllOf(TutorialMatcher.Active, TutorialMatcher.StartStep)).Any()
        : problems.IsWaiting(SaveProblems.Shared);
}
