/*
 * Hands a sound to the sound controller as a step is entered: music or a one-shot named by the
 * step's String, or the theme held by the scene entity. No code here stops the sound when the step
 * ends.
 */
namespace Duskreel.Tutorial;

[Install("Tutorial")]
public sealed class PlayMusicTutorialCommand(ISoundController sounds) : AEnterTutorialCommand
{
    public override ETutorialStepType Type => ETutorialStepType.PlayMusic;
    public override void Enter(TutorialEntity entity, TutorialCommandData step) => sounds.PlayMusic(new SoundId(step.String));
}

/// <summary>Plays the location's own theme, when something has chosen one.</summary>
[Install("Tutorial")]
public sealed class PlayLocationSoundtrackTutorialCommand(ISoundController sounds, SharedContextProvider shared) : AEnterTutorialCommand
{
    public override ETutorialStepType Type => ETutorialStepType.PlayLocationSoundtrack;

    public override void Enter(TutorialEntity entity, TutorialCommandData step)
    {
        // Without a scene entity, or while it has no soundtrack, PlayMusic is not called and the
        // music is left as it is.
        if (shared.Context.SceneEntity is { HasCurrentSoundtrack: true } scene) sounds.PlayMusic(scene.CurrentSoundtrack.Value);
    }
}

[Install("Tutorial")]
public sealed class PlayOneshotSoundTutorialCommand(ISoundController sounds) : AEnterTutorialCommand
{
    public override ETutorialStepType Type => ETutorialStepType.PlayOneshotSound;
    public override void Enter(TutorialEntity entity, TutorialCommandData step) => sounds.Play(new SoundId(step.String));
}
