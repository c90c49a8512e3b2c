namespace Duskreel.Game.Tests.Items;

/// <summary>The real game in a bare room, with a crate of six cells at hand and a note of every toast.</summary>
public sealed class ItemBench : IDisposable
{
    public ItemBench()
    {
        Game = BareRoom.Enter();
        Get<PopupMessagePresenter>().Message.AddListener(toast => Toasts.Add(toast.Key));
        Crate = NewCrate();
    }

    public GameDriver Game { get; }
    public StorekeeperEntity Crate { get; private set; }
    public List<string> Toasts { get; } = [];
    public StorekeeperContext Storekeeper => Get<StorekeeperContext>();
    public GameEntity Player => Get<GameContext>().PlayerEntity!;
    public CharacterEntity Character => Get<CharacterContext>().PlayerEntity!;
    public StorekeeperEntity Pockets => Own(EContainerType.Pockets);
    public List<StorekeeperEntity> Inventory => Storekeeper.OnCollectCommonContainers(Player.Id.Value);
    public string Mail => string.Join(' ', Get<IStorage>().Items.Select(parcel => $"{Short(parcel.Id)}*{parcel.Quantity}"));

    public T Get<T>() where T : class => Game.Get<T>();

    public StorekeeperEntity Own(EContainerType type) => Storekeeper.GetContainerByType(Player.Id.Value, type)!;

    public StorekeeperEntity Inside(ItemsEntity item) =>
        Storekeeper.GetContainerByType(item.Id.Value, EContainerType.ItemContainer)!;

    public StorekeeperEntity Cell(StorekeeperEntity container, int index = 0) => Storekeeper.Cell(container.Cells.Value[index]);

    /// <summary>Lays a stack into a cell and lets the systems settle.</summary>
    public ItemsEntity Lay(StorekeeperEntity container, int index, string item, int quantity = 1)
    {
        var cell = Cell(container, index);
        Assert.True(Get<ICellManipulator>().Put(cell, new ItemId(item), quantity));
        Game.Frames(3);
        return cell.CellModel.Value.Item!;
    }

    /// <summary>Leaves only the first few pockets as they are, and takes up the others with reels.</summary>
    public void FillPocketsFrom(int index)
    {
        for (; index < Pockets.Cells.Value.Count; index++) Lay(Pockets, index, "Item.Reel.1");
    }

    /// <summary>The first cells as text, such as "Wire*7 - Crowbar*1".</summary>
    public string Show(StorekeeperEntity container, int count) => string.Join(' ', Storekeeper.CellsOf([container]).Take(count)
        .Select(cell => cell.CellModel.Value).Select(stack => stack.IsEmpty ? "-" : $"{Short(stack.ItemId)}*{stack.Quantity}"));

    public void Give(params (string Item, int Quantity)[] gifts) =>
        Get<IGiveItemsFacade>().OnGive([.. gifts
            .Select(gift => (IItemRecord)new ItemRecord(new ItemId(gift.Item), gift.Quantity))]);

    public void Swap(StorekeeperEntity from, StorekeeperEntity to)
    {
        Get<ICellSwapProcessor>().Swap(from, to);
        Game.Frames(3);
    }

    public void Use(ItemsEntity item)
    {
        Get<IItemUseProvider>().Execute(Player, item);
        Game.Frames(3);
    }

    /// <summary>The crate belongs to no structure, so its record is carried over by hand.</summary>
    public void Restart()
    {
        var crate = Get<IContainerSaveFacade>().CreateSave(Crate);
        Game.Save().Restart();
        Get<ContainerLoadProcessor>().Restore(crate, Crate = NewCrate());
    }

    public void Dispose() => Game.Dispose();

    private static string Short(ItemId id) => id.Value.Split('.', 2)[1];

    private StorekeeperEntity NewCrate() =>
        Get<IContainerFactory>().Create(Get<IdGenerator>().Next(), EContainerType.Container, 6);
}
