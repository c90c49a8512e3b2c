/*
 * Checks how reported save problems are gathered: parts reported under the same notice and detail
 * merge without duplicates, in the order first seen, and problems are taken in the order they were
 * first reported.
 */
namespace Duskreel.Game.Tests.Persistence;

public sealed class SaveProblemsTests
{
    [Fact]
    public void The_parts_lost_from_one_file_are_named_in_one_notice_which_is_given_once()
    {
        var problems = new SaveProblems();
        problems.Report(SaveProblems.Unreadable, "save.json.unreadable-1", ["Inventory"]);
        problems.Report(SaveProblems.Failed, "No space left");
        problems.Report(SaveProblems.Unreadable, "save.json.unreadable-1", ["GameSettings.Later", "Inventory"]);

        Assert.True(problems.TryTake(out var lost));
        Assert.Equal(["Inventory", "GameSettings.Later"], lost.Parts);
        Assert.True(problems.TryTake(out var failed));
        Assert.Equal(SaveProblems.Failed, failed.Notice);

        // A new part does not bring back a notice that was already taken for the same detail.
        problems.Report(SaveProblems.Unreadable, "save.json.unreadable-1", ["Player"]);
        Assert.False(problems.TryTake(out _));
    }
}
