namespace Duskreel.Core;

public sealed class DownloadBundlesMonoInstaller : Installer
{
    public override void Install(Container container) => container.BindInstance(Object.Require<LoadingResourcesBehaviour>());
}

/// <summary>The download screen. It gives way to the next scene once the content is here.</summary>
public sealed class LoadingResourcesBehaviour : Behaviour, ILoadResourcesListener
{
    [Authored] private readonly string _nextScene = "";
    [Inject] private readonly LoadResourcesController _hub = null!;
    private bool _isLoadingScene;

    public void OnUpdateProgress(LoadResourcesData data) { }

    public void OnChangeStatus(EDownloadStatus status)
    {
        if (status != EDownloadStatus.Succeeded || _isLoadingScene) return;
        _isLoadingScene = true;
        Runtime.SceneLoader.Load(_nextScene).Forget();
    }

    protected override void OnStart()
    {
        _hub.Subscribe(this);
        OnChangeStatus(_hub.GetStatus());
    }

    protected override void OnDestroyed() => _hub.Unsubscribe(this);
}
