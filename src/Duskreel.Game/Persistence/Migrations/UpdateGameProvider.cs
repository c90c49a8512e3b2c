namespace Duskreel.Persistence;

/// <summary>Repairs a save from an older version of the game, once, before anything is saved again.</summary>
public interface IOnUpdateGameCommand
{
    void OnUpdate(Version previous, Version current);
}

/// <summary>
/// Runs the repairs when the game is newer than its save, and then stamps the save with the game's version. A save from a
/// newer game is kept as it was first, since this one will write only what it knows.
/// </summary>
[Install("Project")]
public sealed class UpdateGameProvider(
    SharedContextProvider shared, SystemServices system, IDataService data, List<IOnUpdateGameCommand> commands) : IInitializable
{
    public void Initialize()
    {
        var info = shared.Context.GameInfoEntity!;
        var current = MajorMinor(Version.Parse(system.Version));
        var saved = info.GameVersion.Value;
        if (current == MajorMinor(saved))
            return;

        if (current < MajorMinor(saved))
        {
            data.KeepNewer(saved);
            // What is written from now on is this version's, and the newer game repairs it as it would any older save.
            info.ReplaceGameVersion(current);
            return;
        }

        if (!info.IsFirstRun)
        {
            foreach (var command in commands)
                command.OnUpdate(saved, current);
        }

        info.ReplaceGameVersion(current);
    }

    private static Version MajorMinor(Version version) => new(version.Major, version.Minor);
}

/// <summary>A repair for saves older than one version.</summary>
public abstract class AUpdateGameCommand(Version version) : IOnUpdateGameCommand
{
    public void OnUpdate(Version previous, Version current)
    {
        if (previous < version) Apply();
    }

    protected abstract void Apply();

    protected static void DestroyAllQuests(QuestContext quests)
    {
        foreach (var quest in quests.GetGroup(QuestMatcher.QuestId).ToList())
        {
            quest.IsDestroyed = true;
            foreach (var condition in quests.GetEntitiesWithQuestOwner(quest.QuestId.Value))
                condition.IsDestroyed = true;
        }
    }
}
