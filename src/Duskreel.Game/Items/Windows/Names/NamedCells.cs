namespace Duskreel.Items;

/// <summary>The cells of the item windows whose item's name the name label shows: the one under the mouse, else the chosen one.</summary>
[Install("Game")]
public sealed class NamedCells
{
    public UiEntity? Pointed { get; set; }
    public UiEntity? Selected { get; set; }
}
