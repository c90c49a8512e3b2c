namespace Duskreel.Core;

/// <summary>Sets a container up with its own contexts, its systems and the bootstrap that runs them.</summary>
public abstract class EcsInstaller(string name) : Installer
{
    public override void Install(Container container)
    {
        Contexts.Bind(container);
        InstallSystems(container);
        container.Bind<MainBootstrap>().InterfacesOnly().Eager().With(new NameContainer(name));
    }

    protected abstract void InstallSystems(Container container);
}
