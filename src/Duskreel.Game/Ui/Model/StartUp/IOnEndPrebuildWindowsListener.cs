namespace Duskreel.Ui;

/// <summary>Told once per location, when the windows built ahead exist.</summary>
public interface IOnEndPrebuildWindowsListener
{
    void OnEndPrebuild();
}
