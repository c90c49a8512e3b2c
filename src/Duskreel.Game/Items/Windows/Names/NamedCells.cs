namespace Duskreel.Items;

/// <summary>
/// The views of the item windows whose item's name the name label shows: the one under the mouse, else the chosen cell. A
/// view names the item in its cell, or, with no cell of its own as a bench's ingredient, the item its icon shows.
/// </summary>
[Install("Game")]
public sealed class NamedCells
{
    public UiEntity? Pointed { get; private set; }
    public UiEntity? Selected { get; set; }

    public void Point(UiEntity? view) => Pointed = view;

    /// <summary>Once the mouse leaves a view, or it leaves the screen, it names nothing more.</summary>
    public void Leave(UiEntity? view)
    {
        if (view is not null && Pointed == view) Pointed = null;
    }
}
