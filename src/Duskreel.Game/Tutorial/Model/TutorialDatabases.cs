/*
 * Looks up tutorials and dialogue-screen dialogues by their Name, both out of the same
 * TutorialDatabaseAsset.
 */
namespace Duskreel.Tutorial;

public interface ITutorialDatabase : IDatabase<string, TutorialEntry>;

public interface ITutorialDialoguesDatabase : IDatabase<string, TutorialDialogueEntry>;

[Install("Tutorial")]
public sealed class TutorialDatabase(TutorialDatabaseAsset table)
    : ADatabase<string, TutorialEntry>(table.Tutorials, row => row.Name), ITutorialDatabase
{
    private static readonly TutorialEntry Empty = new();

    /// <summary>
    /// An unknown name gives one blank entry with no steps, shared by such lookups, so writing to
    /// it would change them all.
    /// </summary>
    public new TutorialEntry Get(string name) => Has(name) ? base.Get(name) : Empty;
}

[Install("Game")]
public sealed class TutorialDialoguesDatabase(TutorialDatabaseAsset table)
    : ADatabase<string, TutorialDialogueEntry>(table.TutorialDialogues, row => row.Name), ITutorialDialoguesDatabase;
