/*
 * Runs the cube on two sides: CubeModel shows its contents and stores the drawn item, while
 * CubePurchaser sells the creation and gives the stored item away. Both find the container through
 * the presenter's CurrentStation, so that must name a cube before they are called. A creation
 * passes from OnCreateItem through the store to the presenter's OnCreateSuccess signal, which
 * brings it back to CubeModel. Marking the container as changed afterwards is what gets the window
 * redrawn.
 */
namespace Duskreel.Crafting;

/// <summary>Shows what the cube holds and how long it rests, and fills it after a paid creation.</summary>
[Install("Stations")]
public sealed class CubeModel(
    CubePresenter presenter,
    SharedContextProvider shared,
    StorekeeperContext storekeeper,
    ICubeDatabase boxes,
    ICellManipulator cells,
    IRandom random,
    IBoostController boosts,
    IWindowOpener windows)
{
    public void OnRedraw()
    {
        DrawContainer();
        var cooling = shared.Context.ProductsCooldown.Value.TryGetValue(ProductId.CubeCreateItem, out var end);
        presenter.IsCooldown.Value = cooling;
        // The end time is sent only while the cooldown exists, because a failed lookup leaves it
        // at 0.
        if (cooling) presenter.EndTime.Fire(end);
    }

    public void OnCreateSuccess()
    {
        // Draws from the table's first box alone. The item goes into the container's first cell,
        // which OnCreateItem checked before the purchase.
        var drawn = boxes.Values.First().GetRandom(random);
        var container = Container();
        cells.Put(storekeeper.Cell(container.Cells.Value[0]), drawn.ItemId, drawn.Count);
        container.IsChanged = true;
    }

    public void OnBoost() => boosts.OnBoost(BoostConstants.Cube);

    public void OnClose() => windows.RootWindow();

    private void DrawContainer()
    {
        var container = Container();
        presenter.IsStored.Value = !storekeeper.HoldsNothing(container);
        // The old item and count stay in the presenter; the window hides them through IsStored.
        if (!presenter.IsStored.Value)
            return;

        // Were several cells filled, the last one would be the one shown.
        foreach (var id in container.Cells.Value)
        {
            var model = storekeeper.Cell(id).CellModel.Value;
            if (model.IsEmpty) continue;
            presenter.StoredItem.Value = model.ItemId;
            presenter.StoredCount.Value = model.Quantity;
        }
    }

    private StorekeeperEntity Container() =>
        storekeeper.GetContainerByType(presenter.CurrentStation.Value, EContainerType.Container)
        ?? throw new InvalidOperationException($"The cube {presenter.CurrentStation.Value} has no container.");
}

/// <summary>Buys the cube's creation, and hands its item over to the player.</summary>
[Install("Stations")]
public sealed class CubePurchaser(
    CubePresenter presenter,
    StorekeeperContext storekeeper,
    IStore store,
    IProductDatabase products,
    IProductGenerator generator,
    IPopupMessagesController toasts)
{
    /// <summary>
    /// The cast drops any fraction, so 12.9 shows as 12; a missing product shows 0.
    /// </summary>
    public void OnRedraw() => presenter.Price.Value = (int)(products.Get(ProductId.CubeCreateItem)?.Price.Amount ?? 0);

    public void OnCreateItem()
    {
        // The cube holds one thing: a second draw would find no room after its price was taken.
        if (!storekeeper.HoldsNothing(Container()))
        {
            toasts.ShowImmediate(new LocalizationKey("Ui.Cube.TakeFirst"));
            return;
        }

        store.Buy(ProductId.CubeCreateItem, result =>
        {
            // Every result but success shows the same message, and the cube stays unfilled.
            if (result.Result == EPurchaseResult.Success) presenter.OnCreateSuccess.Fire();
            else toasts.ShowImmediate(new LocalizationKey("Ui.Cube.NoPsyche"));
        });
    }

    public void OnTakeItem()
    {
        var container = Container();
        var cell = container.Cells.Value.Select(storekeeper.Cell).FirstOrDefault(cell => !cell.IsEmpty)
            ?? throw new InvalidOperationException("Невероятная ошибка - пытаемся забрать награду с куба, а там пусто");

        var model = cell.CellModel.Value;
        var item = model.Item!;
        // Wraps the stored stack in a free product, so that it is paid out through the store. This
        // must come before the removal below, which empties the cell that the item and quantity
        // are read from.
        var reward = generator.GenerateFree($"{item.ItemId.Value}.{item.Quantity.Value}", [item.CreateFromItem()]);
        store.Buy(reward, null);
        model.Remove(model.Quantity);
        container.IsChanged = true;
    }

    private StorekeeperEntity Container() =>
        storekeeper.GetContainerByType(presenter.CurrentStation.Value, EContainerType.Container)
        ?? throw new InvalidOperationException($"The cube {presenter.CurrentStation.Value} has no container.");
}
