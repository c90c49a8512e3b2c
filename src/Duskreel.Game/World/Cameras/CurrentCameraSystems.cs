namespace Duskreel.World;

/// <summary>Gives the current virtual camera the top priority, and the others none.</summary>
[Install("Game")]
public sealed class CurrentCameraChangedSystem(GameContext game)
    : ReactiveSystem<GameEntity>(game.On(GameMatcher.CurrentCamera.AddedOrRemoved()))
{
    private const int TopPriority = 1000;

    protected override bool Filter(GameEntity rig) => rig.HasCurrentCamera;

    protected override void Execute(GameEntity rig)
    {
        foreach (var (name, camera) in rig.Cameras.List) camera.Priority = name == rig.CurrentCamera.Value ? TopPriority : 0;
    }
}

/// <summary>Drops the view to the floor when the player dies, and lifts it again on revival.</summary>
[Install("Game")]
public sealed class SetDeadCameraSystem(GameContext game) : ReactiveSystem<GameEntity>(game.On(GameMatcher.Dead.AddedOrRemoved()))
{
    protected override bool Filter(GameEntity agent) => agent.IsPlayer;

    protected override void Execute(GameEntity player) =>
        game.CameraEntity?.ReplaceCurrentCamera(player.IsDead ? CameraNames.Dead : CameraNames.Player);
}
