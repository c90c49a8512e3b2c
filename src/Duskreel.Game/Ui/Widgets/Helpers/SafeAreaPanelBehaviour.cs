namespace Ui.Common;

/// <summary>Covers the part of the screen that nothing hides.</summary>
[ContentName("safeArea")]
public sealed class SafeAreaPanelBehaviour : UiBehaviour
{
    private const float RightmostAnchor = 0.99f;

    protected override void OnEnabled()
    {
        var (min, max) = Runtime.System.SafeArea;
        Rect.AnchorMin = min;
        Rect.AnchorMax = max with { X = MathF.Min(max.X, RightmostAnchor) };
        Rect.SizeDelta = Rect.AnchoredPosition = default;
    }
}
