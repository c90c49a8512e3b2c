namespace Duskreel.Persistence;

/// <summary>The keys of the save file. A location's record is kept under the location's own id.</summary>
public static class SaveKeys
{
    public const string GameInfo = "GameInfo";
    public const string GameSettings = "GameSettings";
    public const string Inventory = "Inventory";
    public const string Storage = "Storage";
    public const string PlayerInventory = "PlayerInventory";
    public const string Player = "Player";
    public const string PlayerGlobal = "PlayerGlobal";
    public const string SceneGlobal = "SceneGlobal";
    public const string Quests = "Quests";
    public const string Offer = "Offer";
    public const string Statistics = "Statistics";
    public const string CompletedTutorials = "CompletedTutorials";

    public static string Tutorial(LocationId location) => $"{location}.Tutorial";
}
