/*
 * Runs the base setup first, which binds the contexts, calls InstallSystems for the project
 * services and binds the bootstrap, and only then adds the context providers, three more
 * installers and the content tables.
 */
namespace Duskreel.Core;

/// <summary>Everything that outlives a location, the tables among it.</summary>
public sealed class ProjectEcsInstaller() : EcsInstaller("Project")
{
    public override void Install(Container container)
    {
        base.Install(container);
        container.Bind<SharedContextProvider>();
        container.Bind<MapContextProvider>();
        container.Bind<QuestContextProvider>();
        container.Bind<OfferContextProvider>();
        ProjectInstaller.Install(container);
        TradeInstaller.Install(container);
        OfferInstaller.Install(container);
        container.BindTables(Runtime);
    }

    protected override void InstallSystems(Container container) => ProjectServicesInstaller.Install(container);
}
