/*
 * Answers the use of a structure by opening a window. The base command pairs one object type with
 * one window and passes the structure's id along, so a plain command only supplies that pair. The
 * shelter and container commands put a step in front and then call the base to open the window.
 * Map and mail open windows that get no structure id, so they implement the interface directly.
 */
namespace Duskreel.Structures;

/// <summary>Opens the window that shows the structure, handing it the structure's id.</summary>
public abstract class AStructureWindowInteractCommand(IWindowOpener windows, EInteractedObjectType type, EWindowName window)
    : IInteractCommand
{
    public EInteractedObjectType Type => type;

    /// <summary>
    /// The agent is not used here. An override that adds a step must still call this, or no window
    /// opens.
    /// </summary>
    public virtual void Execute(GameEntity agent, StructureEntity structure) => windows.OpenWindow(window, structure.Id.Value);
}

[Install("Game")]
public sealed class StationInteractCommand(IWindowOpener windows)
    : AStructureWindowInteractCommand(windows, EInteractedObjectType.Station, EWindowName.Station);

[Install("Game")]
public sealed class ChestInteractCommand(IWindowOpener windows)
    : AStructureWindowInteractCommand(windows, EInteractedObjectType.Chest, EWindowName.Chest);

[Install("Game")]
public sealed class ArmchairInteractCommand(IWindowOpener windows)
    : AStructureWindowInteractCommand(windows, EInteractedObjectType.Armchair, EWindowName.Armchair);

[Install("Game")]
public sealed class CubeInteractCommand(IWindowOpener windows)
    : AStructureWindowInteractCommand(windows, EInteractedObjectType.Cube, EWindowName.Cube);

[Install("Game")]
public sealed class ShelterInteractCommand(IWindowOpener windows, IShelterController shelters)
    : AStructureWindowInteractCommand(windows, EInteractedObjectType.Shelter, EWindowName.Shelter)
{
    public override void Execute(GameEntity agent, StructureEntity structure)
    {
        // Runs first, so the window is not asked for until Enter has returned.
        shelters.Enter(structure, agent);
        base.Execute(agent, structure);
    }
}

/// <summary>Opens the crate window, after an ad if one is due.</summary>
[Install("Game")]
public sealed class ContainerInteractCommand(
    IWindowOpener windows, IInterstitialAdvertiseFacade ads, InterstitialAdvertiseAnalytics analytics)
    : AStructureWindowInteractCommand(windows, EInteractedObjectType.Container, EWindowName.Crate)
{
    /// <summary>
    /// The base call sits in the callback, so the crate opens only once the facade reports a
    /// result.
    /// </summary>
    public override void Execute(GameEntity agent, StructureEntity structure) => ads.OnShowDefault(result =>
    {
        // Only Finished is counted; any other result skips the count and still opens the crate.
        if (result == EShowResult.Finished)
            analytics.OnHolderOpen();
        base.Execute(agent, structure);
    });
}

[Install("Game")]
public sealed class MapInteractCommand(IWindowOpener windows) : IInteractCommand
{
    public EInteractedObjectType Type => EInteractedObjectType.Map;

    public void Execute(GameEntity agent, StructureEntity structure) => windows.OpenWindow(EWindowName.Map);
}

[Install("Game")]
public sealed class MailInteractCommand(IWindowOpener windows) : IInteractCommand
{
    public EInteractedObjectType Type => EInteractedObjectType.Mail;

    public void Execute(GameEntity agent, StructureEntity structure) => windows.OpenWindow(EWindowName.Mail);
}
