/*
 * Acts on the world itself: starts local events, changes location, plays a timed quest walkthrough
 * and opens nearby doors. The first two pages turn table rows into buttons. ScriptEventCheats
 * moves the player, clicks structures and waits between steps, while AutoOpenerDoorsCheatSystem is
 * no page but a system that Switch turns on and Tick drives. Both of these work by setting
 * IsClicked on structure entities and leave the reaction to whatever reads that flag.
 */
namespace Ui.Cheats;

/// <summary>Starts any local event of the table.</summary>
[Install("Cheats")]
public sealed class LocalEventCheats(LocalEventFactory factory, ILocalEventDatabase events) : ACheat
{
    public override string Name => "LocalEvent";

    public override int Order => 1000;

    public override void Create()
    {
        // The event's entity is created on the click, not with the button, and is put straight
        // into the InProgress state.
        foreach (var entry in events.Values)
            AddButton(entry.Id.ToString(), () => factory.Create(entry.Id).ReplaceLocalEventState(ELocalEventState.InProgress));
    }
}

/// <summary>Travels to any preset of any location.</summary>
[Install("Cheats")]
public sealed class LocationsCheats(ILocationController locations, ISceneDatabase scenes) : ACheat
{
    public override string Name => "Locations";

    public override int Order => 1000;

    public override void Create()
    {
        // The key joins location and preset, so equal preset ids in two locations still get
        // separate buttons.
        foreach (var scene in scenes.Values)
        foreach (var preset in scene.Presets)
            AddButton($"{scene.Location}_{preset.Id}", () => locations.OnChangeLocation(scene.Location, preset.Id));
    }
}

/// <summary>Plays the first steps of the mansion's first quest by itself: the chest, the wardrobe, the forced door, the table.</summary>
[Install("Cheats")]
public sealed class ScriptEventCheats(
    GameContext game, StructureContext structures, CratePresenter crate, QuickButtonsPresenter quickButtons, Waits waits) : ACheat
{
    private const string Plan = "Mansion_Quest1_Plan.Mansion";
    /// <summary>
    /// Click looks these names up exactly as written, so they must match the names of the structure
    /// entities; a renamed one ends the walkthrough at that step.
    /// </summary>
    public const string Chest = $"{Plan}.Holders.ChestHolder_3";
    public const string Wardrobe = $"{Plan}.Holders.WardrobeHolder_2";
    public const string Door = $"{Plan}.Walls.Interior_Door_09.Interior_Door_01";
    public const string Shelter = $"{Plan}.Shelters.TableShelter Variant_1";

    /// <summary>
    /// Where the player is put before each click, one spot for each structure named above.
    /// </summary>
    public static readonly Vector3 AtChest = new(-16.43f, 0.05f, -32.87f);
    public static readonly Vector3 AtWardrobe = new(-14.33f, 0.015f, -23.1f);
    public static readonly Vector3 AtDoor = new(-20.4f, 0.015f, -22.78f);
    public static readonly Vector3 AtShelter = new(-22f, 0.016f, -18.3f);

    public override string Name => "ScriptEvents";

    public override int Order => 100000;

    public override void Create() => AddButton("MansionBugInterface", "Cheats.ScriptEvents.MansionBugInterface", () => Play().Forget());

    /// <summary>
    /// Runs detached from the button and stops quietly at the first structure or slot that is
    /// missing, leaving the player there. The pauses give the game time to react to each step; a
    /// full run waits 11.8 seconds: 2.6 at the chest, 2.6 at the wardrobe, 5.3 at the door and 1.3
    /// at the shelter.
    /// </summary>
    private async Job Play()
    {
        var player = game.PlayerEntity!;
        player.ReplaceNewPosition(AtChest);
        await waits.RealSeconds(0.3f);
        if (!Click(Chest)) return;
        await waits.RealSeconds(1);
        crate.OnTakeAll.Fire();
        await waits.RealSeconds(0.3f);
        crate.OnClose.Fire();
        await waits.RealSeconds(1);

        player.ReplaceNewPosition(AtWardrobe);
        await waits.RealSeconds(0.3f);
        if (!Click(Wardrobe)) return;
        await waits.RealSeconds(1);
        crate.OnTakeAll.Fire();
        await waits.RealSeconds(0.3f);
        crate.OnClose.Fire();
        await waits.RealSeconds(1);

        player.ReplaceNewPosition(AtDoor);
        await waits.RealSeconds(0.3f);
        if (!Click(Door)) return;
        await waits.RealSeconds(1);
        // The door is clicked twice, with the first quick slot clicked in between; with no slot to
        // click, the walkthrough ends here.
        if (quickButtons.Cells.Value.Values.FirstOrDefault() is not { } slot) return;
        slot.IsClicked = true;
        await waits.RealSeconds(0.5f);
        if (!Click(Door)) return;
        await waits.RealSeconds(3.5f);

        player.ReplaceNewPosition(AtShelter);
        await waits.RealSeconds(0.3f);
        if (!Click(Shelter)) return;
        await waits.RealSeconds(1);
    }

    /// <summary>
    /// True means only that the structure exists and was marked as clicked, not that anything has
    /// responded.
    /// </summary>
    private bool Click(string name)
    {
        if (structures.GetEntityWithName(name) is not { } structure) return false;
        structure.IsClicked = true;
        return true;
    }
}

/// <summary>While switched on, taps every closed door within two metres of the player, every fifth frame.</summary>
[Install("Cheats")]
public sealed class AutoOpenerDoorsCheatSystem(StructureContext structures, GameContext game) : ITickable
{
    private const int Frames = 5;
    private const float Reach = 2;
    private readonly Group<StructureEntity> _interactive = structures.GetGroup(StructureMatcher.InteractedObject);
    /// <summary>
    /// Reused by every scan to avoid a new list each time. Looping over a copy also keeps the group
    /// free to change when a door is marked.
    /// </summary>
    private readonly List<StructureEntity> _buffer = [];
    private bool _enable;
    private int _cooldown = Frames;

    public bool IsEnabled => _enable;

    /// <summary>
    /// Returns the new state.
    /// </summary>
    public bool Switch() => _enable = !_enable;

    public void Tick()
    {
        // The order matters: while switched off, the countdown stands still. From 5, the enabled
        // ticks count 4, 3, 2, 1, 0 and the fifth one scans. Without a player the count runs on
        // below zero, so the scan comes on the first tick that has one.
        if (!_enable || --_cooldown > 0 || game.PlayerEntity is not { } player) return;

        _cooldown = Frames;
        _buffer.AddRange(_interactive);
        foreach (var door in _buffer)
        {
            // The state and position are checked for before their values are read. Comparing
            // squares avoids a root: the limit is 2 * 2 = 4, and a door at exactly two metres is
            // included.
            if (door.InteractedObject.Value == EInteractedObjectType.Door && door is { HasStructureState: true, HasPosition: true }
                && door.StructureState.Value == EStructureState.Closed
                && Vector3.DistanceSquared(door.Position.Value, player.Position.Value) <= Reach * Reach)
                door.IsClicked = true;
        }

        _buffer.Clear();
    }
}
