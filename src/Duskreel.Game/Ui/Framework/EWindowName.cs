namespace Halvex;

/// <summary>Every window. Tables may store these numbers, so new names go at the end.</summary>
public enum EWindowName
{
    Station,
    Hud,
    PlayerInventory,
    Shelter,
    Map,
    Cheats,
    Death,
    LocationResult,
    Chest,
    Crate,
    Shop,
    Popup,
    Settings,
    Quest,
    Mail,
    FadeMessage,
    TutorialScreen,
    Empty,
    Offer,
    Armchair,
    Cube,
    DailyReward,
    DailyRewardResult,
}
