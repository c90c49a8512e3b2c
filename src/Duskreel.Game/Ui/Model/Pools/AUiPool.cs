/*
 * Hands out UI elements and takes them back for reuse, oldest return first. Get finds the parent,
 * takes a parked element or has UiElements create one, and places it; Return parks the element and
 * queues it. Parking keeps what the last user set, so the next one must overwrite whatever it
 * relies on. The array pool passes each call to an inner pool for the template.
 */
namespace Duskreel.Ui;

/// <summary>Recycles the elements of one template. The parent names and activates them; the container lays them out.</summary>
public abstract class AUiPool(UiElements elements, string prefabName)
{
    private readonly Template _template = elements.Template(prefabName);
    private readonly Queue<UiEntity> _parked = [];

    protected string PrefabName => prefabName;

    public UiEntity Get(Id parentId, UiRect container, string entityName)
    {
        // Looked up before the queue is touched: an unknown id throws here, and no parked element
        // is lost.
        var parent = elements.Parent(parentId);
        var element = _parked.TryDequeue(out var parked) ? parked : elements.Create(_template, parent, container);
        return elements.Place(element, parent, entityName, container);
    }

    public virtual void Return(UiEntity element)
    {
        elements.Park(element);
        _parked.Enqueue(element);
    }
}

/// <summary>Recycles the elements of several templates, each among its own kind.</summary>
public abstract class AUiArrayPool(UiElements elements, params IEnumerable<string> prefabNames)
{
    private readonly Dictionary<string, Kind> _kinds = prefabNames.ToDictionary(name => name, name => new Kind(elements, name));

    public UiEntity Get(Id parentId, UiRect container, string prefabName, string entityName)
    {
        var element = _kinds[prefabName].Get(parentId, container, entityName);
        // Return picks the queue by this name, so it must stay unchanged while the element is out.
        element.ReplacePrefabName(prefabName);
        return element;
    }

    public virtual void Return(UiEntity element) => _kinds[element.PrefabName.Value].Return(element);

    private sealed class Kind(UiElements elements, string prefabName) : AUiPool(elements, prefabName);
}

/// <summary>Recycles bare elements, to which a scroll list lends its views.</summary>
public abstract class AUiPoolWithoutPrefab(UiElements elements)
{
    private readonly Queue<UiEntity> _parked = [];

    public UiEntity Get(Id parentId, string entityName)
    {
        var parent = elements.Parent(parentId);
        return elements.Place(_parked.TryDequeue(out var parked) ? parked : elements.Create(), parent, entityName);
    }

    public virtual void Return(UiEntity element)
    {
        // Without this argument Park would read a RectTransform, which a bare element is created
        // without.
        elements.Park(element, withView: false);
        _parked.Enqueue(element);
    }
}
