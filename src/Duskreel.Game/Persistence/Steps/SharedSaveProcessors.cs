/*
 * Turns state held in the shared context into save records, one step for each key. Each step gives
 * its base class the key and its place in the order, and builds the record on request. The player
 * inventory step, at 15, has to come after PlayerGameSaveProcessor, at 10, which refreshes the
 * list it stores.
 */
namespace Duskreel.Persistence;

[Install("Project")]
public sealed class GameInfoSaveProcessor(SharedContextProvider shared) : ARecordSaveProcessor(SaveKeys.GameInfo, 15)
{
    protected override object CreateRecord()
    {
        var info = shared.Context.GameInfoEntity!;
        // Only major and minor are kept: version 1.4.2 is saved as "1.4", so a later start cannot
        // tell builds of one minor version apart.
        return new GameInfoSave
        {
            LastEnterInGame = info.LastEnterInGame.Value, LastVersion = info.GameVersion.Value.ToString(2),
        };
    }
}

[Install("Project")]
public sealed class PlayerGlobalSaveProcessor(SharedContextProvider shared) : ARecordSaveProcessor(SaveKeys.PlayerGlobal, 15)
{
    protected override object CreateRecord()
    {
        var player = shared.Context.PlayerEntity!;
        // An absent energy timer is written as 0. The cooldown dictionary and the notice set are
        // the live ones, not copies, so changing them through the record would change the game's
        // state.
        return new PlayerGlobalSave
        {
            NextTickEnergy = player.HasNextTickEnergy ? player.NextTickEnergy.Value : 0,
            ProductsCooldown = shared.Context.ProductsCooldown.Value,
            NoticeMarks = player.NoticeMarks.List,
            LastDailyReward = player.LastDailyReward.Value,
            CurrentDailyReward = player.CurrentDailyReward.Value,
            NextDailyReward = player.NextDailyReward.Value,
            DisableInterstitialAds = player.IsDisableInterstitialAds,
            FreeRevive = player.IsFreeRevive,
        };
    }
}

[Install("Project")]
public sealed class SceneGlobalSaveProcessor(SharedContextProvider shared) : ARecordSaveProcessor(SaveKeys.SceneGlobal, 15)
{
    /// <summary>
    /// Needs the scene entity to exist with its current location set.
    /// </summary>
    protected override object CreateRecord() =>
        new SceneGlobalSave { CurrentLocation = shared.Context.SceneEntity!.CurrentLocation.Value };
}

[Install("Trade")]
public sealed class PlayerInventorySaveProcessor(SharedContextProvider shared)
    : ARecordSaveProcessor(SaveKeys.PlayerInventory, 15)
{
    /// <summary>
    /// While there is no player entity the list is not refreshed, so this stores the containers as
    /// they were last known.
    /// </summary>
    protected override object CreateRecord() => shared.Context.PlayerInventory.Values;
}

[Install("Trade")]
public sealed class InventorySaveProcessor(SharedContextProvider shared) : ARecordSaveProcessor(SaveKeys.Inventory, 10000)
{
    /// <summary>
    /// Hands over the live wallet dictionary, not a copy.
    /// </summary>
    protected override object CreateRecord() => shared.Context.Inventory.Values;
}

[Install("Trade")]
public sealed class StorageSaveProcessor(SharedContextProvider shared) : ARecordSaveProcessor(SaveKeys.Storage, 10000)
{
    protected override object CreateRecord() => shared.Context.Storage.Values;
}
