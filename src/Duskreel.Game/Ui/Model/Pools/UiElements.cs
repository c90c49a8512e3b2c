namespace Duskreel.Ui;

/// <summary>Makes, places and parks the elements that pools hand out.</summary>
[Install("Game")]
public sealed class UiElements(UiContext ui, IdGenerator ids, ContentStore content, Spawner spawner, ICanvasParent canvases)
{
    public Template Template(string key) => content.Template(key);

    public UiEntity Parent(Id id) => ui.GetEntityWithId(id) ?? throw new ArgumentException($"There is no element {id}.", nameof(id));

    /// <summary>Makes an element from a template with a widget at its root.</summary>
    public UiEntity Create(Template template, UiEntity parent, UiRect container) =>
        spawner.Instantiate(template, container.Object).Require<AWidget>().Build(ui, parent);

    /// <summary>Makes an element that has no view of its own.</summary>
    public UiEntity Create()
    {
        var element = ui.CreateEntity();
        element.AddId(ids.Next());
        element.AddUiType(EUiType.Element);
        return element;
    }

    public UiEntity Place(UiEntity element, UiEntity parent, string name, UiRect? container = null)
    {
        element.Join(parent, name);
        element.IsVisible = true;
        if (container is not null)
        {
            var view = element.RectTransform.Value.Object;
            view.SetParent(container.Object);
            view.LocalScale = Vector3.One;
        }

        return element;
    }

    /// <summary>Hides the element and frees its name. It keeps every value that its last user gave it.</summary>
    public void Park(UiEntity element, bool withView = true)
    {
        element.IsVisible = false;
        element.IsActive = false;
        element.RemoveName();
        element.RemoveParent();
        if (withView)
            element.RectTransform.Value.Object.SetParent(canvases.DisabledCanvas);
    }
}
