namespace Duskreel.Structures;

/// <summary>
/// Shakes the camera for <c>Float</c> seconds. <c>FloatList</c> holds duration, strength and vibrato, first of the
/// position and then of the rotation.
/// </summary>
[Install("LocalEvents")]
public sealed class CameraShakeLocalEventCommand(GameContext game, IClock clock, Tweener tweens)
    : ALocalEventCommand(ELocalEventCommand.CameraShake)
{
    private SceneObject? Mount => game.CameraEntity is { HasTransform: true } camera ? camera.Transform.Value.Parent : null;

    public override void Start(LocalEventEntity command)
    {
        command.AddStartTime(clock.Time);
        if (Mount is not { } mount)
            return;

        var shake = command.EventValues.Value.FloatList;
        tweens.Complete(mount);
        tweens.ShakePosition(mount, shake[0], new Vector3(shake[1]), (int)shake[2]);
        tweens.ShakeRotation(mount, shake[3], new Vector3(shake[4]), (int)shake[5]);
    }

    public override void Exit(LocalEventEntity command)
    {
        if (Mount is { } mount)
            tweens.Complete(mount);
    }

    protected override bool IsDone(LocalEventEntity command) => clock.Time > command.StartTime.Value + command.EventValues.Value.Float;
}
