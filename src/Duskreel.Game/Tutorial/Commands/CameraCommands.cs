/*
 * Tutorial steps that choose the current camera or what the camera follows. A target is written as
 * an id together with the context that id belongs to, Game for characters and Structure for
 * structures. Both target steps hand the camera back to the player on Exit, whatever it followed
 * before. Without a camera entity the writes are skipped.
 */
namespace Duskreel.Tutorial;

[Install("Tutorial")]
public sealed class ChangeCurrentCameraCommand(GameContext game) : AEnterTutorialCommand
{
    public override ETutorialStepType Type => ETutorialStepType.ChangeCurrentCamera;
    public override void Enter(TutorialEntity entity, TutorialCommandData step) => game.CameraEntity?.ReplaceCurrentCamera(step.String);
}

/// <summary>Lets the camera follow the Guard for the step, and the player again after it.</summary>
[Install("Tutorial")]
public sealed class ChangeGameCameraTargetCommand(GameContext game) : ITutorialCommand
{
    public const string PlayerName = "Player";
    public const string BossName = "Guard";

    public ETutorialStepType Type => ETutorialStepType.ChangeGameCameraTarget;

    public void Enter(TutorialEntity entity, TutorialCommandData step)
    {
        // Only the exact text "Player" picks the player; any other value, an empty one included,
        // picks the Guard.
        var target = step.String == PlayerName ? game.PlayerEntity! : game.GetFirstBoss();
        game.CameraEntity?.ReplaceCameraTarget(target.Id.Value, EContextType.Game);
    }

    public void Exit(TutorialEntity entity, TutorialCommandData step) => game.CameraEntity?.ReplaceCameraTarget(game.PlayerEntity!.Id.Value, EContextType.Game);

    public void Execute(TutorialEntity entity, TutorialCommandData step) { }
}

[Install("Tutorial")]
public sealed class ChangeStructureCameraTargetCommand(GameContext game, StructureContext structures) : ITutorialCommand
{
    public ETutorialStepType Type => ETutorialStepType.ChangeStructureCameraTarget;

    public void Enter(TutorialEntity entity, TutorialCommandData step)
    {
        // An unknown name leaves the target unchanged on entering, though Exit still sets it to
        // the player.
        if (structures.GetEntityWithName(step.String) is { } structure)
            game.CameraEntity?.ReplaceCameraTarget(structure.Id.Value, EContextType.Structure);
    }

    public void Exit(TutorialEntity entity, TutorialCommandData step) => game.CameraEntity?.ReplaceCameraTarget(game.PlayerEntity!.Id.Value, EContextType.Game);

    public void Execute(TutorialEntity entity, TutorialCommandData step) { }
}
