/*
 * No member has a number of its own, so each value follows from its place, from Black at 0, and a
 * name put in between shifts all those after it.
 */
namespace Ecs.Common;

/// <summary>The keys of the colour table.</summary>
public enum EColorType
{
    Black,
    Red,
    Orange,
    White,
    WhiteGreen,
    Gray_C7,
    Green,
    WindowsScrollbar,
    ButtonsOrange_background,
    ButtonsBlack_background,
    ButtonsRed_icon,
    CellsInventoryBackground,
    CellsInventoryAdBackground,
    CellsBeltBackground,
    CellsSelectBorder,
    CellsOldInventoryBackground,
    CellsOldInventoryAdBackground,
    CellsOldBeltBackground,
    CellsOldSelectBorder,
    TextRed,
    TextGreen,
    TextPopupRed,
    TextPopupGreen,
}
