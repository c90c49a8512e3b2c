namespace Duskreel.Core;

/// <summary>Raises and lowers the loading curtain.</summary>
public interface ISplashScreenController
{
    Job Show();
    Job Hide();
    void SetProgress(float value);
}
