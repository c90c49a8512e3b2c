/*
 * Hands out HUD buttons tied to a storekeeper cell, and on their return strips the cell id and the
 * click listeners that tied them to it.
 */
namespace Duskreel.Hud;

public interface IQuickButtonPool
{
    UiEntity Get(Id parentId, StorekeeperEntity cell, UiRect container);
    void Return(UiEntity button);
}

/// <summary>Numbers the buttons in use from 0.</summary>
[Install("Game")]
public sealed class QuickButtonPool(UiElements elements) : AUiPool(elements, "QuickButton"), IQuickButtonPool
{
    private int _inUse;

    public UiEntity Get(Id parentId, StorekeeperEntity cell, UiRect container)
    {
        var button = Get(parentId, container, $"{PrefabName}.{_inUse++}");
        button.AddTargetCellId(cell.CellId.Value);
        return button;
    }

    public override void Return(UiEntity button)
    {
        base.Return(button);
        button.RemoveTargetCellId();
        button.ClickedChangeEventListener.Values.Clear();
        // QuickButtonsModel returns its buttons before it takes new ones, so each redraw names
        // them from 0 again.
        _inUse--;
    }
}
