namespace Duskreel.World;

/// <summary>Makes the camera entity from the camera inside the player's view, once that view is there.</summary>
[Install("Game")]
public sealed class SetCameraTargetSystem(GameContext game) : ReactiveSystem<GameEntity>(game.On(GameMatcher.Behaviour.Added()))
{
    protected override bool Filter(GameEntity agent) => agent.HasBehaviour && agent.IsPlayer;

    protected override void Execute(GameEntity player)
    {
        var camera = player.Behaviour.Value.Object.GetInChildren<Camera>()!;
        var rig = game.CreateEntity();
        rig.AddCamera(camera);
        rig.AddCameraTarget(player.Id.Value, EContextType.Game);
        rig.AddPosition(camera.Object.Position);
        rig.AddRotation(camera.Object.Rotation);
        GameBehaviour.Attach(rig, camera.Object);
    }
}

/// <summary>Tells the rig's view of a new target. A target that is gone or has no view leaves the cameras as they are.</summary>
[Install("Game")]
public sealed class CameraTargetGameEventSystem(GameContext game, StructureContext structures)
    : ReactiveSystem<GameEntity>(game.On(GameMatcher.Camera.Added(), GameMatcher.CameraTarget.Added()))
{
    protected override bool Filter(GameEntity rig) => rig.HasCamera && rig.HasCameraTargetListener;

    protected override void Execute(GameEntity rig)
    {
        var id = rig.CameraTarget.Value;
        var target = rig.CameraTarget.Context == EContextType.Game
            ? PointOf(game.GetEntityWithId(id))
            : structures.GetEntityWithId(id)?.Behaviour.Value.Object;
        if (target is not null) rig.CameraTargetListener.Value.OnCameraTarget(rig, target);
    }

    private static SceneObject? PointOf(GameEntity? agent) => agent switch
    {
        { HasCameraTargetTransform: true } => agent.CameraTargetTransform.Value,
        { HasBehaviour: true } => agent.Behaviour.Value.Object,
        _ => null,
    };
}
