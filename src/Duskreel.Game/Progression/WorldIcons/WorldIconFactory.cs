/*
 * Puts icons over world targets and takes them back into a pool. The factory finds a target's id
 * from the icon's row, waits for the world canvas, then fills a pooled element with owner, kind,
 * picture and hiding distance; WorldIconUpdateSystem reads these each frame to place and show it.
 * The factory's Return clears the quest mark before the pool strips the owner and kind.
 */
namespace Duskreel.Progression;

/// <summary>The icons over things in the world. Each is named after its id, so at most one of an id is out at a time.</summary>
[Install("Game")]
public sealed class WorldIconPool(UiElements elements) : AUiPool(elements, "WorldIcon")
{
    /// <summary>Named exactly after the icon's id, not after the panel as other elements are.</summary>
    public UiEntity Get(Id parentId, UiRect container, WorldIconId id)
    {
        var icon = Get(parentId, container, id.Value);
        icon.ReplaceName(id.Value);
        return icon;
    }

    public override void Return(UiEntity icon)
    {
        // WorldIconUpdateSystem passes over an icon without an owner, so a pooled one is no longer
        // moved over its old target.
        if (icon.HasOwner) icon.RemoveOwner();
        if (icon.HasWorldCanvasType) icon.RemoveWorldCanvasType();
        base.Return(icon);
    }
}

[Install("Game")]
public sealed class WorldIconFactory(
    IWorldIconsDatabase database,
    StructureContext structures,
    GameContext game,
    WorldCanvasPresenter canvas,
    WorldIconPool pool,
    Waits waits) : IWorldIconFactory
{
    public async Job<UiEntity?> Create(WorldIconId id)
    {
        var target = Target(database.Get(id) ?? new WorldIconEntry(id));
        return target == Id.None ? null : await Create(id, target);
    }

    public async Job<UiEntity> Create(WorldIconId id, Id target)
    {
        var row = database.Get(id) ?? new WorldIconEntry(id);
        // The panel's id stays None until the canvas is there, and the icon needs it as its
        // parent.
        await waits.Until(() => canvas.PanelId.Value != Id.None);

        var icon = pool.Get(canvas.PanelId.Value, canvas.Container.Value, id);
        icon.ReplaceOwner(target);
        icon.ReplaceWorldCanvasType(row.Type);
        icon.ReplaceIconId(row.Icon);
        icon.ReplaceDistance(row.Distance);
        // Hidden until WorldIconUpdateSystem has measured the distance and placed it.
        icon.IsVisible = false;
        return icon;
    }

    public void Return(UiEntity icon)
    {
        icon.IsQuestMark = false;
        pool.Return(icon);
    }

    public bool IsTooNear(WorldIconId id, Id target)
    {
        var row = database.Get(id) ?? new WorldIconEntry(id);
        target = target == Id.None ? Target(row) : target;
        // The same test as WorldIconUpdateSystem, turned round: with a distance of 2, a camera at
        // exactly 2 is too near. Without a target, a camera or a position the answer is false.
        return target != Id.None && game.CameraEntity is { HasPosition: true } camera
            && WorldIconUpdateSystem.TargetPosition(row.Type, target, game, structures) is { } at
            && Vector3.Distance(camera.Position.Value, at) <= row.Distance;
    }

    private Id Target(WorldIconEntry row) => row.Type switch
    {
        EWorldCanvasType.Structure => structures.GetEntityWithName(row.TargetName)?.Id.Value ?? Id.None,
        EWorldCanvasType.Game => game.GetEntitiesWithCharacterId(new CharacterId(row.TargetName)).FirstOrDefault()?.Id.Value ?? Id.None,
        _ => throw new ArgumentOutOfRangeException(nameof(row), row.Type, "no such kind of world icon"),
    };
}
