namespace Duskreel.Core;

/// <summary>Everything that outlives a location, the tables among it.</summary>
public sealed class ProjectEcsInstaller() : EcsInstaller("Project")
{
    public override void Install(Container container)
    {
        base.Install(container);
        ProjectInstaller.Install(container);
        TradeInstaller.Install(container);
        OfferInstaller.Install(container);
        container.BindTables(Runtime);
    }

    protected override void InstallSystems(Container container) => ProjectServicesInstaller.Install(container);
}
