/*
 * Each Link override adds one or two components to the structure entity or sets flags on it, and
 * other code then works from the entity alone. None of these classes subscribes to an event or
 * keeps the entity, so a value replaced in a field after Link does not reach the structure. Fields
 * left at their defaults are still written, so a component being present does not prove that
 * somebody chose its value.
 */
namespace Duskreel.Structures;

// Children that only copy what was authored into the structure's components.

[ContentName("Interactable")]
public class InteractableObjectBehaviour : AStructureChildBehaviour
{
    [Authored, Shorthand] private EInteractedObjectType _type = default;

    public override void Link(StructureEntity entity) => entity.AddInteractedObject(_type);
}

/// <summary>
/// Adds no members: the authored type and Link both come from the base class, so a change there
/// alters this child too.
/// </summary>
public sealed class DynamicObjectBehaviour : InteractableObjectBehaviour;

/// <summary>Makes using the structure take time. A blocker brings its own.</summary>
[ContentName("UseTime")]
public sealed class InteractableTimeBehaviour : AStructureChildBehaviour
{
    [Authored, Shorthand] private float _time = 0;

    /// <summary>
    /// A time left at 0 still adds the component, so readers must look at the value and not only at
    /// its presence.
    /// </summary>
    public override void Link(StructureEntity entity) => entity.AddInteractedTime(_time);
}

/// <summary>Where an agent is put while it uses the structure.</summary>
[ContentName("UseSpot")]
public sealed class InteractedPositionStructureChildBehaviour : AStructureChildBehaviour
{
    [Authored, Shorthand] private SceneObject _position = null!;

    public override void Link(StructureEntity entity)
    {
        // The spot is read once, while linking; moving the scene object afterwards does not change
        // the position stored on the entity.
        entity.AddInteractedPosition(_position.Position);
        entity.AddInteractedRotation(_position.Rotation);
    }
}

[ContentName("UseSound")]
public sealed class SoundStructureChildBehaviour : AStructureChildBehaviour
{
    [Authored, Shorthand] private SoundId _sound = SoundId.None;

    /// <summary>
    /// SoundId.None is written like any other id, so a structure can carry the component without a
    /// chosen sound.
    /// </summary>
    public override void Link(StructureEntity entity) => entity.AddSoundId(_sound);
}

/// <summary>The noise that NPCs hear when the structure is used.</summary>
[ContentName("UseNoise")]
public sealed class PointOfInterestStructureChildBehaviour : AStructureChildBehaviour
{
    [Authored, Shorthand] private PointOfInterestId _id = default;

    public override void Link(StructureEntity entity) => entity.AddPointOfInterest(_id);
}

/// <summary>The local event that the first use starts.</summary>
[ContentName("UseEvent")]
public sealed class LocalEventIdStructureChildBehaviour : AStructureChildBehaviour
{
    [Authored, Shorthand] private ELocalEventId _id = default;

    public override void Link(StructureEntity entity) => entity.AddLocalEvent(_id);
}

[ContentName("UseCamera")]
public sealed class VirtualCameraStructureChildBehaviour : AStructureChildBehaviour
{
    [Authored, Shorthand] private VirtualCamera _camera = null!;

    public override void Link(StructureEntity entity) => entity.AddVirtualCamera(_camera);
}

[ContentName("InteractionBlocked")]
public sealed class InteractionBlockedStructureChildBehaviour : AStructureChildBehaviour
{
    public override void Link(StructureEntity entity)
    {
        // Both flags are needed: the second blocks use now, and this one keeps the block when
        // BlockEmptyContainerInteractionSystem works it out again after the contents change.
        // HoldShut with false releases both, unless the structure is an empty world container.
        entity.IsHeldShut = true;
        entity.IsInteractionBlocked = true;
    }
}

[ContentName("QuestCondition")]
public sealed class QuestConditionStructureChildBehaviour : AStructureChildBehaviour
{
    /// <summary>
    /// Quest and Conditions are public, so code can set them, but it must do so before Link reads
    /// them.
    /// </summary>
    public QuestId Quest;
    public List<string> Conditions = [];

    /// <summary>
    /// Passes the list itself, unlike the waypoints below, which are spread into a new collection
    /// first.
    /// </summary>
    public override void Link(StructureEntity entity) => entity.AddQuest(Quest, Conditions);
}

[ContentName("SpawnPoint")]
public sealed class SpawnPointStructureChildBehaviour : AStructureChildBehaviour
{
    [Authored, Shorthand] private ESpawnPointType _type = default;
    [Authored] private List<CharacterId> _characters = [];

    public override void Link(StructureEntity entity)
    {
        // The type and the characters are separate components, added together so that a spawn
        // point has both; with no characters authored, the second holds an empty list.
        entity.AddSpawnPoint(_type);
        entity.AddSpawnCharacters(_characters);
    }
}

/// <summary>The patrol route of whoever spawns here, in world coordinates.</summary>
[ContentName("Waypoints")]
public sealed class WaypointsStructureChildBehaviour : AStructureChildBehaviour
{
    [Authored, Shorthand] private List<WaypointEntry> _entries = [];

    /// <summary>
    /// The spread builds a new collection, so adding or removing entries in the authored list later
    /// leaves the component's route alone. The entries pass through unconverted and must already be
    /// in world coordinates.
    /// </summary>
    public override void Link(StructureEntity entity) => entity.AddWaypoints([.. _entries]);
}

[ContentName("Station")]
public sealed class StationStructureChildBehaviour : AStructureChildBehaviour
{
    [Authored, Shorthand] private StationId _stationId = default;

    /// <summary>
    /// The id is only attached here; nothing checks that it names an existing station.
    /// </summary>
    public override void Link(StructureEntity entity) => entity.AddStationId(_stationId);
}
