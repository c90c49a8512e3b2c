namespace Duskreel.Tutorial;

/// <summary>Every kind of step condition, by type, and how a list of them is judged: for the steps and for their lines.</summary>
[Install("Tutorial")]
public sealed class TutorialConditions
{
    private readonly Dictionary<ETutorialConditionType, ITutorialCondition> _kinds = [];

    public TutorialConditions(IReadOnlyList<ITutorialCondition> kinds)
    {
        foreach (var kind in kinds) _kinds.Add(kind.Type, kind);
    }

    public ITutorialCondition? Of(TutorialConditionEntry entry) => _kinds.GetValueOrDefault(entry.Type);

    /// <summary>Every plain entry holds and there is one, or a decisive entry holds.</summary>
    public bool CheckConditions(TutorialEntity step, List<TutorialConditionEntry> conditions)
    {
        if (conditions.Count == 0)
            return false;

        var (all, seen) = (true, false);
        foreach (var entry in conditions)
        {
            var holds = Of(entry) is { } condition && condition.Check(step, entry) != entry.Invert;
            if (entry.IsDecisive)
            {
                if (holds) return true;
                continue;
            }
            all &= holds;
            seen = true;
        }
        return all && seen;
    }
}
