/*
 * Build listens to the element's number, which is rounded, put into a localized phrase and written
 * to Distance.
 */
namespace Halvex.Widgets;

/// <summary>An icon over something in the world, with the distance to it.</summary>
public sealed class WorldIconWidget : ImageWidget, Ecs.Ui.IOnFloatChangeEventListener
{
    /// <summary>
    /// Null until a first distance has been written, so a first distance of 0 still counts as new.
    /// </summary>
    private int? _shownMetres;

    public required UiText Distance { get; init; }

    public override EUiType Type => EUiType.WorldElement;

    public override UiEntity Build(UiContext ui, UiEntity parent)
    {
        var element = base.Build(ui, parent);
        element.AddOnFloatChangeEventListener(this);
        return element;
    }

    public void OnChangeFloat(UiEntity element)
    {
        // A move from 12.1 to 12.3 still rounds to 12, so the phrase isn't looked up again.
        if (element.Float.Value.Round() is var metres && metres == _shownMetres)
            return;

        _shownMetres = metres;
        Distance.Text = Runtime.Localizer.Find("Ui.Shared.Metres", metres);
    }
}
