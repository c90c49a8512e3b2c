namespace Duskreel.Crafting;

/// <summary>A crafting station: its recipes on the left, the chosen one's ingredients, and its cells below.</summary>
[Install("Stations")]
public sealed class StationWindow(StationPresenter presenter) : APrebuildWindow(EWindowName.Station), IOpenWindow<Id>
{
    public void Open(Id station) => presenter.CurrentStation.Value = station;

    protected override void AddPanelBuilders()
    {
        AddBuilder<EmptyBackgroundBuilder>();
        AddBuilder<StationBuilder>();
    }
}

[Install("Stations")]
public sealed class StationPresenter : IDisposable
{
    public Signal OnClose { get; } = new();
    public Signal OnCraft { get; } = new();
    public Signal OnRedrawCraftCells { get; } = new();
    public Signal OnRefreshCraftList { get; } = new();
    public Signal OnShow { get; } = new();
    public Signal OnHide { get; } = new();
    public EventProperty<Id> PanelId { get; } = new(Id.None);

    /// <summary>The structure's id, which its station entity shares.</summary>
    public EventProperty<Id> CurrentStation { get; } = new(Id.None);

    /// <summary>The window's title, which names the bench as the lessons and the recipes do.</summary>
    public EventProperty<LocalizationKey> Title { get; } = new(LocalizationKey.None);

    public EventProperty<UiRect?> CellsContainer { get; } = new();
    public EventProperty<UiRect?> IngredientsContainer { get; } = new();
    public EventProperty<List<UiEntity>> Ingredients { get; } = new([]);

    /// <summary>The cell that shows each craft.</summary>
    public EventProperty<Dictionary<Id, UiEntity>> CurrentCraft { get; } = new([]);

    public EventProperty<List<UiEntity>> Blueprints { get; } = new([]);
    public EventProperty<BlueprintId> TargetBlueprint { get; } = new(BlueprintId.None);
    public EventProperty<string> Name { get; } = new("");
    public EventProperty<LocalizationKey> ItemDescription { get; } = new(LocalizationKey.None);
    public EventProperty<EStationCanCraft> CanCraft { get; } = new(EStationCanCraft.NoResources);

    public EventProperty<Dictionary<EStationCraftCellType, List<UiEntity>>> Cells { get; } = new(new()
    {
        [EStationCraftCellType.Default] = [],
        [EStationCraftCellType.Locked] = [],
        [EStationCraftCellType.Bonus] = [],
    });

    /// <summary>The row that the recipe list scrolls to.</summary>
    public EventProperty<int> TargetBlueprintIndex { get; } = new(0);

    public void Dispose()
    {
        IDisposable[] all =
        [
            OnClose, OnCraft, OnRedrawCraftCells, OnRefreshCraftList, OnShow, OnHide, PanelId, CurrentStation, CellsContainer,
            IngredientsContainer, Ingredients, CurrentCraft, Blueprints, TargetBlueprint, Name, ItemDescription, CanCraft, Cells,
            TargetBlueprintIndex,
        ];
        foreach (var member in all) member.Dispose();
    }
}
