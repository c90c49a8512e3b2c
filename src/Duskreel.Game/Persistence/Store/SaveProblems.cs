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
    public const string Newer = "Ui.Save.Newer";

    private readonly Queue<SaveProblem> _waiting = [];
    private readonly HashSet<SaveProblem> _told = [];

    /// <summary>Queues a notice, unless the same one has already been given in this run.</summary>
    public void Report(string notice, string detail)
    {
        var problem = new SaveProblem(notice, detail);
        if (_told.Add(problem)) _waiting.Enqueue(problem);
    }

    /// <summary>Lets a notice that was dealt with be given again, should it come back.</summary>
    public void Forget(string notice) => _told.RemoveWhere(problem => problem.Notice == notice);

    /// <summary>Whether a notice of this kind waits to be shown.</summary>
    public bool IsWaiting(string notice) => _waiting.Any(problem => problem.Notice == notice);

    public bool TryTake(out SaveProblem problem) => _waiting.TryDequeue(out problem);
}

/// <param name="Notice">The key of the caption; the description's is the same with ".Description".</param>
/// <param name="Detail">A file name or a reason, which the description shows.</param>
public readonly record struct SaveProblem(string Notice, string Detail);
