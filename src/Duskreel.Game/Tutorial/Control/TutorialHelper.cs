namespace Duskreel.Tutorial;

/// <summary>Answers questions about tutorials in any location, whether or not it runs them.</summary>
[Install("Game")]
public sealed class TutorialHelper(TutorialContext tutorials)
{
    public bool IsTutorialActive(string tutorialName) => tutorials.GetEntityWithName(tutorialName) is { IsActive: true };
}
