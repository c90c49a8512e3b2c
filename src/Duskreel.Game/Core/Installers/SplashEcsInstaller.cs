namespace Duskreel.Core;

/// <summary>The root scene, which loads the locations.</summary>
public sealed class SplashEcsInstaller() : EcsInstaller("")
{
    protected override void InstallSystems(Container container)
    {
        SplashProjectInstaller.Install(container.Parent!);
        SplashInstaller.Install(container);
    }
}
