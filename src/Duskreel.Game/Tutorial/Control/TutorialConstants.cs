namespace Duskreel.Tutorial;

/// <summary>The tutorials that the rules know by name.</summary>
public static class TutorialConstants
{
    public const string MansionTutorial = "MansionTutorial";
    public const string BaseTutorial = "BaseTutorial";
}
