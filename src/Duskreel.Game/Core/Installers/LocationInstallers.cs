namespace Duskreel.Core;

/// <summary>What every location has.</summary>
public sealed class GameEcsInstaller() : EcsInstaller("Game")
{
    protected override void InstallSystems(Container container)
    {
        GameInstaller.Install(container);
        LocalEventsInstaller.Install(container);
        container.BindCanvases(Object);
        GameUiPrefabsInstaller.Install(container);
    }
}

/// <summary>The map, the mail and the daily rewards. Needs <see cref="StationsMonoInstaller"/>.</summary>
public sealed class BaseMonoInstaller : Installer
{
    public override void Install(Container container)
    {
        BaseInstaller.Install(container);
        BaseUiPrefabsInstaller.Install(container);
    }
}

/// <summary>The stations, the armchair, the cube and the chest. Needs <see cref="BlueprintsMonoInstaller"/>.</summary>
public sealed class StationsMonoInstaller : Installer
{
    public override void Install(Container container)
    {
        StationsInstaller.Install(container);
        StationsUiPrefabsInstaller.Install(container);
    }
}

/// <summary>The running crafts.</summary>
public sealed class BlueprintsMonoInstaller : Installer
{
    public override void Install(Container container) => BlueprintsInstaller.Install(container);
}

/// <summary>The tutorials.</summary>
public sealed class TutorialEcsInstaller : Installer
{
    public override void Install(Container container) => TutorialInstaller.Install(container);
}
