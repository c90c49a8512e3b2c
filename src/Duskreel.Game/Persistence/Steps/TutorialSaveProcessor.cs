/*
 * Writes two records on each save. The tutorials go under a key made from the current location, so
 * the records of other locations stay as they were, while completed names share one key across
 * locations.
 */
namespace Duskreel.Persistence;

/// <summary>Stores the current location's tutorials, and the names of all that were ever completed.</summary>
[Install("Game")]
public sealed class TutorialSaveProcessor(TutorialContext tutorials, SharedContextProvider shared, IDataService data)
    : ASaveProcessor
{
    public override int Order => 10000;

    public override void Save()
    {
        var entries = tutorials.GetGroup(TutorialMatcher.Tutorial).Select(tutorial =>
            new TutorialSaveEntry(tutorial.Name.Value, tutorial.IsActive, tutorial.IsComplete, tutorial.CurrentStep.Value));
        data.SetObject(SaveKeys.Tutorial(shared.Context.SceneEntity!.CurrentLocation.Value), new TutorialSaveData([.. entries]));
        // With no completed-tutorials component, nothing is written, so an earlier record is not
        // replaced by an empty one.
        if (tutorials.HasCompletedTutorials) data.SetObject(SaveKeys.CompletedTutorials, tutorials.CompletedTutorials.Value);
    }
}
