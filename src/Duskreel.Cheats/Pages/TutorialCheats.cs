/*
 * Builds a page that completes either of two tutorials, sends tutorial analytics in bulk and
 * starts any tutorial of the table. Complete marks the quest's conditions before it closes the
 * tutorial, and the button then changes the location. Start first makes sure that the tutorial has
 * left no entity behind.
 */
namespace Ui.Cheats;

/// <summary>Finishes the two tutorials at once, sends the tutorial analytics and starts any tutorial.</summary>
[Install("CheatsTutorial")]
public sealed class TutorialCheats(
    ITutorialController controller,
    ITutorialDatabase table,
    TutorialContext tutorials,
    TutorialHelper helper,
    QuestContextProvider quests,
    TutorialAnalytics analytics,
    ILocationController locations) : ACheat
{
    public override string Name => "Tutorial";

    public override int Order => 3000;

    public override void Create()
    {
        AddHeader("Cheats.Tutorial.Complete");
        AddButton("Cheats.Tutorial.Mansion", () =>
        {
            Complete(TutorialConstants.MansionTutorial, new QuestId("Quest.MansionTutorial"));
            // Runs even when Complete has returned early because the tutorial was not active, so
            // the button then serves only to travel.
            locations.OnChangeLocation(new LocationId("Base"));
        });
        AddButton("Cheats.Tutorial.Base", () =>
        {
            Complete(TutorialConstants.BaseTutorial, new QuestId("Quest.BaseTutorial"));
            locations.OnChangeLocation(new LocationId("Mansion"));
        });
        AddButton("Cheats.Tutorial.Analytics", SendAnalytics);
        AddHeader("Cheats.Tutorial.Start");
        foreach (var name in table.Values.Select(tutorial => tutorial.Name))
            AddButton(name, () => Start(name));
    }

    /// <summary>Does nothing while the tutorial has an entity, whether it runs or was restored complete.</summary>
    public void Start(string name)
    {
        // Looks both for an entity named after the tutorial and for any step it owns, as either
        // one shows that it was already started or restored.
        if (tutorials.GetEntityWithName(name) is not null
            || tutorials.GetGroup(TutorialMatcher.TutorialOwner).Any(step => step.TutorialOwner.Value == name)) return;
        controller.Start(name);
    }

    private void Complete(string name, QuestId quest)
    {
        if (!helper.IsTutorialActive(name)) return;
        // Copied before the loop, because marking a condition complete may change the set being
        // read.
        foreach (var condition in quests.Context.GetEntitiesWithQuestOwner(quest).ToList())
            condition.IsComplete = true;
        controller.Complete(name);
    }

    private void SendAnalytics()
    {
        analytics.SendTutorialStart();
        analytics.SendTutorialLoaded();
        // Steps come from existing entities, not from the table, so a tutorial without step
        // entities sends nothing here. Each step reports its start and then its completion.
        foreach (var name in table.Values.Select(tutorial => tutorial.Name))
        foreach (var step in tutorials.GetGroup(TutorialMatcher.TutorialOwner).Where(step => step.TutorialOwner.Value == name).ToList())
        {
            analytics.SendTutorialStepStart(name, step.Name.Value);
            analytics.SendTutorialStepComplete(name, step.Name.Value);
        }
    }
}

/// <summary>Holds nothing: the stations' part of the panel.</summary>
[Install("CheatsStations")]
public sealed class StationCheats;
