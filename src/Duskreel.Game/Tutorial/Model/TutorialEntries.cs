namespace Duskreel.Tutorial;

/// <summary>Every tutorial and every dialogue of the dialogue screen.</summary>
[Table("Tutorials")]
public sealed class TutorialDatabaseAsset
{
    public List<TutorialEntry> Tutorials = [];
    public List<TutorialDialogueEntry> TutorialDialogues = [];

    /// <summary>Points each step at the one after it, and the last at nothing.</summary>
    public void SetSteps()
    {
        foreach (var tutorial in Tutorials)
            for (var i = 0; i < tutorial.Steps.Count; i++)
                tutorial.Steps[i].NextStep = i + 1 < tutorial.Steps.Count ? tutorial.Steps[i + 1].Name : "";
    }
}

/// <summary>A named list of steps, and the switches that hold for ranges of them.</summary>
public sealed class TutorialEntry
{
    public string Name = "";
    public string StartStep = "";
    public string FinalStep = "";
    public List<TutorialStepEntry> Steps = [];
    public List<TutorialPreconditionEntry> Preconditions = [];

    public int IndexOf(string step) => Steps.FindIndex(each => each.Name == step);
}

/// <summary>What a step does, and when it is left for which step.</summary>
public sealed class TutorialStepEntry
{
    public string Name = "";
    public List<TutorialCommandData> CommandData = [];
    public string NextStep = "";
    public List<TutorialConditionEntry> SuccessConditions = [];
    public string PreviousStep = "";
    public List<TutorialConditionEntry> FailConditions = [];

    /// <summary>Where a restart takes the tutorial up again, when not at this step itself.</summary>
    public string ResumeStep = "";
}

/// <summary>A switch that is on while the current step stands in a relation to one named step.</summary>
public sealed class TutorialPreconditionEntry
{
    public ETutorialPreconditionType Type;
    public string Step = "";
    public ECondition SatisfiedAt;
    public string String = "";
    public string Label = "";
    public bool Bool;
    public float Float;
}

/// <summary>A header and the messages that the dialogue screen shows one after another.</summary>
public sealed class TutorialDialogueEntry
{
    public string Name = "";
    public string Header = "";
    public List<string> Messages = [];

    /// <summary>The drawn page beside each message, by icon name; a message without one shows none.</summary>
    public List<string> Pages = [];
}

public enum ETutorialPreconditionType
{
    SetUiElementVisible,
    BlockStructureInteraction,
    SetMinPlayerPsyche,
    BlockInterstitialAds,
    SetIdleScaryStateBoss,
    SetBossPositionByStep,
    SetUiElementInteractable,
    HoldStationsToRecipe,
    KeepItem,
}

public enum ECondition { Equal, NotEqual, More, Less, MoreOrEqual, LessOrEqual }
