/*
 * Loads a panel's template, places an instance under the canvas chosen by type, and hands back its
 * view; spawner and canvases are resolved only when a view is asked for.
 */
namespace Halvex.Windows;

/// <summary>Makes a panel's view, switched off, from the template "Panel.Name".</summary>
public sealed class AsyncPanelFactory(Container container, EPanelName name, ECanvasType canvasType)
{
    public EPanelName Name => name;

    private string Key => $"Panel.{name}";

    public async Job<PanelView> GetView()
    {
        var spawner = container.Resolve<Spawner>();
        var template = await spawner.Load(Key);
        // The instance starts inactive so that nothing shows before the view is built and applies
        // the panel's own flags.
        return spawner.Instantiate(template with { IsActive = false }, Canvas()).Get<PanelView>() ?? throw Fault("has no PanelView");
    }

    public ContentException Fault(string problem) =>
        container.Resolve<ContentStore>().Template(Key).Source.Fault($"the panel {name} {problem}");

    private SceneObject Canvas()
    {
        var canvases = container.Resolve<ICanvasParent>();
        return canvasType switch
        {
            ECanvasType.Background => canvases.Background,
            ECanvasType.Message => canvases.MessageCanvas,
            _ => canvases.Canvas,
        };
    }
}
