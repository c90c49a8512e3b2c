namespace Duskreel.Core;

/// <summary>Hides the curtain once the location has started and the player has a body.</summary>
[Install("Game")]
public sealed class SplashController(ISplashScreenController curtain, GameContext game, Waits waits) : IPostInitializeListener
{
    public void PostInitialize() => Reveal().Forget();

    private async Job Reveal()
    {
        await waits.While(() => game.PlayerEntity is { HasInstanceId: false });
        await curtain.Hide();
    }
}
