/*
 * Unloads what earlier calls pushed on the stack, newest first, waits half a second, then loads
 * the place and manager scenes additively, one after the other.
 */
namespace Duskreel.Core;

/// <summary>Swaps the pair of scenes of one location for those of another.</summary>
public interface ILoadSceneProvider
{
    bool IsLoading { get; }

    Job LoadScenes(PresetEntry preset);
}

[Install("Splash")]
public sealed class LoadSceneProvider(SceneLoader loader, SceneGraph scenes, ISplashScreenController curtain, Waits waits)
    : ILoadSceneProvider
{
    private const float PauseSeconds = 0.5f;
    private const float ShareOfEachScene = 0.5f;

    private readonly Stack<Scene> _loaded = [];

    public bool IsLoading { get; private set; }

    public async Job LoadScenes(PresetEntry preset)
    {
        IsLoading = true;
        try
        {
            while (_loaded.TryPop(out var scene)) await loader.Unload(scene);
            await waits.Seconds(PauseSeconds);

            // Active before the container is built: whatever that spawns must leave with the location.
            scenes.Active = await Load(preset.SceneReference, startProgress: 0);
            await Load(preset.ManagerReference, ShareOfEachScene);
        }
        finally
        {
            // Cleared on failure too, since LoadSceneSystem drops requests while this is true.
            IsLoading = false;
        }
    }

    private async Job<Scene> Load(string key, float startProgress)
    {
        var scene = await loader.Load(key, LoadMode.Additive, done =>
        {
            // Each scene gets half the bar: halfway through the second it shows 0.5 + 0.5 * 0.5 =
            // 0.75. A report of 1 is not passed on.
            if (done < 1) curtain.SetProgress(startProgress + done * ShareOfEachScene);
        });
        _loaded.Push(scene);
        return scene;
    }
}
