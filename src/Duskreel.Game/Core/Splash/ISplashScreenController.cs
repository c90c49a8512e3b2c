namespace Duskreel.Core;

/// <summary>Raises and lowers the loading curtain.</summary>
public interface ISplashScreenController
{
    Job Show();
    Job Hide();
    void SetProgress(float value);

    /// <summary>Awaits work that the curtain hides. If it fails, the curtain says so and offers to quit.</summary>
    Job Attend(Job work);
}
