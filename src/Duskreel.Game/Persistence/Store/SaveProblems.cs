using System.Diagnostics.CodeAnalysis;

namespace Duskreel.Persistence;

/// <summary>What went wrong with the save that the player must be told, kept until it can be shown.</summary>
[Install("Project")]
public sealed class SaveProblems
{
    public const string Unreadable = "Ui.Save.Unreadable";
    public const string Lost = "Ui.Save.Lost";
    public const string Previous = "Ui.Save.Previous";
    public const string Mended = "Ui.Save.Mended";
    public const string Unknown = "Ui.Save.Unknown";
    public const string Held = "Ui.Save.Held";
    public const string Shared = "Ui.Save.Shared";
    public const string Taken = "Ui.Save.Taken";
    public const string MadeAgain = "Ui.Save.MadeAgain";
    public const string Failed = "Ui.Save.Failed";
    public const string Unsaved = "Ui.Save.Unsaved";
    public const string Newer = "Ui.Save.Newer";
    public const string Restored = "Ui.Save.Restored";
    public const string Cut = "Ui.Save.Cut";

    /// <summary>The part named for whatever a cut file held after the last record it gave whole.</summary>
    public const string AfterTheCut = "Rest";

    private readonly List<SaveProblem> _waiting = [];
    private readonly HashSet<(string Notice, string Detail)> _told = [];

    /// <summary>
    /// Queues a notice, unless the same one has already been given in this run. Parts named for a notice that still waits
    /// join the ones it names already, so that one notice says all that was lost.
    /// </summary>
    public void Report(string notice, string detail, IEnumerable<string>? parts = null)
    {
        var named = parts?.ToList() ?? [];
        var waiting = _waiting.FindIndex(problem => (problem.Notice, problem.Detail) == (notice, detail));
        if (waiting >= 0) _waiting[waiting] = _waiting[waiting] with { Parts = [.. _waiting[waiting].Parts.Union(named)] };
        else if (_told.Add((notice, detail))) _waiting.Add(new SaveProblem(notice, detail, named));
    }

    /// <summary>Lets a notice that was dealt with be given again, should it come back.</summary>
    public void Forget(string notice) => _told.RemoveWhere(problem => problem.Notice == notice);

    /// <summary>Whether a notice of this kind waits to be shown.</summary>
    public bool IsWaiting(string notice) => _waiting.Any(problem => problem.Notice == notice);

    public bool TryTake([MaybeNullWhen(false)] out SaveProblem problem)
    {
        problem = _waiting.Count > 0 ? _waiting[0] : null;
        if (problem is null) return false;
        _waiting.RemoveAt(0);
        return true;
    }
}

/// <param name="Notice">The key of the caption; the description's is the same with ".Description".</param>
/// <param name="Detail">A file name or a reason, which the description shows.</param>
/// <param name="Parts">What was lost, where the description names it.</param>
public sealed record SaveProblem(string Notice, string Detail, IReadOnlyList<string> Parts);
