/*
 * Turns changes in the game into save requests. Each reactive system here gives its base a
 * collector naming the components it watches, and the base answers a batch with a request to the
 * save controller; the scene listener asks directly. Nothing is written here: requests are
 * unforced, so changes that come close together end in one write once the controller's countdown
 * runs out.
 */
namespace Duskreel.Persistence;

/// <summary>Asks for a save when something worth keeping has changed.</summary>
public abstract class AChangeSaveSystem<TEntity>(Collector<TEntity> changes, ISaveController save)
    : BatchReactiveSystem<TEntity>(changes) where TEntity : Entity
{
    /// <summary>
    /// The entities themselves are not read: one request serves the whole batch, and restarts the
    /// controller's countdown of five updates.
    /// </summary>
    protected override void Execute(List<TEntity> entities) => save.Save();
}

[Install("Trade")]
public sealed class InventoryChangeSaveSystem(SharedContextProvider shared, ISaveController save)
    : AChangeSaveSystem<SharedEntity>(shared.Context.On(SharedMatcher.Inventory.Added()), save);

[Install("Trade")]
public sealed class StorageChangeSaveSystem(SharedContextProvider shared, ISaveController save)
    : AChangeSaveSystem<SharedEntity>(shared.Context.On(SharedMatcher.Storage.Added()), save);

[Install("Game")]
public sealed class PlayerInventoryChangeSaveSystem(SharedContextProvider shared, ISaveController save)
    : AChangeSaveSystem<SharedEntity>(shared.Context.On(SharedMatcher.PlayerInventory.Added()), save);

/// <summary>A switch in the settings is saved as it is made, whichever window is open when the game is closed.</summary>
[Install("Game")]
public sealed class SettingsChangeSaveSystem(SharedContextProvider shared, ISaveController save) : AChangeSaveSystem<SharedEntity>(
    shared.Context.On(
        SharedMatcher.Sensitivity.Added(), SharedMatcher.Language.Added(), SharedMatcher.MusicMuted.AddedOrRemoved(),
        SharedMatcher.CommonMuted.AddedOrRemoved()),
    save);

[Install("Game")]
public sealed class QuestChangeSaveSystem(QuestContextProvider quests, ISaveController save) : AChangeSaveSystem<QuestEntity>(
    quests.Context.On(
        QuestMatcher.QuestId.Added(), QuestMatcher.Complete.AddedOrRemoved(), QuestMatcher.RewardReceived.AddedOrRemoved()),
    save)
{
    /// <summary>
    /// Passes each collected quest whatever its state now, so one that has just lost its Complete
    /// or RewardReceived mark still leads to a save.
    /// </summary>
    protected override bool Filter(QuestEntity quest) => true;
}

/// <summary>Saves on every return to the HUD.</summary>
[Install("Game")]
public sealed class WindowChangeSaveSystem(UiContext ui, ISaveController save)
    : AChangeSaveSystem<UiEntity>(ui.On(UiMatcher.Active.Added()), save)
{
    /// <summary>
    /// The name is tested for first, because an active element without one has no value to compare.
    /// </summary>
    protected override bool Filter(UiEntity window) => window.HasWindowName && window.WindowName.Value == EWindowName.Hud;
}

[Install("Game")]
public sealed class SaveAfterLoadSceneSystem(ISaveController save) : IOnSceneLoadedListener
{
    public void OnSceneLoaded() => save.Save();
}
