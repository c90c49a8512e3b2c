namespace Duskreel.Tutorial;

/// <summary>Starts and ends tutorials.</summary>
public interface ITutorialController
{
    /// <summary>Creates the tutorial with all its steps and activates it.</summary>
    void Start(string tutorialName);

    TutorialEntity Create(string tutorialName);
    void CreateSteps(string tutorialName);
    void Complete(string tutorialName);
}
