namespace Duskreel.Core;

public enum ESplashScreenState { None, BeginShow, EndShow, BeginHide, EndHide }

/// <summary>Follows the loading curtain; the curtain waits for the returned job before it moves on.</summary>
public interface ISplashScreenListener
{
    Job ChangeState(ESplashScreenState state);
}

/// <summary>Where listeners of the loading curtain sign up.</summary>
public interface ISplashScreenProvider
{
    void AddListener(ISplashScreenListener listener);
    void RemoveListener(ISplashScreenListener listener);
}
