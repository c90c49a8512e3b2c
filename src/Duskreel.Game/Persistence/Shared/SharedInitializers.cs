namespace Duskreel.Persistence;

/// <summary>Creates the player's state that outlives every location.</summary>
[Install("Project")]
public sealed class GlobalPlayerInitializeSystem(
    SharedContextProvider shared, IDataService data, IClock clock, GameSettings settings, ProductDatabaseAsset products, Log log)
    : IInitializable
{
    public void Initialize()
    {
        var record = data.GetObject(SaveKeys.PlayerGlobal, new PlayerGlobalSave());
        HoldTimers(record);
        var player = shared.Context.CreateEntity();
        player.IsPlayer = true;
        player.AddPlayerBuffs([]);
        player.AddAdditionalEnergy(0);
        player.AddCraftBoost(1);
        player.AddReducingProductCooldown([]);
        player.AddNextTickEnergy(record.NextTickEnergy);
        player.AddNoticeMarks(record.NoticeMarks);
        player.AddLastDailyReward(record.LastDailyReward);
        player.AddCurrentDailyReward(record.CurrentDailyReward);
        player.AddNextDailyReward(record.NextDailyReward);
        player.IsDisableInterstitialAds = record.DisableInterstitialAds;
        player.IsFreeRevive = record.FreeRevive;
        shared.Context.SetProductsCooldown(new(record.ProductsCooldown));
    }

    private void HoldTimers(PlayerGlobalSave record)
    {
        var now = clock.Timestamp;
        record.NextTickEnergy = log.HoldEnd(record.NextTickEnergy, now, settings.EnergyRestoreSpeed, "The next unit of energy");
        var nextTurn = DailyRewardCalendar.NextTurn(now);
        record.NextDailyReward = log.HoldEnd(record.NextDailyReward, now, nextTurn - now, "The next daily gift");

        ProductEntry[] rows = [.. products.ProductEntries, .. products.BlueprintEntries, .. products.QuestEntries, .. products.DailyRewardProducts];
        var lengths = rows.GroupBy(row => row.Id).ToDictionary(group => group.Key, group => group.Max(row => row.Cooldown));
        foreach (var (id, end) in record.ProductsCooldown)
            record.ProductsCooldown[id] = log.HoldEnd(end, now, lengths.GetValueOrDefault(id), $"The pause before {id} can be had again");
    }
}

/// <summary>Creates the entity that knows the save's version and whether this is the first run.</summary>
[Install("Project")]
public sealed class GameInfoInitializeSystem(SharedContextProvider shared, IDataService data, SystemServices system)
    : IInitializable
{
    /// <summary>The version of the oldest saves, which were written without this record.</summary>
    private const string Oldest = "0.3";

    public void Initialize()
    {
        var record = data.GetObject<GameInfoSave?>(SaveKeys.GameInfo, null);
        var info = shared.Context.CreateEntity();
        info.IsGameInfo = true;
        info.IsFirstRun = record is null && data.GetObject<PlayerGlobalSave?>(SaveKeys.PlayerGlobal, null) is null;

        // A record that is there but damaged was written by a version that writes one, not by the oldest that did not:
        // taking it for the oldest would run every repair since, and those start the quests and the lessons again.
        var version = record?.LastVersion ?? (data.HasRecord(SaveKeys.GameInfo) ? system.Version : Oldest);
        info.AddLastEnterInGame(record?.LastEnterInGame ?? 0);
        info.AddGameVersion(Version.Parse(version));
    }
}

[Install("Project")]
public sealed class PlayerInventoryInitializeSystem(SharedContextProvider shared, IDataService data) : IInitializable
{
    public void Initialize() =>
        shared.Context.SetPlayerInventory(data.GetObject(SaveKeys.PlayerInventory, new List<ContainerSave>()));
}
