namespace Duskreel.Progression;

/// <summary>Offers a hint towards the current quest's target.</summary>
public interface IQuestMarkController
{
    bool HasQuestMark();

    /// <summary>The line that says why no hint can be had now; none while one can.</summary>
    LocalizationKey? WhyNone();

    /// <summary>Opens the hint dialog.</summary>
    void OnCreate();
}
