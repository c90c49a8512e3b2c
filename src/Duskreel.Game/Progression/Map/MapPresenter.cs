namespace Duskreel.Progression;

/// <summary>The map's signals: what the player picks, and what the info block shows.</summary>
[Install("Base")]
public sealed class MapPresenter
{
    public Signal Activate { get; } = new();
    public Signal OnShow { get; } = new();
    public Signal<UiEntity> OnClickedLocation { get; } = new();
    public Signal OnClickEnterButton { get; } = new();
    public Signal OnClose { get; } = new();
    public Signal<bool> OnDrawLocationInfo { get; } = new();
    public Signal OnRefresh { get; } = new();
    public Signal<int> Difficulty { get; } = new();
    public Signal<bool> IsEnoughEnergy { get; } = new();

    /// <summary>The location whose info is shown; every assignment redraws it.</summary>
    public EventProperty<LocationId> CurrentLocation { get; } = new(LocationId.None);

    public EventProperty<UiEntity?> SelectedLocation { get; } = new(null);

    /// <summary>The loot icons now shown.</summary>
    public EventProperty<List<UiEntity>> LocationItems { get; } = new([]);

    public UiRect ResourcesContainer { get; set; } = null!;
    public string PanelName { get; set; } = "";
}
