namespace Duskreel.Ai;

/// <summary>Lends empty lists to running animations, for the events that are still to fire.</summary>
public interface IAnimationEventsPool
{
    List<AnimationEvent> Get();
    void Return(List<AnimationEvent> list);
}

[Install("Game")]
public sealed class AnimationEventsPool : IAnimationEventsPool
{
    private readonly Stack<List<AnimationEvent>> _idle = [];

    public List<AnimationEvent> Get() => _idle.TryPop(out var list) ? list : [];

    public void Return(List<AnimationEvent> list)
    {
        list.Clear();
        _idle.Push(list);
    }
}
