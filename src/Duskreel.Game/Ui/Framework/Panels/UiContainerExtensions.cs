namespace Halvex.Windows;

public static class UiContainerExtensions
{
    /// <summary>Binds the one builder of a panel, which all windows that list it share.</summary>
    public static void BindUiViewReference<TBuilder>(this Container container, string panel, ECanvasType canvasType)
        where TBuilder : APanelBuilder =>
        container.Bind<TBuilder>().With(new AsyncPanelFactory(container, Enum.Parse<EPanelName>(panel), canvasType));

    /// <summary>Binds the location's canvases, made at first need under <paramref name="owner"/>.</summary>
    public static void BindCanvases(this Container container, SceneObject owner) => container.BindFactory(_ =>
        container.Resolve<Spawner>().Instantiate(owner.Runtime.Content.Template("Canvases"), owner).Require<CanvasParent>());
}
