namespace Halvex.Widgets;

/// <summary>A plain element: a container, or the bearer of add-ons.</summary>
public class RectWidget : AWidget
{
    public override EUiType Type => EUiType.Element;
}
