namespace Duskreel.Core;

/// <summary>Fits its rectangle into the part of the screen that nothing covers.</summary>
[Needs(typeof(UiRect))]
public sealed class SafeAreaBehaviour : Behaviour
{
    private const float RightLimit = 0.99f;

    protected override void OnCreated()
    {
        var (min, max) = Runtime.System.SafeArea;
        var rect = Object.Require<UiRect>();
        rect.AnchorMin = min;
        rect.AnchorMax = max with { X = MathF.Min(max.X, RightLimit) };
        rect.AnchoredPosition = rect.SizeDelta = Vector2.Zero;
    }
}
