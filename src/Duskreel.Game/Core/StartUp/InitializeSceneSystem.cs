/*
 * Runs the start-up phases of a location in a fixed order, with a few frames between some of them.
 * The whole run goes through the curtain's Attend, so an exception in one phase skips the later
 * ones, leaves IsSaveEnable unset by this run and makes the curtain show its failure.
 */
namespace Duskreel.Core;

/// <summary>Takes a freshly loaded location through its start-up, and switches saving back on at the end.</summary>
[Install("Game")]
public sealed class InitializeSceneSystem(
    List<IOnSceneLoadedListener> sceneLoaded, List<IOnFirstLoadedListener> firstLoaded,
    List<ILocationLoadProcessor> loadProcessors, List<IOnSceneLoadCompleteListener> loadComplete,
    List<IInitializeUiListener> initializeUi, List<IPostInitializeListener> postInitialize, IDataService data,
    SharedContextProvider shared, ISplashScreenController curtain, Waits waits) : IInitializable
{
    public void Initialize() => curtain.Attend(Start()).Forget();

    private async Job Start()
    {
        await waits.Frames(10);
        sceneLoaded.ForEach(listener => listener.OnSceneLoaded());

        await waits.Frames(3);
        // The record is looked up by the current location's id, so SceneEntity must exist by now.
        // Either the load processors or the first-visit listeners run, never both.
        if (data.GetObject<LocationSave?>(shared.Context.SceneEntity!.CurrentLocation.Value, null) is { } record)
            loadProcessors.ForEach(processor => processor.Load(record));
        else
            firstLoaded.ForEach(listener => listener.OnFirstLoaded());
        loadComplete.ForEach(listener => listener.OnSceneLoadComplete());

        await waits.Frames(5);
        initializeUi.ForEach(listener => listener.InitializeUi());
        postInitialize.ForEach(listener => listener.PostInitialize());
        shared.Context.IsSaveEnable = true;
    }
}
