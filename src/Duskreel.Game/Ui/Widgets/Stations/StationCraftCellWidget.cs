namespace Ecs.Ui;

/// <summary>One of a station's cells: free, counting down a craft, or holding its result.</summary>
public sealed class StationCraftCellWidget
    : ButtonWidget, IOnSpriteChangeEventListener, IOnFloatChangeEventListener, IOnBlueprintStateChangeEventListener
{
    public required UiText Text { get; init; }
    public required UiImage Icon { get; init; }

    /// <summary>The objects that each state of the craft shows.</summary>
    public required Dictionary<EBlueprintState, List<SceneObject>> Elements { get; init; }

    public List<BlueprintButtonElement> Buttons { get; init; } = [];

    private EBlueprintState _previousState;
    private int _shownSeconds = -1;

    public override UiEntity Build(UiContext ui, UiEntity parent)
    {
        var element = base.Build(ui, parent);
        element.AddFloat(0);
        element.AddOnSpriteChangeEventListener(this);
        element.AddOnFloatChangeEventListener(this);
        element.AddOnBlueprintStateChangeEventListener(this);
        SetState(EBlueprintState.None);
        return element;
    }

    public void OnChangeSprite(UiEntity element) => Icon.ShowOrHide(element.Sprite.Value);

    public void OnChangeFloat(UiEntity element)
    {
        var seconds = (int)MathF.Abs(element.Float.Value);
        if (seconds != _shownSeconds) Text.Text = new TimeEntry(_shownSeconds = seconds).ToString();
    }

    public void OnChangeBlueprintState(UiEntity element)
    {
        if (element.BlueprintState.Value != _previousState) SetState(element.BlueprintState.Value);
    }

    // A craft that the pockets have no room for looks out of reach, but still takes the click, so that it can say why.
    public override void OnChangeInteractable(UiEntity element)
    {
        foreach (var (image, active, inactive) in Buttons) image.Color = element.IsInteractable ? active : inactive;
    }

    private void SetState(EBlueprintState state)
    {
        Elements[_previousState].ForEach(part => part.IsActive = false);
        Elements[state].ForEach(part => part.IsActive = true);
        _previousState = state;
    }

    public sealed record BlueprintButtonElement(Graphic Image, Color Active, Color Inactive);
}
