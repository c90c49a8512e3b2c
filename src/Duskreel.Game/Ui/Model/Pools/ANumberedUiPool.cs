namespace Duskreel.Ui;

/// <summary>Running numbers from 1 for each kind of element. They last the whole run.</summary>
[Install("Project")]
public sealed class ElementNumbers
{
    private readonly Dictionary<string, int> _last = [];

    public int Next(string kind) => _last[kind] = _last.GetValueOrDefault(kind) + 1;
}

/// <summary>A pool that names each element it hands out after its template and a running number.</summary>
public abstract class ANumberedUiPool(UiElements elements, ElementNumbers numbers, string prefabName) : AUiPool(elements, prefabName)
{
    public UiEntity Get(Id parentId, UiRect container) => Get(parentId, container, $"{PrefabName}.{numbers.Next(PrefabName)}");
}
