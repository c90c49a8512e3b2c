namespace Duskreel.Structures;

/// <summary>When a structure's icon hides: never, once used, once emptied, or only while the player is away from it.</summary>
public enum EHideCondition { Never, Use, ContainerEmpty, Away }

/// <summary>Shows an icon over the structure while the player is near and there is something left to do.</summary>
[ContentName("StructureIcon")]
public sealed class IconStructureChildBehaviour
    : AStructureChildBehaviour, IOnIconInRadiusChangeEventListener, ISignalStructureChangeEventListener, IOnEmptyChangeEventListener
{
    [Authored] private SceneObject _container = null!;
    [Authored] private float _iconShowDistance = 0;
    [Authored] private EHideCondition _hideCondition = default;

    /// <summary>What is drawn over the structure while the icon shows.</summary>
    public SceneObject Container => _container;

    public override void Link(StructureEntity entity)
    {
        entity.AddIconDistance(_iconShowDistance);
        entity.AddOnIconInRadiusChangeEventListener(this);
        entity.AddSignalChangeEventListener(this);
        entity.SubscribeEmptyChange(this);
    }

    public void OnChangeIconInRadius(StructureEntity entity) => Refresh(entity);

    public void OnChangeSignal(StructureEntity entity) => Refresh(entity);

    public void OnChangeEmpty(StructureEntity entity) => Refresh(entity);

    private void Refresh(StructureEntity entity) => _container.IsActive = _hideCondition switch
    {
        EHideCondition.Never => true,
        EHideCondition.Use => entity.IsIconInRadius && !entity.Signal.IsActive,
        EHideCondition.ContainerEmpty => entity.IsIconInRadius && !entity.IsEmpty,
        EHideCondition.Away => entity.IsIconInRadius,
        _ => false,
    };
}
