/*
 * Counts frame time down and, at zero, plays a random noise of the current location, then draws
 * the next wait from the settings' range.
 */
namespace Duskreel.Sound;

/// <summary>Plays the location's stray noises, except during a chase.</summary>
[Install("Game")]
public sealed class SoundRandomController(
    SharedContextProvider shared,
    ISceneRandomSoundsDatabase ambience,
    ILocationThemeController music,
    ISoundController sounds,
    GameSoundSettings settings,
    GameTime time,
    IRandom random) : IUpdateSystem
{
    private float _untilNext;

    public void Update()
    {
        // Returning before the countdown holds the wait still through a battle.
        if (music.CurrentType == EThemeType.Battle) return;

        _untilNext -= time.DeltaTime;
        if (_untilNext > 0) return;

        if (ambience.Get(shared.Context.SceneEntity!.CurrentLocation.Value) is not { Sounds.Count: > 0 } row)
        {
            // A frame's time taken from float.MaxValue leaves it unchanged, so a location without
            // noises ends the asking for this instance.
            _untilNext = float.MaxValue;
            return;
        }

        sounds.Play(row.Sounds.Random(random));
        _untilNext = random.Range(settings.RandomSoundTimeRange.X, settings.RandomSoundTimeRange.Y);
    }
}
