namespace Duskreel.Core;

/// <summary>The boot scene: supplies the project container's template, then gives way to the first real scene.</summary>
public sealed class LoadSceneBehaviour : Behaviour
{
    [Authored] private readonly string _scene = "";

    protected override void OnStart() => LoadScene().Forget();

    private async Job LoadScene()
    {
        await Waits.NextFrame();
        Runtime.SceneLoader.ProjectTemplate = Runtime.Content.Template("ProjectContext");
        await Runtime.Localizer.Start();
        Runtime.SceneLoader.Load(_scene).Forget();
    }
}
