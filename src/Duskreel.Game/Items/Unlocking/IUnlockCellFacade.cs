namespace Duskreel.Items;

/// <summary>Offers to unlock cells of the container whose locked cell was tapped.</summary>
public interface IUnlockCellFacade
{
    void OnUnlockCell(UiEntity element);
}
