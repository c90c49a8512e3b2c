namespace Halvex.Widgets;

/// <summary>The sheet on which the map's places lie.</summary>
public sealed class MapLocationsWidget : RectWidget;

/// <summary>Shows a number as that many lit marks of a row.</summary>
public sealed class LocationSkullsChangeColorWidget : RectWidget, IOnIntChangeEventListener
{
    public required Graphic[] Elements { get; init; }
    public required Color2 Colors { get; init; }

    public override UiEntity Build(UiContext ui, UiEntity parent)
    {
        var element = base.Build(ui, parent);
        element.AddOnIntChangeEventListener(this);
        return element;
    }

    public void OnChangeInt(UiEntity element)
    {
        for (var i = 0; i < Elements.Length; i++)
            Elements[i].Color = Colors.Pick(i < element.Int.Value);
    }
}
