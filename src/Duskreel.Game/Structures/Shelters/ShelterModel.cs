namespace Duskreel.Structures;

/// <summary>The player hides exactly as long as the shelter window shows, whatever closes it.</summary>
[Install("Game")]
public sealed class ShelterModel(
    ShelterPresenter presenter, StructureContext structures, IWindowOpener windows, IShelterController shelters)
{
    private const int ViewPriority = 1000;

    private StructureEntity Shelter => structures.GetEntityWithId(presenter.CurrentZone.Value)!;

    public void OnShow() => Shelter.VirtualCamera.Value.Priority = ViewPriority;

    public void OnHide()
    {
        Shelter.VirtualCamera.Value.Priority = 0;
        shelters.Exit(Shelter);
    }

    public void OnClose() => windows.RootWindow();
}
