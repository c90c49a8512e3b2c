namespace Duskreel.Driver;

public sealed partial class GameDriver
{
    public Screen Screen => new(Runtime);

    /// <summary>Puts an interface template on the screen in place of everything else, as authored: no presenter fills it.</summary>
    public SceneObject ShowAlone(Template template)
    {
        foreach (var other in Runtime.Scenes.FindAll<UiCanvas>())
            other.Enabled = false;

        var canvas = Runtime.Scenes.Create("Preview").Add(new UiCanvas());
        var shown = Get<Spawner>().Instantiate(template, canvas.Object);
        shown.IsActive = true;
        Wait(0.5f);
        return shown;
    }
}
