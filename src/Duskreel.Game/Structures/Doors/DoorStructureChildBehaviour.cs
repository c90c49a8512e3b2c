/*
 * Turns a door leaf when the structure's state changes. OnInteract only stores where the agent
 * stands, and the change to Opened uses that to pick the side, so it must come first or an older
 * position decides. Closing plays no tween: it makes the body non-kinematic again and leaves the
 * leaf to physics.
 */
namespace Duskreel.Structures;

/// <summary>Swings a leaf away from whoever opens it. The passage runs along this object's x axis.</summary>
[ContentName("Swing")]
public sealed class DoorStructureChildBehaviour : AStructureChildBehaviour, IInteractListener, IOnStructureStateChangeEventListener
{
    private const float TurnSeconds = 0.5f;

    [Authored, Shorthand] private Body _rigidbody = null!;
    [Authored] private EStructureState _state = EStructureState.Closed;
    [Authored] private float _pauseTime = 5;
    [Authored] private bool _isAutoClosed = true;
    [Authored] private Vector3 _enterPosition = new(0, 90, 0);
    [Authored] private Vector3 _exitPosition = new(0, -90, 0);

    private Vector3 _agentPosition;
    private Tween? _sequence;

    public override void Link(StructureEntity entity)
    {
        entity.InteractListeners.Values.Add(this);
        entity.ReplaceStructureState(_state);
        entity.AddOnStructureStateChangeEventListener(this);
    }

    public void OnInteract(GameEntity agent) => _agentPosition = agent.Position.Value;

    public void OnChangeStructureState(StructureEntity entity)
    {
        // Stops the previous swing along with its pending wait, so an old timer does not run on
        // into the new state.
        _sequence?.Kill();
        if (entity.StructureState.Value == EStructureState.Opened)
            Open(entity);
        else if (entity.StructureState.Value == EStructureState.Closed)
            _rigidbody.IsKinematic = false;
    }

    private void Open(StructureEntity entity)
    {
        // With the default angles, an agent at local x -1 gives a turn to -90 degrees, and one at
        // 0 or 1 a turn to 90.
        var angles = Object.ToLocal(_agentPosition).X < 0 ? _exitPosition : _enterPosition;
        _rigidbody.IsKinematic = true;
        // By default the state returns to Closed 5.5 seconds after opening starts: 0.5 of swing,
        // then 5 of waiting.
        var swing = Tweener.Sequence().Then(Tweener.RotateLocal(_rigidbody.Object, angles, TurnSeconds));
        if (_isAutoClosed)
            swing.Wait(_pauseTime).OnComplete(() => entity.ReplaceStructureState(EStructureState.Closed));
        _sequence = swing;
    }
}
