namespace Duskreel.Progression;

/// <summary>Offers a hint towards the current quest's target.</summary>
public interface IQuestMarkController
{
    bool HasQuestMark();

    /// <summary>Opens the hint dialog.</summary>
    void OnCreate();
}
