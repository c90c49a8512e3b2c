namespace Halvex.Widgets;

/// <summary>A button whose taps flip its element's switch. Its animations rest at their end while that is on.</summary>
public sealed class ToggleWidget : ButtonWidget, IOnBoolChangeEventListener
{
    public TweenPlayer[] Animations { get; init; } = [];

    public bool IsOn { get; init; }

    /// <summary>Only other code switches it off, as in a group of options.</summary>
    public bool IsNotDisabledByClicked { get; init; }

    public override UiEntity Build(UiContext ui, UiEntity parent)
    {
        var element = base.Build(ui, parent);
        element.AddBool(IsOn);
        element.AddOnBoolChangeEventListener(this);
        return element;
    }

    public void OnChangeBool(UiEntity element)
    {
        foreach (var animation in Animations)
        {
            switch (Object.IsActiveInHierarchy, element.Bool.Value)
            {
                case (true, true): animation.Play(); break;
                case (true, false): animation.PlayReverse(); break;
                case (false, true): animation.JumpToEnd(); break;
                case (false, false): animation.JumpToStart(); break;
            }
        }
    }

    protected override void OnClick(UiEntity element)
    {
        base.OnClick(element);
        if (!element.Bool.Value || !IsNotDisabledByClicked)
            element.ReplaceBool(!element.Bool.Value);
    }
}
