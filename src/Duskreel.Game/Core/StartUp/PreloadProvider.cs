namespace Duskreel.Core;

/// <summary>Lets the preload steps edit the saved records before anything is built from them.</summary>
[Install("Project")]
public sealed class PreloadProvider(List<IPreloadProcessor> processors) : IInitializable
{
    public void Initialize() => processors.ForEach(processor => processor.Execute());
}
