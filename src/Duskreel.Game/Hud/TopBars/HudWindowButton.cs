namespace Duskreel.Hud;

/// <summary>A top bar's button that opens a window: lit and chosen while its window is the one open.</summary>
public static class HudWindowButton
{
    public static void ShowChosen(this UiEntity button, bool isChosen)
    {
        button.ReplaceColorId(isChosen ? EColorType.Orange : EColorType.WhiteGreen);
        button.IsSelected = isChosen;
    }
}
