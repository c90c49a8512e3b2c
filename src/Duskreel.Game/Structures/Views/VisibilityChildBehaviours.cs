/*
 * Switches authored scene objects on and off as a condition of their structure changes. Each
 * behaviour registers for its condition in Link and from then on is driven by callbacks that hand
 * it a plain true or false. Two of them compare that value with a flag on each target, while the
 * third keeps two opposite lists.
 */
namespace Duskreel.Structures;

public enum EVisibleObjectType { Signal, Empty, Quest }

/// <summary>Shows each target exactly while its <c>IsVisible</c> equals the chosen condition.</summary>
[ContentName("ShowBy")]
public sealed class VisibilityObjectsStructureChildBehaviour
    : AStructureChildBehaviour, IOnEmptyChangeEventListener, IOnQuestCompleteChangeEventListener
{
    [Authored] private EVisibleObjectType _type = default;
    [Authored] private List<Entry> _targets = [];

    public override void Link(StructureEntity entity)
    {
        switch (_type)
        {
            case EVisibleObjectType.Signal:
                entity.Follow(BlockType.Signal, Show);
                break;
            case EVisibleObjectType.Empty:
                // Subscribing returns the entity, which goes straight to the handler so that the
                // targets fit the present state at once.
                OnChangeEmpty(entity.SubscribeEmptyChange(this));
                break;
            case EVisibleObjectType.Quest:
                entity.AddOnQuestCompleteChangeEventListener(this);
                // Adding the listener reports nothing by itself here, so the first state is
                // applied by hand.
                OnChangeQuestComplete(entity);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(_type));
        }
    }

    public void OnChangeEmpty(StructureEntity entity) => Show(entity.IsEmpty);

    public void OnChangeQuestComplete(StructureEntity entity) => Show(entity.IsQuestComplete);

    private void Show(bool condition)
    {
        // Equality lets one list hold both kinds of target: when the condition is false, an entry
        // with IsVisible false is shown and one with true is hidden. An entry that leaves the flag
        // out therefore shows while the condition does not hold.
        foreach (var entry in _targets)
            entry.Target.IsActive = entry.IsVisible == condition;
    }

    public sealed record Entry(SceneObject Target, bool IsVisible = false);
}

/// <summary>Shows and hides objects by whether the structure has been used.</summary>
[ContentName("ShowBySignal")]
public sealed class VisibilityObjectsBySignalStructureChildBehaviour : AStructureChildBehaviour
{
    [Authored, Shorthand] private List<Entry> _targets = [];

    public override void Link(StructureEntity entity) => entity.Follow(BlockType.Signal, isActive =>
    {
        foreach (var entry in _targets)
            entry.Target.IsActive = entry.VisibleByActiveSignal == isActive;
    });

    public sealed record Entry(SceneObject Target, bool VisibleByActiveSignal = false);
}

/// <summary>Swaps two sets of objects when the structure is unblocked.</summary>
[ContentName("ShowByBlock")]
public sealed class VisibilityObjectsByStateStructureChildBehaviour : AStructureChildBehaviour
{
    [Authored] private List<SceneObject> _blockingObjects = [];
    [Authored] private List<SceneObject> _objectsAfterUnblocking = [];
    [Authored] private BlockType _blockType = BlockType.Blocker;

    public override void Link(StructureEntity entity)
    {
        // Only the two blocking conditions fit the lists' meaning, so Empty or Signal in the
        // content fails at Link, before anything is subscribed.
        if (_blockType is not (BlockType.Blocker or BlockType.InteractionBlocked))
            throw new ArgumentOutOfRangeException(nameof(_blockType));

        entity.Follow(_blockType, isBlocked =>
        {
            _blockingObjects.ForEach(target => target.IsActive = isBlocked);
            // Gets the opposite value in the same callback, so an object placed in both lists
            // would end up following this one.
            _objectsAfterUnblocking.ForEach(target => target.IsActive = !isBlocked);
        });
    }
}
