namespace Duskreel.Ai;

/// <summary>Starts a noise-maker's loop once its view has named the sound.</summary>
[Install("Game")]
public sealed class NoiseSourceConsumableSoundSystem(GameContext game, ISoundController sounds)
    : ReactiveSystem<GameEntity>(game.On(GameMatcher.SoundId.Added()))
{
    protected override bool Filter(GameEntity point) => point is { HasSoundId: true, IsPointOfInterest: true };

    protected override void Execute(GameEntity point) => sounds.PlayLoopedSound(point.SoundId.Value, isSpatial: true, point.Position.Value);
}

/// <summary>Stops the loop of a noise-maker that has run down, and no other.</summary>
[Install("Game")]
public sealed class NoiseSourceConsumableSoundDestroySystem(GameContext game, ISoundController sounds)
    : ReactiveSystem<GameEntity>(game.On(GameMatcher.Destroyed.Added()))
{
    protected override bool Filter(GameEntity point) => point is { IsDestroyed: true, IsPointOfInterest: true, HasSoundId: true };

    protected override void Execute(GameEntity point) => sounds.StopLoopedSound(point.SoundId.Value, point.Position.Value);
}

/// <summary>Takes ended noises off the lists of those that agents ignore.</summary>
[Install("Game")]
public sealed class ClearPointsOfInterestSystem(GameContext game) : IUpdateSystem
{
    private readonly Group<GameEntity> _ended = game.GetGroup(GameMatcher.AllOf(GameMatcher.PointOfInterest, GameMatcher.Destroyed));
    private readonly Group<GameEntity> _agents = game.GetGroup(GameMatcher.IgnoredPointsOfInterest);

    public void Update()
    {
        foreach (var point in _ended)
        foreach (var agent in _agents)
        {
            var ignored = agent.IgnoredPointsOfInterest.List;
            if (ignored.Remove(point.Id.Value)) agent.ReplaceIgnoredPointsOfInterest(ignored);
        }
    }
}
