namespace Duskreel.Core;

/// <summary>Something of a location that the curtain waits for before it lifts.</summary>
public interface IRevealCondition
{
    bool IsReady { get; }
}

/// <summary>
/// Hides the curtain once the location has started, the player has a body and the view is finished: the game view built,
/// and whatever a lesson opens over it at once up and built too, so that nothing half-made shows through the fade.
/// </summary>
[Install("Game")]
public sealed class SplashController(
    ISplashScreenController curtain, GameContext game, IWindowsController windows, List<IRevealCondition> conditions, Waits waits)
    : IPostInitializeListener
{
    public void PostInitialize() => Reveal().Forget();

    private async Job Reveal()
    {
        await waits.While(() => game.PlayerEntity is { HasInstanceId: false });
        await waits.Until(() => windows.Top is not null && conditions.TrueForAll(condition => condition.IsReady));
        // What a condition lets go opens in the frame after it.
        await waits.NextFrame();
        await waits.While(() => windows.Top is { InProcessLoaded: true });
        curtain.SetProgress(1);
        await curtain.Hide();
    }
}
